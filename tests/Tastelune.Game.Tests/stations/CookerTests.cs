using static Tastelune.Game.Tests.SampleKitchen;

namespace Tastelune.Game.Tests;

public sealed class CookerTests : StationTest
{
    [Fact]
    public void Toast_burns_after_fifteen_seconds_and_only_a_quick_second_tap_tosses_it()
    {
        Open(1);
        var toaster = Get<Cooker>(2000);
        Game.Tap("Tray 20000");
        Assert.Equal(Data.GetMachineWorkTime(2000), WaitFor(toaster, MachineStates.Completed), 0.05);
        Assert.Equal(11.25, Game.WaitUntil(() => toaster.activeClock.currentActiveClock == MachineClockController.NearlyBurned), 0.05);
        Assert.Equal(3.75, WaitFor(toaster, MachineStates.Burned), 0.05);
        var report = Assert.Single(Messages, message => message.type == VodavovMessageType.OnFoodBurned);
        Assert.Equal([0, toaster.Node.WorldPosition + new Vector2(0, Canvas.Unit), toaster], report.data!);

        DoubleTap(toaster, apart: 0.6);
        Assert.Empty(Level.throwFoods);
        Game.Wait(0.4);
        Game.Tap(toaster);
        Assert.Equal((MachineStates.Standby, 1), (toaster.state, Level.throwFoods.Count));
    }

    [Fact]
    public void The_throw_away_lesson_hears_of_its_burn_in_place_of_the_bus()
    {
        Game.LeaveStartUp();
        Machine? burned = null;
        Scenes.Register("Lesson", root =>
        {
            var slot = LevelSceneView.Build(root, KitchenCatalog.Get(1), scripted: true).stations.Find<BreadMachineControler>()!;
            slot.isTutToss = true;
            slot.BurnedForLesson += machine => burned = machine;
        });
        Game.StartLevel(Quiet.ToLevel(), "Lesson");
        MessageManager.Instance.AddSubcriber(VodavovMessageType.OnFoodBurned, this);
        Assert.Equal(3, Game.WaitUntil(() => burned is not null), 0.1);
        Assert.Empty(Messages);
    }

    [Theory]
    [InlineData(nameof(WaffleMachine), -1, 23)]
    [InlineData(nameof(WhippedCreamMachine), 1, 12)]
    [InlineData(nameof(LobsterMachine), 1, 23)]
    [InlineData(nameof(CrabMachineLevelController), 1, 15)]
    [InlineData(nameof(ApplePieMachineController), 0, 15)]
    public void A_burn_comes_by_the_tier_breaks_the_condition_and_is_undone_by_a_second_chance(string kind, int tier, float seconds)
    {
        Game.LeaveStartUp();
        Data.gameData.playerTier = tier;
        Open(kind switch
        {
            nameof(WaffleMachine) => WithCooker<WaffleMachine>(),
            nameof(WhippedCreamMachine) => WithCooker<WhippedCreamMachine>(),
            nameof(LobsterMachine) => WithCooker<LobsterMachine>(),
            nameof(CrabMachineLevelController) => WithCooker<CrabMachineLevelController>(),
            _ => WithPieOven(),
        }, Quiet with { Condition = Conditions.NoBurning });
        var cooker = Get<Cooker>(GrillId);
        Game.Tap("Tray 31");
        WaitFor(cooker, MachineStates.Completed);
        Assert.Equal(seconds, WaitFor(cooker, MachineStates.Burned), 0.05);
        Assert.Equal((1, 0), (Count(VodavovMessageType.OnConditionViolate), Count(VodavovMessageType.OnFoodBurned)));

        Game.WaitUntil(() => Level.waiting);
        Level.OnClickSecondChance();
        Assert.Equal((MachineStates.Completed, seconds), (cooker.state, cooker.timeRemain));
    }

    [Fact]
    public void Sashimi_keeps_and_waits_for_a_free_plate()
    {
        Open(WithCooker<SashimiMachineController>());
        Cook(Sausage, GrillId);
        Cook(Sausage, GrillId);
        Game.Wait(30);
        Assert.Equal((MachineStates.Completed, 1), (Get<Cooker>(GrillId).state, Vibrations));
    }

    [Fact]
    public void The_side_cooker_is_tapped_through_its_row()
    {
        Open(WithSideCooker());
        Cook(Patty, GrillId);
        Assert.Equal(Bun + Patty, DishOn(PlatesId));
    }

    [Fact]
    public void A_pizza_is_topped_once_baked_in_a_free_oven_and_served_from_there()
    {
        Open(Pizzeria(), Quiet with { Wave = "2" });
        var (board, oven) = (Get<PizzaPlateController>(PlatesId), Get<Oven>(GrillId));
        Game.WaitUntil(() => board.idFood == Bun);
        Game.Tap("Tray 7");
        Game.Tap("Tray 7");
        Game.Tap(board);
        Assert.Equal(Bun + Cheese, oven.HeldFoodId);

        Game.WaitUntil(() => board.idFood == Bun);
        Game.Tap(board);
        Assert.Equal((Bun, 1), (board.idFood, Vibrations));

        WaitFor(oven, MachineStates.Completed);
        WaitForOrder(Bun + Cheese);
        Game.Tap(oven);
        Assert.Null(oven.HeldFoodId);
        EndLevel();
        Game.Tap(board);
        Assert.Equal((Bun, MachineStates.Standby), (board.idFood, oven.state));
    }

    [Fact]
    public void A_chicken_cooker_that_was_emptied_by_the_toss_overlay_cooks_again()
    {
        Open(ChickenGrill(), Quiet with { Wave = "1" }, 1, ItemType.AutoServe);
        var cooker = Get<Oven>(GrillId);
        Game.Tap("Tray 31");
        WaitFor(cooker, MachineStates.Burned);
        cooker.TossFood();
        Game.Tap("Tray 2100");
        Assert.Equal(Bun, cooker.HeldFoodId);
        Game.WaitUntil(() => Level.servedFoods.Contains(Bun));
        Assert.Equal(MachineStates.Standby, cooker.state);
    }

    [Fact]
    public void A_fair_pizza_that_finds_the_oven_busy_is_thrown_away_only_by_a_very_quick_second_tap()
    {
        Open(Fair(), Quiet with { Wave = "1" });
        var (plate, oven) = (Get<Plate>(PlatesId), Get<Oven>(GrillId));
        Game.Tap("Tray 2100");
        Game.Tap(plate);
        Game.Tap("Tray 2100");
        Game.Wait(0.3);
        DoubleTap(plate, apart: 0.3);
        Assert.Empty(Level.throwFoods);
        Game.Tap(plate);
        Assert.Equal([Bun], Level.throwFoods);

        WaitFor(oven, MachineStates.Completed);
        WaitForOrder(Bun);
        Game.Tap(oven);
        Game.WaitUntil(() => Level.servedFoods.Contains(Bun));
    }
}
