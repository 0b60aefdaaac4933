/*
 * Scripts first orders whose food is served from the plate with no collecting step between.
 * BatchTutorial switches a machine on, while the two tray lessons fill it from ingredientHolder.
 * Those two override Script because the inherited one adds a Collect step.
 */
namespace Tastelune.Game.Tutorials;

/// <summary>A first order from a machine that a tap starts, and that fills its plates by itself.</summary>
public abstract class BatchTutorial(int machineId) : ScriptedTutorial
{
    protected override IEnumerable<Step> Script()
    {
        var machine = StationOf<Machine>(machineId);
        yield return ShowOrder(1, FirstGuest(machine.foodId));
        yield return SwitchOn(0.1f, machine);
        // Cooked is evaluated only after the switch-on step, when the iterator resumes, so the
        // wait is not worked out before the machine was started.
        yield return Serve(Cooked(machine, margin: 0.25f), machine.plates[0]);
    }
}

public sealed class IceCreamTutorialController(int machineId) : BatchTutorial(machineId);

public sealed class OrangeMachineTutorial(int machineId) : BatchTutorial(machineId);

public sealed class YakitoriTutorialController(int trayId) : CookerTutorial(trayId)
{
    protected override IEnumerable<Step> Script()
    {
        yield return ShowOrder(1, FirstGuest(Dish));
        yield return Fill(0.1f, ingredientHolder);
        yield return Serve(Cooked(machine, margin: 0.25f), servePlate);
    }
}

public sealed class CheeseCakeTutController(int trayId) : CookerTutorial(trayId)
{
    protected override IEnumerable<Step> Script()
    {
        yield return ShowOrder(1, FirstGuest(Dish));
        yield return Fill(0.25f, ingredientHolder);
        yield return Serve(Cooked(machine) + 0.3f, servePlate);
    }
}
