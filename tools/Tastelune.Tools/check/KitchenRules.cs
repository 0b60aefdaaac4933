/*
 * Checks one kitchen's declaration and worktop plan against its table, returning a sentence for
 * each broken rule. Problems first looks for missing rows and arrays of the wrong length, and
 * stops there if it finds any. Otherwise it runs the remaining groups: table values, unlock
 * levels, machine counts, recipes, reachability and screen layout. The groups share the plan, the
 * kitchen and the table, and only read them.
 */
namespace Tastelune.Tools;

/// <summary>The rules between one kitchen's declaration and its table.</summary>
sealed partial class KitchenRules(Kitchen kitchen, RestaurantData table)
{
    const int Levels = GameData.MaxLevel;
    const int MostRewards = 5;
    const float LeastTapSide = 90;

    /// <summary>The transparent margins of two pictures may meet by this much.</summary>
    const float OverlapAllowance = 6;

    /// <summary>
    /// Built once per instance, so all the rules judge the same set of stations.
    /// </summary>
    readonly Worktop plan = kitchen.Plan();

    IEnumerable<UpgradableData> Items => table.ingredients.Concat<UpgradableData>(table.machines);

    public List<string> Problems()
    {
        // The other rules look rows up, so they wait until there are none missing.
        List<string> gaps = [.. MissingRows(), .. ShortArrays()];
        // ShortArrays matters here as much as missing rows do: later rules take Min and Max of
        // these arrays, which throw on an empty one.
        return gaps.Count > 0 ? gaps : [.. Table(), .. Unlocks(), .. Counts(), .. Recipes(), .. Reachability(), .. Layout()];
    }

    /// <summary>
    /// The kind must be given along with the id, because a machine and an ingredient can have the
    /// same id.
    /// </summary>
    UpgradableData? RowOf(int id, bool isMachine) => isMachine ? table.GetMachine(id) : table.GetIngredient(id);

    /// <summary>
    /// The row is assumed to exist, so call this only from rules that run after MissingRows has
    /// found nothing.
    /// </summary>
    int UnlockOf(Station station) => RowOf(station.id, !station.IsIngredient)!.unlock;

    IEnumerable<string> MissingRows()
    {
        // Ingredients named only by a dish are included, so a recipe cannot refer to a row that
        // the table lacks.
        var used = kitchen.Upgradables.Select(item => (item.Id, item.IsMachine))
            .Union(kitchen.Dishes.SelectMany(dish => dish.IngredientIds).Select(id => (Id: id, IsMachine: false))).ToList();
        foreach (var (id, isMachine) in used.Where(item => RowOf(item.Id, item.IsMachine) is null))
            yield return $"the table has no {(isMachine ? "machine" : "ingredient")} {id}";
        // The reverse direction: a row that none of the kitchen's upgradables leads to is reported
        // as unused.
        foreach (var item in Items.Except(kitchen.Upgradables.Select(shown => RowOf(shown.Id, shown.IsMachine)!)))
            yield return $"no station uses the table's {item.id}";
        foreach (var item in kitchen.Upgradables.Where(item => !kitchen.IsEvent && !Loc.Has(item.NameKey)))
            yield return $"there is no text '{item.NameKey}'";
        if (kitchen.Upgradables.Count > UpgradeView.Shelves * UpgradeView.PlacesOnShelf)
            yield return "it has more items than the upgrade screen's shelves hold";
    }

    /// <summary>
    /// Lengths must match exactly, so an array that is too long is reported as well. A row that is
    /// not a machine is taken to be an ingredient.
    /// </summary>
    IEnumerable<string> ShortArrays() =>
        from item in Items
        let own = item is MachineData machine ? [machine.machineCounts, machine.workTimes] : new Array[] { ((IngredientData)item).golds }
        where own.Concat([item.upgradePrices, item.upgradeTimes, item.rewardExps]).Any(array => array.Length != Levels)
        select $"{item.id} has an array without {Levels} entries";

