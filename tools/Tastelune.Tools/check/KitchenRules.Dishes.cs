/*
 * Checks that a kitchen's dishes can be told apart, drawn and actually made. Recipes tries one
 * extra ingredient on each dish and compares the pictures with the declared dishes. Reachability
 * simulates the stations of the shared plan, using Grow to follow the merges on each plate, and
 * reports the dishes never reached. Both are run by Problems in the other half of this class,
 * after the table's rows are known to exist.
 */
using System.Text.RegularExpressions;

namespace Tastelune.Tools;

sealed partial class KitchenRules
{
    IEnumerable<string> Recipes()
    {
        var factory = DishView.BuildFoodFactory(kitchen);
        foreach (var dish in kitchen.Dishes)
        {
            foreach (var added in table.ingredients.Select(ingredient => ingredient.id))
            {
                // Adding an ingredient must not give the id of a dish made of other things, or the
                // player would be handed the wrong dish. Both lists are sorted, so order does not
                // matter but repeats do; a merged id that no dish has is fine.
                int[] mixture = [.. dish.IngredientIds, added];
                var merged = factory.GetMergeFoodId(mixture);
                if (kitchen.Dishes.FirstOrDefault(other => other.FoodId == merged) is { } result
                    && !result.IngredientIds.Order().SequenceEqual(mixture.Order()))
                    yield return $"adding {added} to {dish.FoodId} passes for {merged}";
            }
            foreach (var id in dish.IngredientIds.Where(id => !Art.Exists($"{kitchen.ArtFolder}/food-{id}")))
                yield return $"ingredient {id} has no picture";
        }
        foreach (var name in Art.In(kitchen.ArtFolder).Select(Path.GetFileName))
        {
            // For food-12-340 the first group is ingredient 12 and the second is dish 340, which
            // must exist and contain 12.
            if (OwnLayer().Match(name!) is { Success: true } own && !kitchen.Dishes.Any(dish =>
                dish.FoodId == int.Parse(own.Groups[2].Value) && dish.IngredientIds.Contains(int.Parse(own.Groups[1].Value))))
                yield return $"{name} is the layer of no dish";
        }
    }

    /// <summary>A layer drawn for one dish alone: its ingredient, then the dish.</summary>
    [GeneratedRegex(@"^food-(\d+)-(\d+)$")]
    private static partial Regex OwnLayer();

    /// <summary>Follows the stations from an empty plate or oven through every merge that they offer.</summary>
    IEnumerable<string> Reachability()
    {
        var stations = plan.Stations;
        var trays = stations.OfType<MachineTray>().ToList();
        // A machine started by a tray counts only if some tray lists it; otherwise nothing would
        // set it going.
        var machines = stations.OfType<Machine>()
            .Where(machine => machine.StartedBy != StartedBy.Tray || trays.Exists(tray => tray.machines.Contains(machine))).ToList();

        // These dishes of one ingredient need no plate: they come straight from a drink machine,
        // or from a tray whose first machine is an oven.
        HashSet<Recipe> made = [.. kitchen.Dishes.Where(dish => dish.IngredientIds is [var only]
            && (machines.Exists(machine => machine is DrinkMachine && machine.foodId == only)
                || trays.Exists(tray => tray.id == only && tray.machines[0] is Oven)))];
        foreach (var plate in stations.OfType<Plate>())
        {
            // Bases start a dish on an empty plate, while additions, from machines or topping
            // trays, only join one already there.
            var feeders = machines.FindAll(machine => machine.plates.Contains(plate));
            var bases = feeders.Where(machine => machine.Delivery == Delivery.OntoEmptyPlate).Select(machine => machine.foodId);
            var additions = feeders.Where(machine => machine.Delivery == Delivery.IntoDish).Select(machine => machine.foodId)
                .Concat(stations.OfType<ToppingTray>().Where(tray => tray.plates.Contains(plate)).Select(tray => tray.id)).ToList();
            // Where a plate's only oven is a pizza machine, just the dishes that the oven can cook
            // count as made.
            made.UnionWith(bases.SelectMany(first => Grow(first, first, additions))
                .Where(dish => plate.ovens is not [PizzaMachine oven] || oven.cookableFoodIds.Contains(dish.FoodId)));
        }
        return kitchen.Dishes.Except(made)
            .Select(dish => $"the stations cannot make {dish.FoodId}, starting from {dish.IngredientIds[0]}");
    }

    /// <summary>
    /// Each step must itself be a dish beginning with the same ingredient, or the branch ends. From
    /// 10 with additions 20 and 300 it tries 30 and 310, so dish 330 is reached only if 30 or 310
    /// is a dish too.
    /// </summary>
    IEnumerable<Recipe> Grow(int first, int foodId, List<int> additions) =>
        kitchen.Dishes.FirstOrDefault(dish => dish.FoodId == foodId && dish.IngredientIds[0] == first) is { } found
            ? additions.SelectMany(added => Grow(first, foodId + added, additions)).Prepend(found)
            : [];
}
