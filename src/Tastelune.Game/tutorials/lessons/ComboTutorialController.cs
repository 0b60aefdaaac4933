/*
 * Stages three guests and has them served one after another. Tea and jam toast are stored on
 * plates before the first panel, so their steps need no cooking. Coffee has no such plate and is
 * served by the machine's own ServeFood on the last tap.
 */
namespace Tastelune.Game.Tutorials;

/// <summary>Three orders that are all ready, served in one breath.</summary>
public sealed class ComboTutorialController : ScriptedTutorial
{
    protected override void SetUp() => gameController.comboBar.isTut = true;

    protected override IEnumerable<Step> Script()
    {
        var TeaPlate = gameController.stations.Find<GreenTeaMachine>(includeInactive: true)!.plates[0];
        var breadPlate = StationOf<IngredientHolder>(BreakfastCafe.Toast).machines[0].plates[0];
        var multiWater = gameController.stations.Find<MultiWaterMachine>()!;
        TeaPlate.StoreCookedFood(BreakfastCafe.Tea);
        breadPlate.StoreCookedFood(BreakfastCafe.Toast + BreakfastCafe.Jam);
        Guest(seat: 0, walk: null, BreakfastCafe.Tea);
        Guest(seat: 1, walk: null, BreakfastCafe.Toast + BreakfastCafe.Jam);
        Guest(seat: 2, walk: null, BreakfastCafe.Coffee);

        yield return Say(1, "tut_combo_intro");
        yield return Serve(4, TeaPlate, "tut_combo_tea");
        yield return Serve(0.25f, breadPlate, "tut_combo_toast");
        yield return Tap(0.25f, multiWater.machines[0], "tut_combo_coffee", multiWater.ServeFood);
        // The area is passed as a function, so the bar's rectangle is read when asked for, not
        // when the step is made.
        yield return Say(0.5f, "tut_combo_done", () => gameController.comboBar.Node.WorldRect);
    }
}
