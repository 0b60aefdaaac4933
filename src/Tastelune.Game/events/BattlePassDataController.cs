/*
 * Answers battle pass queries with constants: level 1, no VIP, nothing to claim and 9999 Exp for
 * whatever level is asked.
 */
namespace Tastelune.Game.Events;

// Pending: the battle pass
public sealed partial class BattlePassDataController : Singleton<BattlePassDataController>
{
    public bool HasUnlockVip => false;
    public bool CanClaimExp => false;
    public int CurrentBpLevel => 1;
    public int CurrentBpExp { get; set; }

    public BattlePassElementData GetBattlePassElementData(int level) => new(level, Exp: 9999);
}

/// <summary>
/// Level repeats the number that was asked for, unchecked.
/// </summary>
public sealed record BattlePassElementData(int Level, int Exp);
