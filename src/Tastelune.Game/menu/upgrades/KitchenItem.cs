/*
 * Gives machines and ingredients one interface, so that the upgrade shelf and popup seldom need to
 * tell them apart: its questions and commands branch on the type and go to the DataController or
 * the restaurant's tables. It keeps no upgrade state of its own, so Level, Record and IsUpgrading
 * are read anew at each use.
 */
namespace Tastelune.Game.Menu;

public enum TypeUpgrade
{
    Machine,
    Ingredient,
}

/// <summary>A machine or an ingredient of the current restaurant, behind one set of questions and commands.</summary>
public sealed class KitchenItem(int id, TypeUpgrade type)
{
    /// <summary>
    /// Fixed when the item is made, so a later change of CurrentRestaurant does not switch Table to
    /// another kitchen.
    /// </summary>
    readonly RestaurantData restaurant = Data.CurrentRestaurant;

    public int Id => id;

    public bool IsMachine => type == TypeUpgrade.Machine;

    public UpgradableData Table => IsMachine ? restaurant.Machine(id) : restaurant.Ingredient(id);

    public int Level => Table.PlayerLevel;

    public bool IsMax => Level >= GameData.MaxLevel;

    public bool IsUnlocked => IsMachine ? Data.IsMachineUnlocked(id, -1) : Data.IsIngredientUnlocked(id, -1);

    public bool IsRecommended =>
        id == (IsMachine ? restaurant.GetRecommendMachineUpgradeId() : restaurant.GetRecommendIngredientUpgradeId());

    /// <summary>Its latest upgrade, until both the menu and a level have shown it.</summary>
    public UpgradeProcess? Record =>
        IsMachine ? Data.gameData.GetUpgradeMachineProcessing(id) : Data.gameData.GetUpgradeIngredientProcessing(id);

    /// <summary>
    /// A record with timeStamp 0 exists but is not running; having no record gives false as well.
    /// </summary>
    public bool IsUpgrading => Record is { timeStamp: not 0 };

    static DataController Data => DataController.Instance;

    public void StartUpgrade()
    {
        if (IsMachine)
            Data.AddMachineUpgradeProcess(id);
        else
            Data.AddIngredientUpgradeProcess(id);
    }

    /// <summary>Raises the level. The record stays, for the next level to show the upgrade off.</summary>
    public void CompleteUpgrade()
    {
        if (IsMachine)
        {
            Data.CompletedMachineUpgrade(id, hasCompleteInMenu: true, hasCompleteInGame: false);
            return;
        }
        // An ingredient's completion in the menu is noted by a second call, where a machine passes
        // it as a flag.
        Data.CompletedIngredientUpgrade(id);
        Data.HasCompletedIngredientUpgradeInMenu(id);
    }

    public void RemoveRecord()
    {
        if (IsMachine)
            Data.RemoveMachineUpgradeProcess(id);
        else
            Data.RemoveIngredientUpgradeProcess(id);
    }

    public void Report(int level, string outcome)
    {
        // The restaurant of the current level, or the item's own if that chapter isn't found.
        var played = Data.GetRestaurantById(LevelDataController.Instance.currentLevel.chapter) ?? restaurant;
        var name = IsMachine ? restaurant.Machine(id).machineName : restaurant.Ingredient(id).ingredientName;
        // Spaces are dropped from the whole key: a machine named Rice Pot at level 2 ends it with
        // _RicePot_2_COIN_CLICK.
        APIController.Instance.LogToCloud(
            $"{ConstanceKeyword.KeyUpgrade}_{played.restaurantName}_{name}_{level}_{outcome}".Replace(" ", ""));
    }
}
