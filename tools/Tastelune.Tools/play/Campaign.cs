namespace Tastelune.Tools;

/// <summary>A restaurant as its files describe it. It can be read once and used with no game running.</summary>
public sealed record Campaign(Kitchen Kitchen, RestaurantData Table, IReadOnlyList<LevelData> Levels)
{
    public int Id => Kitchen.Id;
    public int LevelCount => Table.levelProgressLock[^1];
    public int StageCount => Kitchen.IsEvent ? 1 : GameData.MaxLevel;

    /// <summary>All restaurants or just one, each with its levels up to the first that is missing.</summary>
    public static List<Campaign> Read(int? restaurant = null)
    {
        using var game = new GameDriver();
        return Read(game, restaurant);
    }

    public static List<Campaign> Read(GameDriver game, int? restaurant = null)
    {
        game.LeaveStartUp();
        var levels = LevelDataController.Instance;
        return
        [
            .. from kitchen in KitchenCatalog.All
               where restaurant is null || kitchen.Id == restaurant
               let table = IKitchenState.Of(kitchen.IsEvent).GetRestaurantById(kitchen.Id)!
               let files = Enumerable.Range(1, table.levelProgressLock[^1])
                   .Select(id => kitchen.IsEvent ? levels.GetEventLevelData(kitchen.Id, id) : levels.GetLevelData(kitchen.Id, id))
               select new Campaign(kitchen, table, [.. files.TakeWhile(level => level is not null).OfType<LevelData>()]),
        ];
    }

    public bool IsInLastThird(int levelId) => 3 * levelId > 2 * LevelCount;

    /// <summary>The dishes that customers can order in a level.</summary>
    public List<Recipe> Menu(int levelId) =>
        [.. Kitchen.Dishes.Where(dish => dish.IsOrdered && dish.IngredientIds.All(id => Table.Ingredient(id).IsUnlocked(levelId)))];

    /// <summary>A stage in a kitchen with the upgrades that a player could have afforded by then.</summary>
    public Trial TrialOf(LevelData level, int stage) =>
        new(level, stage) { Purse = Economy.PurseAt(Levels.Take(level.id - 1), level, stage) };
}
