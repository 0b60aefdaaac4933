namespace Tastelune.Tools;

/// <summary>A tap on a station, or the double tap that throws away what it holds.</summary>
readonly record struct Move(Station Station, bool IsDoubleTap = false);

/// <summary>What a good player would do next, best first. It remembers nothing, and knows no kitchen in particular.</summary>
sealed class BotMind(KitchenGlance kitchen, int condition)
{
    /// <summary>Seconds before burning at which an item comes before everything else.</summary>
    const float UrgentSeconds = 4;

    bool MayThrow => condition != Conditions.NoThrowing;

    IEnumerable<BurningCooker> Done => kitchen.Cookers.Where(cooker => cooker.state == MachineStates.Completed);

    public IEnumerable<Move> Moves() =>
        Rescues().Concat(Servings()).Concat(Clearing()).Concat(Starts()).Concat(Assembly()).Concat(Preparation()).Concat(Sacrifices());

    IEnumerable<Move> Rescues()
    {
        foreach (var cooker in Done.Where(cooker => cooker.burnTime > 0 && cooker.timeRemain < UrgentSeconds))
        {
            if (cooker is not Oven && ReceiverOf(cooker) is not null)
                yield return new Move(cooker);
            else if (cooker is DishOven && condition == Conditions.NoBurning
                && kitchen.Orders.All(order => order.FoodId != cooker.ReadyDish))
                yield return new Move(cooker, IsDoubleTap: true);
        }
    }

    // A tap on a batch machine would restart its batch, so its plates come first.
    IEnumerable<Move> Servings() =>
        from order in kitchen.Orders
        from station in kitchen.Stations.Where(station => station.ReadyDish == order.FoodId).OrderBy(station => station is BatchMachine)
        select new Move(station);

    IEnumerable<Move> Clearing() =>
        kitchen.Cookers.Where(cooker => MayThrow && cooker.state == MachineStates.Burned)
            .Select(cooker => new Move(cooker, IsDoubleTap: true));

    /// <summary>Sets going whatever the orders need and is not cooking yet.</summary>
    IEnumerable<Move> Starts()
    {
        var cooking = kitchen.Cookers.Where(IsHoldingGoodFood).Where(cooker => cooker is not Oven).Select(cooker => cooker.foodId).ToList();
        foreach (var (order, plate) in kitchen.Plan)
        {
            if (plate is not null && !KitchenGlance.Missing(order, plate).Any() && plate.ovens.Any(oven => oven.IsMachineReady()))
                yield return new Move(plate);
            foreach (var ingredient in KitchenGlance.Missing(order, plate).Where(ingredient => !cooking.Remove(ingredient)))
            {
                // Where nothing may burn or be thrown away, nothing is cooked without a plate waiting for it.
                if (StarterOf(ingredient) is var (starter, machine)
                    && (condition is Conditions.None or Conditions.NobodyUnserved || HasRoom(machine)))
                    yield return new Move(starter);
            }
        }
    }

    IEnumerable<Move> Assembly() =>
        from entry in kitchen.Plan
        from ingredient in KitchenGlance.Missing(entry.Order, entry.Plate)
        from source in Sources()
        where source.Ingredient == ingredient
            && (kitchen.Helps(source.Receiver, ingredient) || kitchen.IsCertain(source.Receiver, ingredient))
        select new Move(source.Station);

    /// <summary>With nothing asked for, it does ahead whatever cannot turn out wrong.</summary>
    IEnumerable<Move> Preparation() =>
        Sources().Where(source => kitchen.IsCertain(source.Receiver, source.Ingredient)).Select(source => new Move(source.Station)).Concat(
            from ingredient in kitchen.Stations.OfType<Machine>()
                .Where(machine => machine is not Oven).Select(machine => machine.foodId).Distinct()
            let start = StarterOf(ingredient)
            where start is var (_, machine) && HasRoom(machine)
            select new Move(start.Value.Starter));

    /// <summary>Throws away a dish that nobody wants when its plate is needed for one that somebody does.</summary>
    IEnumerable<Move> Sacrifices() =>
        (from machine in kitchen.Stations.OfType<Machine>()
         where MayThrow && machine.Delivery == Delivery.OntoEmptyPlate && ReceiverOf(machine) is null
         where kitchen.Plan.Any(entry => entry.Plate is null && entry.Order.IngredientIds[0] == machine.foodId)
         from plate in machine.plates
         where plate is { IsAvailable: true, activeFood: not null } && IsUnwanted(plate)
         select new Move(plate, IsDoubleTap: true)).Concat(Obstacles());

    /// <summary>
    /// A topping lands on the first plate that takes it, so a dish that nobody wants can stand in the way of one that
    /// somebody does: it goes, so that the next tap finds the right plate.
    /// </summary>
    IEnumerable<Move> Obstacles() =>
        from entry in kitchen.Plan
        where MayThrow && entry.Plate is not null
        from ingredient in KitchenGlance.Missing(entry.Order, entry.Plate)
        from tray in kitchen.Stations.OfType<ToppingTray>()
        where tray.id == ingredient
        let receiver = kitchen.Receiver(tray.plates, ingredient, startsDish: false)
        where receiver is not null && receiver != entry.Plate && tray.plates.Contains(entry.Plate) && IsUnwanted(receiver)
        select new Move(receiver, IsDoubleTap: true);

    bool IsUnwanted(Plate plate) => kitchen.Plan.All(entry => entry.Plate != plate);

    static bool IsHoldingGoodFood(Machine machine) => machine.state is MachineStates.Working or MachineStates.Completed;

    /// <summary>Every tap that would put an ingredient on a plate right now.</summary>
    IEnumerable<(Station Station, int Ingredient, Plate Receiver)> Sources()
    {
        foreach (var station in kitchen.Stations)
        {
            if (station is ToppingTray tray && kitchen.Receiver(tray.plates, tray.id, startsDish: false) is { } topped)
                yield return (tray, tray.id, topped);
            else if (station is Machine machine
                and (Dispenser { StartedBy: StartedBy.Tap } or BurningCooker { state: MachineStates.Completed } and not Oven)
                && ReceiverOf(machine) is { } filled)
                yield return (machine, machine.foodId, filled);
        }
    }

    Plate? ReceiverOf(Machine machine) => kitchen.Receiver(machine.plates, machine.foodId, machine.Delivery == Delivery.OntoEmptyPlate);

    /// <summary>Whether one more of a machine's items would find a plate.</summary>
    bool HasRoom(Machine machine) => machine is Oven
        || machine.plates.Count(plate => kitchen.Accepts(plate, machine.foodId, machine.Delivery == Delivery.OntoEmptyPlate))
        > kitchen.Cookers.Count(cooker => cooker.foodId == machine.foodId && IsHoldingGoodFood(cooker));

    /// <summary>What to tap to start an ingredient cooking, and the machine that would cook it.</summary>
    (Station Starter, Machine Machine)? StarterOf(int ingredient)
    {
        foreach (var station in kitchen.Stations)
        {
            var machine = station switch
            {
                MachineTray tray when tray.id == ingredient => tray.machines.FirstOrDefault(IsFree),
                BatchMachine { StartedBy: StartedBy.Tap } batch when batch.foodId == ingredient && IsFree(batch) => batch,
                _ => null,
            };
            if (machine is not null && (machine is not BatchMachine || HasRoom(machine)))
                return (station, machine);
        }
        return null;

        static bool IsFree(Machine machine) => machine is { IsAvailable: true, state: MachineStates.Standby };
    }
}
