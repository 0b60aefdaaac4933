/*
 * Defines what MessageManager carries: handlers subscribe under a type, and a message reaches
 * those subscribed under its own type.
 */
namespace Tastelune.Game.Foundation;

/// <summary>Quests and tutorials store these as numbers, so the values must not change.</summary>
public enum VodavovMessageType
{
    OnGameStart = 0,
    OnGameEnd = 1,
    OnWinGame = 2,
    OnLoseGame = 3,
    OnCombo3 = 4,
    OnCombo4 = 5,
    OnCombo5 = 6,
    OnCoinChange = 7,
    OnConditionViolate = 11,
    HeartGoal = 12,
    OnUseItem = 13,
    OnUpgradeIngredient = 14,
    OnUpgradeMachine = 15,
    OnFoodOrder = 101,
    OnFoodServed = 151,
    OnOrderCompleted = 152,
    OnHeartReceived = 153,
    OnOpenLevelSelect = 201,
    OnFoodBurned = 301,
    OnFocusLevel = 333,
    OnUpgrade = 400,
    OnMenuGame = 1000,
}

/// <summary>
/// The payload is untyped, so a sender and its handlers must agree on the order and types of the
/// values.
/// </summary>
public sealed record Message(VodavovMessageType type, params object[] data);

public interface IMessageHandle
{
    void Handle(Message message);
}
