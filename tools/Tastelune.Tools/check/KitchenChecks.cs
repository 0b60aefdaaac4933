namespace Tastelune.Tools;

/// <summary>Ids are keys of the save, so none may serve two purposes.</summary>
sealed class KitchenIdCheck : IContentCheck
{
    /// <summary>The dishes that missions count, by restaurant.</summary>
    static readonly (int Restaurant, int[] Dishes)[] MissionDishes =
        [(1, [20000, 20200, 20201, 20402, 20404, 20400]), (2, [2106, 2113, 2114, 2121, 2231, 2263, 2000, 2300])];

    /// <summary>The first toaster and the diner's fries.</summary>
    const int SharedId = 2000;

    public IEnumerable<string> Problems(GameDriver game)
    {
        game.LeaveStartUp();
        var tables = DataController.Instance.restaurantDatas.Concat(EventDataController.Instance.restaurantDatas).ToList();
        var machines = tables.SelectMany(table => table.machines).Select(machine => machine.id).ToList();
        var ingredients = tables.SelectMany(table => table.ingredients).Select(ingredient => ingredient.id).ToList();
        return
        [
            .. Repeated("machine", machines),
            .. Repeated("ingredient", ingredients),
            .. Repeated("dish", KitchenCatalog.All.SelectMany(kitchen => kitchen.Dishes).Select(dish => dish.FoodId)),
            .. machines.Intersect(ingredients).Where(id => id != SharedId).Select(id => $"{id} is both a machine and an ingredient"),
            .. tables.Where(table => KitchenCatalog.Find(table.id) is null).Select(table => $"restaurant {table.id} has no kitchen"),
            .. from mission in MissionDishes
               from dish in mission.Dishes
               where !KitchenCatalog.Get(mission.Restaurant).Dishes.Any(recipe => recipe.FoodId == dish && recipe.IsOrdered)
               select $"the mission dish {dish} is not on the menu of restaurant {mission.Restaurant}",
        ];
    }

    static IEnumerable<string> Repeated(string kind, IEnumerable<int> ids) =>
        ids.CountBy(id => id).Where(count => count.Value > 1).Select(count => $"{kind} id {count.Key} is used {count.Value} times");
}

/// <summary>Each kitchen agrees with its table, and can make whatever its customers may order.</summary>
sealed class KitchenDataCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        game.LeaveStartUp();
        return KitchenCatalog.All.SelectMany(kitchen => IKitchenState.Of(kitchen.IsEvent).GetRestaurantById(kitchen.Id) is { } table
            ? new KitchenRules(kitchen, table).Problems().Select(problem => $"kitchen {kitchen.Id}: {problem}")
            : [$"kitchen {kitchen.Id} has no table"]);
    }
}
