namespace Tastelune.Game.Tutorials;

/// <summary>A first order that goes from a tray through a machine to a plate, and may get a topping there.</summary>
/// <param name="toppingId">Zero for none.</param>
public abstract class CookerTutorial(int trayId, int toppingId = 0) : ScriptedTutorial
{
    protected MachineTray ingredientHolder => StationOf<MachineTray>(trayId);

    protected Machine machine => ingredientHolder.machines[0];

    protected Plate servePlate => machine.plates[0];

    protected ToppingTray? ingredientTopping => toppingId == 0 ? null : StationOf<ToppingTray>(toppingId);

    /// <summary>A dish's id is the sum of its ingredients'.</summary>
    protected virtual int Dish => trayId + toppingId;

    protected override IEnumerable<Step> Script() => Cook(ShowOrder(1, FirstGuest(Dish)));

    /// <summary>The steps from the order to the serve.</summary>
    protected IEnumerable<Step> Cook(Step order, float serveDelay = 0.1f)
    {
        yield return order;
        yield return Fill(0.25f, ingredientHolder);
        yield return Collect(Cooked(machine), machine);
        if (ingredientTopping is { } topping)
            yield return Top(0.25f, topping);
        yield return Serve(serveDelay, servePlate);
    }
}

public sealed class ApplePieTutController(int trayId, int toppingId = 0) : CookerTutorial(trayId, toppingId);

public sealed class KingCrabTutController(int trayId, int toppingId) : CookerTutorial(trayId, toppingId);

public sealed class FoieGrasMachineTutorialController(int trayId) : CookerTutorial(trayId)
{
    protected override IEnumerable<Step> Script() => Cook(ShowOrder(1, FirstGuest(Dish)), serveDelay: 0.2f);
}

/// <summary>The diner's burger, whose bun is on the plate by itself.</summary>
public sealed class MachineTutorialController16(int bunId, int trayId, int toppingId = 0) : CookerTutorial(trayId, toppingId)
{
    protected override int Dish => bunId + base.Dish;

    protected override IEnumerable<Step> Script() => Cook(ShowOrder(1.5f, FirstGuest(Dish)));
}

/// <summary>Opens with a greeting and closes on what the dish earned.</summary>
public class MachineTutorialController(int trayId, int toppingId = 0) : CookerTutorial(trayId, toppingId)
{
    protected override IEnumerable<Step> Script()
    {
        var customer = FirstGuest(Dish);
        yield return Say(1, $"tut_intro_{gameController.levelData.chapter}");
        foreach (var step in Cook(ShowOrder(0.25f, customer)).Concat(Finale()))
            yield return step;
    }

    protected virtual IEnumerable<Step> Finale() => [ShowGoal(0.25f, "tut_coins")];
}

/// <summary>A cake, and then a second customer for the mousse machine.</summary>
public sealed class MachineTutorialRestaurant6(int trayId, int toppingId, int mousseMachineId)
    : MachineTutorialController(trayId, toppingId)
{
    protected override IEnumerable<Step> Finale() => SecondOrder(4, StationOf<Machine>(mousseMachineId));
}

/// <summary>A stew with a side dish, which cooks meanwhile.</summary>
public sealed class AsparagusMachineTutorialController(int trayId, int toppingId, int sideMachineId) : CookerTutorial(trayId, toppingId)
{
    protected override IEnumerable<Step> Script()
    {
        var asparagusMachine = StationOf<Machine>(sideMachineId);
        yield return ShowOrder(1, FirstGuest(Dish, asparagusMachine.foodId));
        yield return SwitchOn(0.1f, asparagusMachine);
        var readyAt = Time.Now + WorkTime(asparagusMachine);
        yield return Fill(0.25f, ingredientHolder);
        yield return Collect(Cooked(machine, margin: 0.5f), machine);
        yield return Top(0.25f, ingredientTopping!);
        var sideWait = HasInstantCook ? InstantCookWait : (float)Math.Abs(readyAt - Time.Now) + 0.3f;
        yield return Serve(sideWait, asparagusMachine.plates[0], "tut_serve_side");
        yield return Serve(0.1f, servePlate);
    }
}