    IEnumerable<string> Table()
    {
        // The last entry is the number of levels. An empty array gives 0, which is reported below
        // and also puts every item's unlock out of range.
        var levels = table.levelProgressLock.LastOrDefault();
        if (table.sceneName != kitchen.SceneName)
            yield return $"the table's scene is '{table.sceneName}', not '{kitchen.SceneName}'";
        if (levels == 0 || !Ascends(table.levelProgressLock))
            yield return "levelProgressLock must ascend to the number of levels";
        // Testing for length 0 first keeps the last-element access from throwing. With 10 levels
        // the highest total may be 30, three per level.
        if (!kitchen.IsEvent && (table.levelRewardProgress.Length is 0 or > MostRewards || !Ascends(table.levelRewardProgress)
            || table.levelRewardProgress[^1] > 3 * levels))
            yield return $"levelRewardProgress needs 1 to {MostRewards} ascending totals that can be reached";
        foreach (var (id, level) in table.RecommendedUpgrades)
        {
            // Level 1 is what an item starts with, so the lowest level that can be recommended as
            // an upgrade is 2.
            if (Items.All(item => item.id != id) || level is < 2 or > Levels)
                yield return $"the recommended upgrade {id}_{level} does not exist";
        }
        foreach (var item in Items.Where(item => item.unlock < 1 || item.unlock > levels))
            yield return $"{item.id} unlocks at {item.unlock}, which is no level";
        // Several stations can share one machine id, so Distinct reports it once.
        foreach (var id in plan.Stations.OfType<TimedMachine>().Select(machine => machine.id).Distinct())
        {
            if (table.Machine(id).workTimes.Min() <= 0)
                yield return $"machine {id} needs work times";
        }

        // Strict, so 2, 7, 7 fails; an empty or single-entry array passes, which is why callers
        // test for emptiness themselves.
        static bool Ascends(int[] values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);
    }

    // Orders look only at ingredients, so whatever makes or carries one must be there as soon as it is.
    IEnumerable<string> Unlocks()
    {
        foreach (var machine in plan.Stations.OfType<Machine>())
        {
            var unlock = table.Ingredient(machine.foodId).unlock;
            // An oven may be there before its item, but any other machine must unlock at exactly
            // the same level.
            if (machine is not Oven ? UnlockOf(machine) != unlock : UnlockOf(machine) > unlock)
                yield return $"machine {machine.id} does not unlock with its item {machine.foodId}";
            if (machine.plates.Any(plate => UnlockOf(plate) > unlock))
                yield return $"the plates of {machine.id} unlock after its item {machine.foodId}";
            if (machine is BunMachine16 && unlock != 1)
                yield return $"the automatic dispenser's item {machine.foodId} must unlock at level 1";
        }
        // Without such a dish, customers in level 1 would have nothing simple to order.
        if (!kitchen.Dishes.Any(dish => dish is { IsOrdered: true, IngredientIds: [var only] } && table.Ingredient(only).unlock == 1))
            yield return "level 1 has no dish of one ingredient";
    }

    IEnumerable<string> Counts()
    {
        foreach (var row in plan.Rows)
        {
            var counts = table.Machine(row.machineId).machineCounts;
            // A lone batch machine whose plates are not always shown is limited by its plates; any
            // other row is limited by its number of members.
            var places = row.Members is [BatchMachine { Profile.Plates: not PlatesShown.Always } batch]
                ? batch.plates.Count
                : row.Members.Count;
            var followsLevel = row.Members[0] is WineMachine or YakitoriMachineController
                or BatchMachine { Profile.Plates: PlatesShown.ByLevel };
            // Rows that follow the level must have exactly 1, 2, 3. Others need at least one at
            // each level and no more than there are places.
            if (followsLevel ? !counts.SequenceEqual([1, 2, 3]) : counts.Min() < 1 || counts.Max() > places)
                yield return $"the counts of {row.machineId} do not fit its places";
            // Index i stands for level i + 1, so counts of 1, 3, 3 fail because 3 exceeds level 2,
            // while 1, 2, 2 pass.
            if (row.Members[0] is Machine { TapsGoTo: not null } && (places != Levels || counts.Where((count, i) => count > i + 1).Any()))
                yield return $"{row.machineId} is tapped as a row, so it needs {Levels} machines and counts no higher than the level";
        }
    }

    IEnumerable<string> Layout()
    {
        var areas = plan.Stations.ConvertAll(station => (station.Node.Name, Area: station.Node.WorldRect));
        // The rectangle is centred on the origin, so station areas must be in world coordinates to
        // be compared with it.
        var screen = Rect.Around(Vector2.Zero, Canvas.Reference);
        foreach (var (index, (name, area)) in areas.Index())
        {
            if (MathF.Min(area.Width, area.Height) < LeastTapSide)
                yield return $"{name} is too small to tap";
            if (!screen.Contains(area.Min) || !screen.Contains(area.Max))
                yield return $"{name} is partly off the screen";
            // Growing by a negative amount shrinks the area, which lets pictures meet slightly.
            // Skipping the stations already visited reports each overlapping pair once.
            foreach (var other in areas.Skip(index + 1).Where(other => other.Area.Overlaps(area.Grow(new Vector2(-OverlapAllowance)))))
                yield return $"{name} overlaps {other.Name}";
        }
    }
}
