/*
 * Play asks CanShowHelper first, which needs the quiet hour to be over and an affordable upgrade
 * or an owned recommended booster. OpenHelperPanel then restarts the hour and shows a panel for
 * the booster only.
 */
namespace Tastelune.Game.Menu;

/// <summary>Decides whether the level list's Play stops, at most once an hour, to make a suggestion.</summary>
public static class LevelSelectHelper
{
    public const string HELPER_TIMESTAMP = "helper_timestamp";

    const double QuietSeconds = 3600;
    const int FirstLevelWithSuggestions = 7;
    const int GoldPerRuby = 20;

    static DataController Data => DataController.Instance;
    static RestaurantData Restaurant => Data.Restaurant(Data.currentChapter);
    static double Now => Utils.Now;

    public static bool CanShowHelper() =>
        Now - Settings.GetFloat(HELPER_TIMESTAMP) >= QuietSeconds
            && (CanUpgradeMachine() || CanUpgradeIngredients() || ShouldUseBoost());

    public static bool CanUpgradeMachine() => Restaurant.machines.Any(machine =>
        IsWorthSuggesting(Data.GetMachineUpgradeCost(machine.id), Data.GetMachineLevel(machine.id))
            && Data.IsMachineUnlocked(machine.id, -1));

    public static bool CanUpgradeIngredients() => Restaurant.ingredients.Any(item =>
        IsWorthSuggesting(Data.GetIngredientUpgradeCost(item.id), Data.GetIngredientLevel(item.id))
            && Data.IsIngredientUnlocked(item.id, -1));

    public static bool ShouldUseBoost() =>
        LevelDataController.Instance.GetRecommendItemId() is > 0 and var id && Data.GetItemQuantity(id) > 0;

    /// <summary>Starts the quiet hour, and answers whether there was a booster to suggest.</summary>
    public static bool OpenHelperPanel(LevelSelectorController selector)
    {
        // Stamped before the booster check, so an upgrade alone also uses up the hour although no
        // panel opens.
        Settings.SetFloat(HELPER_TIMESTAMP, (float)Now);
        if (!ShouldUseBoost())
            return false;
        MainMenuController.Instance.Place(LevelSelectorView.BuildItemHelper(selector));
        return true;
    }

    /// <summary>
    /// Rubies count as 20 gold each and the cost must be strictly lower: 100 gold and 5 rubies pass
    /// a cost of 199 but not 200. The long keeps a large ruby count from overflowing.
    /// </summary>
    static bool IsWorthSuggesting(int cost, int level) =>
        Data.GetLevelState(1, FirstLevelWithSuggestions) > 0
            && level < GameData.MaxLevel && cost < Data.Gold + (long)GoldPerRuby * Data.Ruby;
}
