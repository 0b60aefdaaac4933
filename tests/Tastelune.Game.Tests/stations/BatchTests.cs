/*
 * Pins down how machines that fill several plates from one run behave: what starts them, how long
 * each filling takes and what a tap serves. Each test opens a kitchen through the base class,
 * finds the machine by its id and measures simulated seconds with WaitUntil. Juice and cocktail
 * machines are put in the fryer's place by FriesFrom, while the fryer, skewers and takoyaki run in
 * their own kitchens.
 */
namespace Tastelune.Game.Tests;

public sealed class BatchTests : StationTest
{
    const int Fryer = 214, Fries = 2000, FriesMission = 11;

    static int Filled(BatchMachine machine) => machine.plates.Count(plate => plate.activeFood is not null);

    [Fact]
    public void Juice_fills_every_glass_at_once_and_a_serving_tap_starts_the_batch_over()
    {
        Open(new FriesFrom<JuiceMachineController, JuicePlateController>(), Deserted, upgrades: 2);
        var juicer = Get<BatchMachine>(Fryer);
        Game.WaitUntil(() => Filled(juicer) > 0);
        Assert.Equal(2, Filled(juicer));
        // One customer wants both glasses, so a single tap on the juicer can hand out the whole
        // batch.
        Order(Fries, Fries);
        Game.Tap(juicer);
        Game.Wait(2);
        Game.Tap(juicer);
        Assert.Equal(0, Filled(juicer));
        // Time is counted from the second tap, two seconds after the first, and the full work time
        // still passes, so a tap during the work sets the batch back.
        Assert.Equal(juicer.workDuration + 0.1, Game.WaitUntil(() => Filled(juicer) == 2), 0.05);
        Assert.Equal(0, MissionProgress(FriesMission));
    }

    [Fact]
    public void Cocktails_come_one_by_one_in_a_share_of_the_work_time_and_count_for_missions()
    {
        Open(new FriesFrom<CocktailMachineController, CocktailPlateController>(), Deserted, upgrades: 2);
        var blender = Get<BatchMachine>(Fryer);
        Game.WaitUntil(() => Filled(blender) == 1);
        // Two glasses share one work time, so the second comes half of it after the first, plus
        // 0.2 seconds.
        Assert.Equal(Data.GetMachineWorkTime(Fryer) / 2 + 0.2, Game.WaitUntil(() => Filled(blender) == 2), 0.06);
        Order(Fries);
        Game.Tap(blender.plates[1]);
        Assert.Equal((1, 1), (Filled(blender), MissionProgress(FriesMission)));
    }

    [Fact]
    public void A_fryer_waits_for_a_tap_and_a_second_tap_does_not_set_it_back()
    {
        Open(2);
        var fryer = Get<BatchMachine>(Fryer);
        Assert.Equal(MachineStates.Standby, fryer.state);
        DoubleTap(fryer, apart: 1);
        // One second had gone by between the taps, so a second less is left; a restart would have
        // needed the whole duration again.
        Assert.Equal(fryer.workDuration - 1, Game.WaitUntil(() => Filled(fryer) == 1), 0.06);
    }

    [Fact]
    public void Two_skewers_lie_either_side_of_the_middle_and_a_tap_serves_one()
    {
        Open(7, Deserted, upgrades: 2);
        var grill = Get<BatchMachine>(700);
        var platter = Get<YakitoriServePlateController>(700);
        Game.Tap("Tray 7000");
        WaitFor(grill, MachineStates.Standby);
        // The platter has five points, and two skewers take points 1 and 3, leaving the middle
        // one, point 2, empty.
        Assert.Equal([0, 1, 0, 1, 0], platter.spawnPosition.Select(point => point.ChildCount));
        Order(7000, 7000);
        Game.Tap(platter);
        Assert.Single(platter.YakiFoods, skewer => skewer is not null);
    }

    [Fact]
    public void Each_takoyaki_pan_brings_and_fills_its_own_plate()
    {
        Open(7, upgrades: 2);
        var pans = Level.stations.FindAll<TakoyakiMachineController>();
        pans[1].FillIngredent();
        WaitFor(pans[1], MachineStates.Standby);
        // Only the second pan was filled, so the first plate has to stay empty; a shared plate row
        // would have put the dish there.
        Assert.Equal([null, 7100], Level.stations.FindAll<Plate>().Where(plate => plate.id == 701).Select(plate => plate.ReadyDish));
    }

    /// <summary>Another machine in the place of the diner's fryer, since no real juice or cocktail has a mission to count for.</summary>
    sealed class FriesFrom<T, TPlate>() : Kitchen(2, "music/level-2") where T : BatchMachine, new() where TPlate : Plate, new()
    {
        public override IReadOnlyList<Recipe> Dishes { get; } = [Dish(Fries)];

        /// <summary>
        /// The machine takes over the fryer's id and dish, which is why the tests can look it up as
        /// 214 and expect mission 11 to react to its food.
        /// </summary>
        protected override void Declare(Worktop top) =>
            top.Batch<T, TPlate>(new(Fryer, Fries, "fryer"), At(500, 814), top.Own<TPlate>("plate-fries", Across(500, 636, 200), 0.7f));
    }
}
