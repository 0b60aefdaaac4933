namespace Tastelune.Game.Tutorials;

/// <summary>A pizza is topped first and baked afterwards.</summary>
public sealed class PizzaMachineTutorialController(int baseId, int toppingId) : ScriptedTutorial
{
    // Plain rows, which play no upgrade over the lesson; a finished one is shown in the next level.
    protected override void SetUp()
    {
        var row = gameController.stations.Find<PizzaPlateLevelController>()!;
        row.Enabled = false;
        row.And(new PizzaController { Members = row.Members }).And(new PizzaController { Members = row.servePlates });
    }

    protected override IEnumerable<Step> Script()
    {
        var pizzaHolder = StationOf<IngredientsPizzaHolder>(baseId);
        var pizzaPlate = (PizzaPlateController)pizzaHolder.plates[0];
        var pizzaMachine = pizzaPlate.ovens[0];
        yield return ShowOrder(1, FirstGuest(baseId + toppingId));
        yield return Top(0.25f, StationOf<ToppingTray>(toppingId));
        pizzaHolder.PizzaHolderTut();
        yield return new(0.25f, () => Loc.Get("tut_pizza_bake"), Gesture.Tap, AreaOf(pizzaPlate), pizzaPlate.PizzaTut);
        yield return Collect(Cooked(pizzaMachine) + 0.1f, pizzaMachine);
    }
}

/// <summary>A dish that goes from its cooker straight to the customer.</summary>
public class BaseMachineTutController(int trayId) : CookerTutorial(trayId)
{
    protected override IEnumerable<Step> Script()
    {
        yield return ShowOrder(1, FirstGuest(Dish));
        yield return Fill(0.25f, ingredientHolder);
        yield return Collect(Cooked(machine), machine);
    }
}

/// <summary>Chicken, and then oysters from the same cookers for a second customer.</summary>
public sealed class HauChickenTutController(int chickenId, int oysterId) : BaseMachineTutController(chickenId)
{
    protected override IEnumerable<Step> Script()
    {
        foreach (var step in base.Script())
            yield return step;
        var ingredientHolderHau = StationOf<MachineTray>(oysterId);
        var machineHau = ingredientHolderHau.machines[0];
        yield return ShowOrder(5.5f, LateGuest(oysterId), "tut_order_second");
        yield return Fill(0.2f, ingredientHolderHau);
        yield return Collect(Cooked(machineHau, margin: 0.3f), machineHau);
    }
}
