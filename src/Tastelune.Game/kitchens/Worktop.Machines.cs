namespace Tastelune.Game.Kitchens;

/// <summary>A kind of machine: its id, the item that it makes, its picture and what it sounds like at work.</summary>
public sealed record Model(int Id, int FoodId, string Art, string Sound = StationSounds.Sizzle)
{
    /// <summary>The size of a real dish inside it.</summary>
    public float FoodScale { get; init; } = 0.7f;

    /// <summary>The whole machine squashes and stretches as it starts and finishes.</summary>
    public bool Springy { get; init; }
}

public sealed partial class Worktop
{
    /// <summary>Cookers in the usual row.</summary>
    public T[] Cookers<T>(Model model, Spot[] spots, IReadOnlyList<Plate> plates, Action<T>? setUp = null) where T : Cooker, new() =>
        Cookers<T, MultiMachineController>(model, spots, plates, setUp);

    public T[] Cookers<T, TRow>(Model model, Spot[] spots, IReadOnlyList<Plate> plates, Action<T>? setUp = null)
        where T : Cooker, new() where TRow : StationRow, new()
    {
        var cookers = Install<T>(model, spots, plates);
        var row = Row<TRow>(cookers);
        foreach (var cooker in cookers)
        {
            if (cooker is ServePlatePizzaController && row is MultiMachineController forwarder)
                cooker.TapsGoTo = forwarder.OnSelect;
            setUp?.Invoke(cooker);
        }
        return cookers;
    }

    public T[] Ovens<T, TRow>(Model model, Spot[] spots) where T : Oven, new() where TRow : StationRow, new()
    {
        var ovens = Install<T>(model, spots, plates: []);
        Row<TRow>(ovens);
        return ovens;
    }

    /// <summary>The fair's ovens, one for each plate, whose item skins show these pizzas in this order.</summary>
    public void FairOvens(Model model, Spot[] spots, IReadOnlyList<PizzaPlate> plates, params int[] pizzas)
    {
        foreach (var (oven, plate) in Install<PizzaMachine>(model, spots, plates: []).Zip(plates))
        {
            oven.cookableFoodIds = pizzas;
            plate.ovens = [oven];
        }
    }

    /// <summary>A batch machine with its own plates.</summary>
    public T Batch<T>(Model model, Spot spot, PlateSet<ServePlateController> plates) where T : BatchMachine, new() =>
        Batch<T, ServePlateController>(model, spot, plates);

    public T Batch<T, TPlate>(Model model, Spot spot, PlateSet<TPlate> plates) where T : BatchMachine, new() where TPlate : Plate, new()
    {
        var machine = Install<T>(model, [spot], plates: [])[0];
        machine.plates = Lay(model.Id, plates);
        foreach (var plate in machine.plates)
        {
            if (plate is CocktailPlateController)
                plate.TapsGoTo = machine.OnSelect;
            if (plate is YakitoriServePlateController platter)
                platter.foodId = model.FoodId;
        }
        // A row of one, to put the machine away while it is locked and to show its upgrades.
        StationRow row = machine is MisoMachineController ? Row<MultiMisoMachine>([machine]) : Row<MultiMachineController>([machine]);
        row.isCheckCompleteUpgradeProcess = !machine.Profile.ShowsOwnUpgrade;
        return machine;
    }

    /// <summary>A row of batch machines with one plate each, which comes and goes with its machine.</summary>
    public T[] Batches<T>(Model model, Spot[] spots, PlateSet<ServePlateController> plates) where T : BatchMachine, new()
    {
        var machines = Install<T>(model, spots, plates: []);
        foreach (var (machine, plate) in machines.Zip(Lay(model.Id, plates)))
        {
            machine.plates = [plate];
            plate.Node.SetParent(machine.Node);
            plate.Node.Scale /= machine.Node.Scale;
        }
        Row<MultiMachineController>(machines);
        return machines;
    }

    /// <summary>Three drink machines that answer a tap on any of them as one.</summary>
    public MultiWaterMachine Fountains(Model model, Spot[] spots)
    {
        var row = Row<MultiWaterMachine>(Install<WaterMachine>(model with { FoodScale = 0.6f }, spots, plates: []));
        foreach (var machine in row.machines)
            machine.TapsGoTo = row.OnSelect;
        return row;
    }

    public WineMachine Wine(Model model, Spot spot, string coaster, Spot[] glasses, float foodScale)
    {
        var machine = Install<WineMachine>(model, [spot], plates: [])[0];
        machine.foodSpawnPos = Lay(model.Id, Own<GlassPlace>(coaster, glasses, foodScale));
        foreach (var place in machine.foodSpawnPos)
            place.TapsGoTo = machine.OnSelect;
        Row<MultiMachineController>([machine]);
        return machine;
    }

    T[] Install<T>(Model model, Spot[] spots, IReadOnlyList<Plate> plates) where T : TimedMachine, new() =>
    [
        .. from spot in spots
           let machine = new T { id = model.Id, foodId = model.FoodId, plates = plates, processSfx = model.Sound }
           select Put(StationView.Machine(machine, Named(model.Art), model.FoodScale, model.Springy), spot),
    ];
}
