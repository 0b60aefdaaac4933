/*
 * Holds two checks that look across the kitchens. The first pools the ids of the restaurant and
 * event tables and reports those used twice or for two purposes. The second pairs each kitchen in
 * the catalog with its table and hands both to KitchenRules, which does the detailed work.
 */
namespace Tastelune.Tools;

/// <summary>Ids are keys of the save, so none may serve two purposes.</summary>
sealed class KitchenIdCheck : IContentCheck
{
    /// <summary>The first toaster and the diner's fries.</summary>
    const int SharedId = 2000;

    public IEnumerable<string> Problems(GameDriver game)
    {
        game.LeaveStartUp();
        // Both sets of tables go into one list, so an id used by a restaurant and again by an
        // event counts as repeated.
        var tables = DataController.Instance.restaurantDatas.Concat(EventDataController.Instance.restaurantDatas).ToList();
        var machines = tables.SelectMany(table => table.machines).Select(machine => machine.id).ToList();
        var ingredients = tables.SelectMany(table => table.ingredients).Select(ingredient => ingredient.id).ToList();
        // The shared id is excused only for being both a machine and an ingredient; two machines
        // with it are still reported.
        return
        [
            .. Repeated("machine", machines),
            .. Repeated("ingredient", ingredients),
            .. Repeated("dish", KitchenCatalog.All.SelectMany(kitchen => kitchen.Dishes).Select(dish => dish.FoodId)),
            .. machines.Intersect(ingredients).Where(id => id != SharedId).Select(id => $"{id} is both a machine and an ingredient"),
            .. tables.Where(table => KitchenCatalog.Find(table.id) is null).Select(table => $"restaurant {table.id} has no kitchen"),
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
        // The kitchen's IsEvent decides which state is asked for the table, and a kitchen without
        // one gets a single problem instead of the rules.
        return KitchenCatalog.All.SelectMany(kitchen => IKitchenState.Of(kitchen.IsEvent).GetRestaurantById(kitchen.Id) is { } table
            ? new KitchenRules(kitchen, table).Problems().Select(problem => $"kitchen {kitchen.Id}: {problem}")
            : [$"kitchen {kitchen.Id} has no table"]);
    }
}
