namespace Tastelune.Tools;

/// <summary>One look at a running kitchen: the orders in the bubbles, and what lies on the plates and in the machines.</summary>
sealed class KitchenGlance
{
    readonly IReadOnlyList<Recipe> recipes;

    public KitchenGlance(IReadOnlyList<Recipe> recipes, IEnumerable<Station> stations)
    {
        this.recipes = recipes;
        Stations = [.. stations.Where(station => station.IsAvailable)];
        Plates = [.. Stations.OfType<Plate>()];
        Cookers = [.. Stations.OfType<BurningCooker>()];
        Orders =
        [
            .. CustomerFactory.Instance.activeCustomers.Where(customer => customer.isWaiting).OrderBy(customer => customer.Patience)
                .SelectMany(customer => customer.foodOrders).Select(dish => recipes.First(recipe => recipe.FoodId == dish)),
        ];

        Unstarted = [.. Orders];
        foreach (var oven in Cookers.OfType<Oven>().Where(oven => oven.state != MachineStates.Burned))
            Unstarted.Remove(Unstarted.Find(order => order.FoodId == oven.activeFoodId)!);
        Plan = Match(plate => plate.activeFood?.IngredientIds);
    }

    public List<Station> Stations { get; }
    public List<Plate> Plates { get; }
    public List<BurningCooker> Cookers { get; }

    /// <summary>Every dish that is being waited for, the least patient customer's first.</summary>
    public List<Recipe> Orders { get; }

    /// <summary>Each order that is not in an oven yet, with the plate on which it has been begun, if any.</summary>
    public List<(Recipe Order, Plate? Plate)> Plan { get; }

    List<Recipe> Unstarted { get; }

    public static IEnumerable<int> Missing(Recipe order, Plate? plate) =>
        order.IngredientIds.Except(plate?.activeFood?.IngredientIds ?? []);

    /// <summary>The plate that a tap on a source of this ingredient would put it on.</summary>
    public Plate? Receiver(IEnumerable<Plate> plates, int ingredient, bool startsDish) =>
        plates.FirstOrDefault(plate => Accepts(plate, ingredient, startsDish));

    public bool Accepts(Plate plate, int ingredient, bool startsDish) => plate.IsAvailable && (plate.activeFood is { } dish
        ? !startsDish && !dish.IngredientIds.Contains(ingredient)
            && recipes.Any(recipe => IsExactly(recipe, [.. dish.IngredientIds, ingredient]))
        : startsDish);

    /// <summary>Whether the ingredient on that plate brings the orders closer to done.</summary>
    public bool Helps(Plate receiver, int ingredient) =>
        StepsLeft(plate => plate == receiver ? [.. plate.activeFood?.IngredientIds ?? [], ingredient] : plate.activeFood?.IngredientIds)
        < StepsLeft(plate => plate.activeFood?.IngredientIds);

    /// <summary>Whether every dish that the plate can still become has the ingredient, so that adding it ahead is no gamble.</summary>
    public bool IsCertain(Plate receiver, int ingredient) => receiver.activeFood is not { } dish
        || recipes.Where(recipe => recipe.IsOrdered && Contains(recipe, dish.IngredientIds))
            .All(recipe => recipe.IngredientIds.Contains(ingredient));

    static bool Contains(Recipe recipe, int[] ingredients) => ingredients.All(recipe.IngredientIds.Contains);

    static bool IsExactly(Recipe recipe, int[] ingredients) =>
        recipe.IngredientIds.Length == ingredients.Length && Contains(recipe, ingredients);

    int StepsLeft(Func<Plate, int[]?> dishOn) =>
        Match(dishOn).Sum(entry => entry.Order.IngredientIds.Length - (entry.Plate is null ? 0 : dishOn(entry.Plate)!.Length));

    /// <summary>The furthest dishes choose first, each the order that it is closest to.</summary>
    List<(Recipe Order, Plate? Plate)> Match(Func<Plate, int[]?> dishOn)
    {
        var plan = Unstarted.ConvertAll(order => (Order: order, Plate: (Plate?)null));
        foreach (var plate in Plates.Where(plate => dishOn(plate) is not null).OrderByDescending(plate => dishOn(plate)!.Length))
        {
            var dish = dishOn(plate)!;
            var open = Enumerable.Range(0, plan.Count).Where(index => plan[index].Plate is null && Contains(plan[index].Order, dish));
            if (open.OrderBy(index => !IsExactly(plan[index].Order, dish)).FirstOrDefault(-1) is >= 0 and var chosen)
                plan[chosen] = (plan[chosen].Order, plate);
        }
        return plan;
    }
}
