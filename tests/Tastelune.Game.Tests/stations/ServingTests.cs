/*
 * Covers the way of food once it is made: onto plates, through toppings, to customers or into the
 * bin, with boosters and missions along the way. The tests drive trays and machines with the
 * helpers of the base class and then read the dish id on a plate, the level's lists of served and
 * thrown food, and the mission counters. Dish ids are sums of their parts, which makes an expected
 * dish easy to check.
 */
namespace Tastelune.Game.Tests;

/// <summary>Trays, plates, dispensers, drinks and the bin.</summary>
public sealed class ServingTests : StationTest
{
    const int Toaster = 2000, ToastPlates = 2001, Coffee = 20400, CoffeeMachine = 2005;

    [Fact]
    public void Toast_takes_its_toppings_in_order_and_a_throw_counts_for_no_mission()
    {
        Open(1, Quiet with { Wave = "1_1_1" });
        Cook(Toast, Toaster);
        Game.Tap("Tray 202");
        Game.Wait(0.08);
        // Tray 202 was tapped too early, so tray 200, whose topping has to come first, hops to
        // point the player to it, and the tap vibrates.
        Assert.Equal(Station.HopHeight, Get<Tray>(200).Body.Y, 0.5);
        Assert.Equal((Toast, 1), (DishOn(ToastPlates), Vibrations));

        Game.Tap("Tray 200");
        Game.Tap("Tray 202");
        // Bread and both toppings add up: 20000 + 200 + 202 = 20402.
        Assert.Equal(20402, DishOn(ToastPlates));
        DoubleTap(Get<Plate>(ToastPlates));
        Assert.Equal([20402], Level.throwFoods);
        Assert.Equal(0, MissionProgress(1));
    }

    [Fact]
    public void Served_toast_and_coffee_count_for_their_missions_and_the_next_coffee_starts()
    {
        Open(1, Quiet with { Id = 1, Wave = "111_111_111_111" });
        // On level 1 with no upgrades the topping tray, machine 2002 and the second toaster slot
        // are still locked.
        Assert.False(Game.CanTap("Tray 200") || Get<Machine>(2002).IsAvailable || Get<Machine>(Toaster, 1).IsAvailable);
        Cook(Toast, Toaster);
        WaitForOrder(Toast);
        WaitForOrder(Coffee);
        Game.Tap(Get<Plate>(ToastPlates));
        Game.Tap(Get<Machine>(CoffeeMachine));
        // Serving the coffee sets its machine to work again at once, with no tap of its own.
        Assert.Equal((1, 1, MachineStates.Working), (MissionProgress(1), MissionProgress(2), Get<Machine>(CoffeeMachine).state));
    }

    [Fact]
    public void With_three_boosters_cooking_is_instant_nothing_burns_and_plates_serve_themselves()
    {
        Open(1, Quiet with { Id = 1, Wave = "111_111_111_111" }, 1, ItemType.Instant_Cook, ItemType.Anti_OverCook, ItemType.AutoServe);
        var toaster = Get<Cooker>(Toaster);
        Game.Tap("Tray 20000");
        Assert.InRange(WaitFor(toaster, MachineStates.Completed), 0, 0.07);
        // Twenty seconds is more than the 15 in which toast otherwise burns, and not even the
        // warning clock may appear.
        Game.Wait(20);
        Assert.Equal((MachineStates.Completed, MachineClockController.None), (toaster.state, toaster.activeClock.currentActiveClock));

        Game.Tap(toaster);
        Game.Step();
        // After a single step the plate is empty again, as the toast has already left for a
        // customer.
        Assert.Null(DishOn(ToastPlates));
        Game.Wait(1);
        Assert.Equal([Toast, Coffee], Level.servedFoods.Distinct().Order());
        // Toast handed out by the booster does not move mission 1, unlike the tapped toast in the
        // test above.
        Assert.Equal(0, MissionProgress(1));
    }

    [Fact]
    public void The_diner_builds_burgers_on_buns_that_come_by_themselves_and_hot_dogs_on_the_sausage()
    {
        Open(2, upgrades: 2);
        Cook(6, 210);
        Game.Tap("Tray 7");
        Game.Tap("Tray 8");
        Cook(31, 212);
        Game.Tap("Tray 2200");
        Game.Tap("Tray 32");
        // The burger is 2100 + 6 + 7 + 8 = 2121 and the hot dog 31 + 2200 + 32 = 2263. The second
        // plate holds a bare bun that came by itself, and the third has none at this upgrade
        // level.
        Assert.Equal((2121, 2100, null, 2263), (DishOn(211), DishOn(211, 1), DishOn(211, 2), DishOn(213)));

        EndLevel();
        DoubleTap(Get<Plate>(211, 1));
        Game.Wait(2);
        // The bun was thrown away after the end of the level, and no new one may arrive in the two
        // seconds since.
        Assert.Null(DishOn(211, 1));
    }

    [Fact]
    public void Two_quick_throws_are_both_counted_but_reported_once()
    {
        Open(2, Quiet with { Condition = Conditions.NoThrowing });
        Game.Wait(1);
        Level.ThrowAway(2100);
        Level.ThrowAway(2100);
        Assert.Equal((2, 1), (Level.throwFoods.Count, Count(VodavovMessageType.OnConditionViolate)));
    }

    [Fact]
    public void Wine_is_served_glass_by_glass_and_refilled_only_when_a_cycle_ends()
    {
        Open(6, Deserted, upgrades: 3);
        var cask = Get<WineMachine>(604);
        WaitFor(cask, MachineStates.Completed);
        Order(6200, 6200, 6200);
        Game.Tap(cask);
        Game.Tap(cask.foodSpawnPos[2]);
        // Glasses leave from the front: tapping the cask took the first, and tapping the third
        // spot took the second, so the last one remains.
        Assert.Equal([false, false, true], cask.foods.Select(glass => glass is not null));
        // The empty places are not refilled one by one; the full set is back a whole work time
        // later.
        Assert.Equal(cask.workDuration, Game.WaitUntil(() => cask.foods.All(glass => glass is not null)), 0.05);
    }

    [Fact]
    public void Auto_serve_hands_out_every_wanted_glass_of_a_round()
    {
        Open(6, Deserted, 3, ItemType.AutoServe);
        Order(6200, 6200, 6200);
        Game.WaitUntil(() => Level.servedFoods.Count > 0);
        // The wait stops at the first served glass, so finding three shows that they all left in
        // the same round.
        Assert.Equal([6200, 6200, 6200], Level.servedFoods);
    }
}
