using static Tastelune.Game.Tests.SampleKitchen;

namespace Tastelune.Game.Tests;

public sealed class BatchTests : StationTest
{
    static BatchMachine Maker => Get<BatchMachine>(FryerId);
    static int Filled => Maker.plates.Count(plate => plate.activeFood is not null);

    [Fact]
    public void Juice_fills_every_glass_at_once_and_a_serving_tap_starts_the_batch_over()
    {
        Open(WithBatch<JuiceMachineController, JuicePlateController>(), Quiet with { Wave = "111" }, upgrades: 2);
        Game.WaitUntil(() => Filled > 0);
        Assert.Equal(2, Filled);
        WaitForOrder(Fries);
        Game.Tap(Maker);
        Game.Wait(2);
        Game.Tap(Maker);
        Assert.Equal(0, Filled);
        Assert.Equal(Maker.workDuration + 0.1, Game.WaitUntil(() => Filled == 2), 0.05);
        Assert.Equal(0, MissionProgress(11));
    }

    [Fact]
    public void Cocktails_come_one_by_one_in_a_share_of_the_work_time_and_count_for_missions()
    {
        Open(WithBatch<CocktailMachineController, CocktailPlateController>(), Quiet with { Wave = "1" }, upgrades: 2);
        Game.WaitUntil(() => Filled == 1);
        Assert.Equal(Data.GetMachineWorkTime(FryerId) / 2 + 0.2, Game.WaitUntil(() => Filled == 2), 0.06);
        WaitForOrder(Fries);
        Game.Tap(Maker.plates[1]);
        Assert.Equal((1, 1), (Filled, MissionProgress(11)));
    }

    [Fact]
    public void A_fryer_waits_for_a_tap_and_a_second_tap_does_not_set_it_back()
    {
        Open(2);
        Assert.Equal(MachineStates.Standby, Maker.state);
        DoubleTap(Maker, apart: 1);
        Assert.Equal(Maker.workDuration - 1, Game.WaitUntil(() => Filled == 1), 0.06);
    }

    [Fact]
    public void Two_skewers_lie_either_side_of_the_middle_and_a_tap_serves_one()
    {
        Open(WithBatch<YakitoriMachineController, YakitoriServePlateController>(), Quiet with { Wave = "11" }, upgrades: 2);
        var platter = Get<YakitoriServePlateController>(FryerId);
        Maker.FillIngredent();
        WaitFor(Maker, MachineStates.Standby);
        Assert.Equal([0, 1, 0, 1, 0], platter.spawnPosition.Select(point => point.ChildCount));
        WaitForOrder(Fries);
        Game.Tap(platter);
        Assert.Single(platter.YakiFoods, skewer => skewer is not null);
    }

    [Fact]
    public void Each_takoyaki_pan_brings_and_fills_its_own_plate()
    {
        Open(WithPans(), upgrades: 2);
        var pans = Level.stations.FindAll<BatchMachine>();
        pans[1].FillIngredent();
        WaitFor(pans[1], MachineStates.Standby);
        Assert.Equal([null, Fries], Level.stations.FindAll<Plate>().Select(plate => plate.ReadyDish));
    }
}
