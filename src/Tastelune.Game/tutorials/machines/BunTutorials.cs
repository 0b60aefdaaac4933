namespace Tastelune.Game.Tutorials;

/// <summary>A bun from the dispenser, and meat from the grill into it.</summary>
public class BurgerTutorialController(int bunId, int meatId) : CookerTutorial(meatId)
{
    protected override int Dish => bunId + base.Dish;

    protected override IEnumerable<Step> Script()
    {
        yield return ShowOrder(1, FirstGuest(Dish));
        yield return Collect(0.25f, StationOf<BunMachine>(bunId));
        yield return Fill(0.25f, ingredientHolder);
        yield return Collect(WorkTime(machine) + 0.1f, machine);
        yield return Serve(0.25f, servePlate);
    }
}

/// <summary>A kebab, which is made like a burger, and then a second customer for the matcha machine.</summary>
public sealed class MachineTutorialRestaurant10(int bunId, int meatId, int matchaMachineId) : BurgerTutorialController(bunId, meatId)
{
    protected override IEnumerable<Step> Script() => base.Script().Concat(SecondOrder(5, StationOf<Machine>(matchaMachineId)));
}
