/*
 * Follows food through cookers and ovens, from the tray through Completed to Burned, and on to a
 * plate, a customer or the bin. Tests open a kitchen, tap trays and stations, and compare the
 * simulated seconds that WaitFor returns with the expected times. Burning, second chances, refused
 * taps and the pizza's way from board to oven are read from the station's state, the collected
 * messages and the vibration count.
 */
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
        // The warning comes after three quarters of the 15 seconds, at 11.25, and the remaining
        // 3.75 are measured from there.
        Assert.Equal(11.25, Game.WaitUntil(() => toaster.activeClock.currentActiveClock == MachineClockController.NearlyBurned), 0.05);
        Assert.Equal(3.75, WaitFor(toaster, MachineStates.Burned), 0.05);
        var report = Assert.Single(Messages, message => message.type == VodavovMessageType.OnFoodBurned);
        Assert.Equal([0, toaster.Node.WorldPosition + new Vector2(0, Canvas.Unit), toaster], report.data!);

        // A gap of 0.6 seconds is too long to toss, but the late tap counts as a new first one:
        // the tap 0.4 seconds after it throws the toast away.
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
            // This flag puts the slot into its lesson mode, where the burn comes after about 3
            // seconds and is told through BurnedForLesson.
            slot.isTutToss = true;
            slot.BurnedForLesson += machine => burned = machine;
        });
        Game.StartLevel(Quiet.ToLevel(), "Lesson");
        // Open is not used here, so the test has to subscribe itself; otherwise an empty message
        // list would prove nothing.
        MessageManager.Instance.AddSubcriber(VodavovMessageType.OnFoodBurned, this);
        Assert.Equal(3, Game.WaitUntil(() => burned is not null), 0.1);
        Assert.Empty(Messages);
    }

    [Theory]
    [InlineData(3, 300, -1, 23)] // waffle
    [InlineData(10, 1001, 1, 12)] // flan
    [InlineData(6, 602, 1, 23)] // lobster
    [InlineData(16, 1600, 1, 15)] // crab
    [InlineData(14, 1400, 0, 15)] // pie
    public void A_burn_comes_by_the_tier_breaks_the_condition_and_is_undone_by_a_second_chance(
        int restaurant, int machineId, int tier, float seconds)
    {
        Game.LeaveStartUp();
        // The tier must be set before the kitchen opens, because the burn time is expected to
        // follow it from the start.
        Data.gameData.playerTier = tier;
        Open(restaurant, Quiet with { Condition = Conditions.NoBurning });
        var cooker = Get<Cooker>(machineId);
        Game.Tap($"Tray {cooker.foodId}");
        WaitFor(cooker, MachineStates.Completed);
        Assert.Equal(seconds, WaitFor(cooker, MachineStates.Burned), 0.05);
        // Under the NoBurning condition the burn is reported as a violation in place of the usual
        // burn message.
        Assert.Equal((1, 0), (Count(VodavovMessageType.OnConditionViolate), Count(VodavovMessageType.OnFoodBurned)));

        Game.WaitUntil(() => Level.waiting);
        Level.OnClickSecondChance();
        // The second chance turns the burned food back into finished food and gives it the full
        // burn time again, not just a remainder.
        Assert.Equal((MachineStates.Completed, seconds), (cooker.state, cooker.timeRemain));
    }

    [Fact]
    public void Sashimi_keeps_and_waits_for_a_free_plate()
    {
        Open(7);
        Cook(7200, 702);
        Cook(7200, 702);
        Game.Wait(30);
        // The first sashimi took the plate, so the tap that ends the second Cook is refused with
        // one vibration. After 30 more seconds the food is still Completed.
        Assert.Equal((MachineStates.Completed, 1), (Get<Cooker>(702).state, Vibrations));
    }

    [Fact]
    public void The_side_cooker_is_tapped_through_its_row()
    {
        Open(17);
        Cook(1754, 1704);
        Assert.Equal(19054, Get<ServePlateController>(1701).ReadyDish);
    }

    [Fact]
    public void A_pizza_is_topped_once_baked_in_a_free_oven_and_served_from_there()
    {
        const int Pizza = 17000, Pepperoni = 1751;
        Open(17, Deserted);
        var (board, oven) = (Get<PizzaPlateController>(1701), Get<Oven>(1700));
        Game.WaitUntil(() => board.idFood == Pizza);
        Game.Tap($"Tray {Pepperoni}");
        // The repeated tap adds nothing: the oven receives 17000 + 1751 = 18751, with the topping
        // counted once.
        Game.Tap($"Tray {Pepperoni}");
        Game.Tap(board);
        Assert.Equal(Pizza + Pepperoni, oven.HeldFoodId);

        Game.WaitUntil(() => board.idFood == Pizza);
        Game.Tap(board);
        // The oven still holds the first pizza, so the new base stays on the board and the tap
        // only vibrates. A total of 1 also shows that the repeated topping tap was silent.
        Assert.Equal((Pizza, 1), (board.idFood, Vibrations));

        WaitFor(oven, MachineStates.Completed);
        Order(Pizza + Pepperoni);
        Game.Tap(oven);
        Assert.Null(oven.HeldFoodId);
        // After the end of the level the oven is free, yet the tap must not move the base into it.
        EndLevel();
        Game.Tap(board);
        Assert.Equal((Pizza, MachineStates.Standby), (board.idFood, oven.state));
    }

    [Fact]
    public void A_pizza_folded_by_its_topping_is_folded_raw_on_the_board_and_baked_in_the_oven()
    {
        const int Pizza = 17000, Mushrooms = 1752, Calzone = Pizza + Mushrooms;
        Open(17, Deserted);
        var (board, oven) = (Get<PizzaPlateController>(1701), Get<Oven>(1700));
        Game.WaitUntil(() => board.idFood == Pizza);
        Assert.Contains("kitchens/17/food-17000-raw@1", Pictures(board));

        Game.Tap($"Tray {Mushrooms}");
        Assert.Equal(Calzone, board.idFood);
        // The folded pizza's picture is named after the base and the finished dish, 17000 + 1752 =
        // 18752, while the topping has a picture of its own.
        Assert.Contains("kitchens/17/food-17000-18752-raw@1", Pictures(board));
        Assert.Contains("kitchens/17/food-1752-raw@1", Pictures(board));

        Game.Tap(board);
        WaitFor(oven, MachineStates.Completed);
        Assert.Contains("kitchens/17/food-17000-18752@1", Pictures(oven));
        Assert.DoesNotContain("kitchens/17/food-17000@1", Pictures(oven));

        // Hidden images are left out, so a picture that is still in the tree but switched off does
        // not count as shown.
        static List<string?> Pictures(Station station) =>
            [.. station.Node.FindAll<Image>().Where(image => image.Node.IsActiveInScene).Select(image => image.Picture)];
    }

    [Fact]
    public void A_chicken_cooker_that_was_emptied_by_the_toss_overlay_cooks_again()
    {
        const int Oysters = 18800, Chicken = 18900;
        Open(18, Deserted, 1, ItemType.AutoServe);
        // The customer wants chicken alone, so auto-serve leaves the oysters in the cooker until
        // they burn.
        Order(Chicken);
        var cooker = Get<Oven>(1800);
        Game.Tap($"Tray {Oysters}");
        WaitFor(cooker, MachineStates.Burned);
        // The food is tossed by a direct call instead of a double tap, and the cooker must then
        // accept the next tray as if it had been emptied by hand.
        cooker.TossFood();
        Game.Tap($"Tray {Chicken}");
        Assert.Equal(Chicken, cooker.HeldFoodId);
        Game.WaitUntil(() => Level.servedFoods.Contains(Chicken));
        Assert.Equal(MachineStates.Standby, cooker.state);
    }

    [Fact]
    public void A_fair_pizza_that_finds_the_oven_busy_is_thrown_away_only_by_a_very_quick_second_tap()
    {
        const int Pizza = 51000;
        Open(51, Deserted);
        var (plate, oven) = (Get<Plate>(5111), Get<Oven>(5110));
        Game.Tap($"Tray {Pizza}");
        Game.Tap(plate);
        Game.Tap($"Tray {Pizza}");
        // The pause keeps the earlier tap on the plate, which sent the first pizza to the oven,
        // from pairing up with the next one.
        Game.Wait(0.3);
        DoubleTap(plate, apart: 0.3);
        Assert.Empty(Level.throwFoods);
        // This tap follows the last one without a pause and throws the pizza, whereas the 0.3
        // seconds before were already too slow.
        Game.Tap(plate);
        Assert.Equal([Pizza], Level.throwFoods);

        WaitFor(oven, MachineStates.Completed);
        Order(Pizza);
        Game.Tap(oven);
        Game.WaitUntil(() => Level.servedFoods.Contains(Pizza));
    }
}
