namespace Tastelune.Tools;

/// <summary>What a player can afford who wins each level with nothing to spare and brings no gold from earlier restaurants.</summary>
public static class Economy
{
    const int GoldPerHeart = 10;
    const int GoldPerDish = 5;

    /// <summary>The least that winning a stage pays.</summary>
    public static int LeastPay(LevelData level, int stage) => level.objective[stage - 1] * level.objectiveType[stage - 1] switch
    {
        Objectives.Hearts => GoldPerHeart,
        Objectives.Dishes => GoldPerDish,
        _ => 1,
    };

    /// <summary>The gold earned by taking the keys of the earlier levels, and by the earlier stages of this one.</summary>
    public static int PurseAt(IEnumerable<LevelData> earlier, LevelData level, int stage) =>
        earlier.Sum(passed => PayFor(passed, passed.key)) + PayFor(level, stage - 1);

    /// <summary>Buys the recommended upgrades that the level has unlocked, in their order, until the gold runs out.</summary>
    public static void Spend(int gold, RestaurantData restaurant, int levelId)
    {
        var data = DataController.Instance;
        foreach (var (id, target) in restaurant.RecommendedUpgrades)
        {
            UpgradableData item = restaurant.IsMachineId(id) ? restaurant.Machine(id) : restaurant.Ingredient(id);
            if (!item.IsUnlocked(levelId - 1) || item.PlayerLevel >= target)
                continue;
            if ((gold -= item.UpgradePrice()) < 0)
                return;
            if (item is MachineData)
                data.SetMachineLevel(id, item.PlayerLevel + 1);
            else
                data.CompletedIngredientUpgrade(id);
        }
    }

    static int PayFor(LevelData level, int stages) => Enumerable.Range(1, stages).Sum(stage => LeastPay(level, stage));
}
