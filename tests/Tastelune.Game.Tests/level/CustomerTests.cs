/*
 * Checks how customers are seated, ordered for, served and sent away in a running level. Each test
 * describes its level in a LevelSketch, starts it and waits for guests, then sets remainTime or
 * serves dishes to force the case it wants. Outcomes are read from the level's totals, the free
 * seats and the guests themselves, after enough game time for the change to play out.
 */
namespace Tastelune.Game.Tests;

public sealed class CustomerTests : LevelTest
{
    [Theory]
    [InlineData(16, 1)]
    [InlineData(15, 0)]
    public void A_dish_restores_patience_and_a_quick_finish_earns_a_heart(float patienceAtLastDish, int hearts)
    {
        Start(new LevelSketch { Wave = "12", Limit = (Limits.Customers, 5) });
        var customer = WaitForSeated(1)[0];
        customer.remainTime = 12;
        ServeNext();
        Game.Wait(0.25);
        // The dish lifts 12 seconds of patience to 18, and the quarter second waited since has
        // already been taken off.
        Assert.Equal(18 - 0.25, customer.remainTime, 0.05);

        // Patience is set just before the last dish, to pin the limit for a heart: 16 earns one
        // and 15 does not.
        customer.remainTime = patienceAtLastDish;
        ServeNext();
        Game.WaitUntil(() => Level.totalCustomerVisited == 1);
        Assert.Equal((hearts, 0), (Level.totalHeart, Level.totalUnservedCustomer));
    }

    [Fact]
    public void The_less_patient_of_two_takers_is_served()
    {
        Start(new LevelSketch { Wave = "1_1_1_1" });
        // Two guests who want the same dish are needed, so the largest group by dish is taken. The
        // second is made the less patient, so that serving in list order would fail.
        var takers = WaitForSeated(4).GroupBy(customer => customer.foodOrders[0]).MaxBy(group => group.Count())!.ToList();
        takers[1].remainTime = 5;
        LevelSketch.Serve(takers[0].foodOrders[0]);
        Assert.Empty(takers[1].foodOrders);
        Assert.Single(takers[0].foodOrders);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(6, 1)]
    public void Nobody_walks_out_of_the_first_five_levels_before_they_are_passed(int levelId, int unserved)
    {
        Start(new LevelSketch { Id = levelId, Wave = "1", Limit = (Limits.Customers, 5), Patience = 6 });
        var guest = WaitForSeated(1)[0];
        // Eight seconds outlast the patience of 6, so the guest of level 6 has left while the one
        // of level 3 is still seated.
        Game.Wait(8);
        Assert.Equal(unserved, Level.totalUnservedCustomer);

        // One who stays on the last shred of patience looks it, and the bar says the same.
        if (unserved == 0)
            Assert.Equal((true, guest.Patience, "frustrating"), (guest.isWaiting, guest.currentSeat.frontBar.Fill, guest.animationController.currentAnim));
    }

    [Fact]
    public void Extra_customers_replace_the_wave_without_losing_the_seat_that_it_held()
    {
        Start(new LevelSketch { Wave = "1_1_1", Limit = (Limits.Customers, 9), Interval = 5 });
        // Three free seats with nobody active means the wave already holds the fourth for a guest
        // yet to appear. When the extra wave replaces it that seat must be given back: one seated
        // and three free make four, and a lost seat would leave two.
        Game.WaitUntil(() => Customers.freeSeats.Count == 3);
        Assert.Empty(Customers.activeCustomers);
        Customers.SpawnAdditionWave(1);
        Game.Wait(15);
        Assert.Equal((1, 3), (Seated.Count, Customers.freeSeats.Count));
    }

    [Fact]
    public void A_tutorial_customer_waits_for_ever_but_not_on_a_later_visit()
    {
        Start(new LevelSketch { Wave = "1", Limit = (Limits.Customers, 5) });
        var customer = Customers.PlaceTutorialCustomer(104, seatIndex: 0, 20402);
        Game.Wait(10);
        Assert.Equal(1, customer.Patience);
        LevelSketch.Serve(20402);
        Game.WaitUntil(() => !customer.IsRunning);

        // With 104 listed as shown before, the next visit must lose patience. It is watched
        // through the same customer object, so the endless wait of the tutorial must not stick to
        // it.
        DataController.Instance.GetGameData().customerShowFirst.Add(104);
        Customers.SpawnAdditionWave(1);
        Game.WaitUntil(() => customer is { isWaiting: true, Patience: < 0.9f });
    }

    [Fact]
    public void A_leaving_customer_leaves_the_next_ones_bubble_alone()
    {
        Start(new LevelSketch { Wave = "1_1_1_1_1", Speed = 60 });
        var seat = WaitForSeated(4)[0].currentSeat;
        Game.Wait(2);
        // Clearing the orders sends the guest away. Four seconds later the seat has its next
        // guest, whose bubble must be at full size and not hidden by the first one's leaving.
        seat.Guest!.foodOrders.Clear();
        Game.Wait(4);
        Assert.True(seat.Guest is { isWaiting: true } && seat.orderBoard is { Active: true, Scale.X: > 0.99f });
    }

    [Fact]
    public void Orders_fall_back_on_simpler_dishes_and_give_up_when_there_is_none()
    {
        Start(new LevelSketch { Id = 1 });
        Assert.Contains(OrderFactory.GetFoodIdByType(3), new[] { Toast, 20400 });

        // An unlock level of 99 puts all the ingredients out of reach, so no dish is left to fall
        // back on. Nobody may come, and the log must say so once, not on each attempt.
        Array.ForEach(DataController.Instance.CurrentRestaurant.ingredients, ingredient => ingredient.unlock = 99);
        Start(new LevelSketch { Id = 1, Wave = "3" });
        Game.Wait(6);
        Assert.Empty(Customers.activeCustomers);
        Assert.Single(Game.LogLines, line => line.Contains("no dish", StringComparison.Ordinal));
    }

    [Fact]
    public void A_dish_takes_only_its_own_toppings_and_is_thrown_away_only_by_a_quick_second_tap()
    {
        Start(new LevelSketch { Wave = "1" });
        Game.WaitForPlay();
        var toast = FoodFactory.Instance.SpawnFoodById(Toast, Level.stations)!;
        // Topping 202 is refused on plain toast and accepted only after 200, so the order of
        // merging matters.
        Assert.Null(toast.MergeFood(202));
        var dish = toast.MergeFood(200)!.MergeFood(202)!;
        Assert.Equal(20402, dish.FoodId);
        Assert.Equal(FoodFactory.NoFood, FoodFactory.Instance.GetMergeFoodId([Toast, 201, 201]));

        Assert.False(dish.OnClick());
        Game.Wait(0.6);
        // This tap comes 0.6 seconds after the first, too late to throw the dish away, and counts
        // as a new first tap. The next follows after 0.4 and does throw it.
        Assert.False(dish.OnClick());
        Game.Wait(0.4);
        Assert.True(dish.OnClick());
        Assert.Equal([20402], Level.throwFoods);
    }

    [Fact]
    public void A_seat_waits_until_the_customer_leaving_it_has_walked_away()
    {
        Start(new LevelSketch { Wave = "1_1_1_1_1_1_1_1_1_1", Limit = (Limits.Customers, 10), Speed = 60, Interval = 1 });
        WaitForSeated(4);
        // A dish goes out every 30 frames to keep seats changing hands, and the spacing is checked
        // at every step, since an overlap may last only a few frames.
        for (var frame = 0; frame < 20 * 60; frame++)
        {
            if (frame % 30 == 0 && Seated.Exists(customer => customer.foodOrders.Count > 0))
                LevelSketch.Serve(Seated.SelectMany(customer => customer.foodOrders).First());
            Game.Step();
            var standing = Customers.activeCustomers.FindAll(customer => customer.Node.Active && customer.Node.Order == 0);
            foreach (var one in standing)
                Assert.DoesNotContain(standing, other => other != one && MathF.Abs(other.Node.X - one.Node.X) < 2 * Canvas.Unit);
        }
        // Without enough guests served, seats would hardly have been reused and the loop would
        // prove little.
        Assert.True(Level.totalServerCustomer >= 8);
    }

    [Fact]
    public void A_customer_waits_in_their_own_pose_until_patience_runs_low()
    {
        Start(new LevelSketch { Wave = "1", Limit = (Limits.Customers, 5) });
        DataController.Instance.GetGameData().customerShowFirst.Add(106);
        var bruno = WaitForSeated(1)[0];
        Game.Wait(1);
        Assert.Equal((106, CustomerAnimationController.ArmsFolded), (bruno.customerId, bruno.animationController.currentAnim));

        // Patience is cut to 40 percent, and the wait leaves time for the pose to change from
        // folded arms.
        bruno.remainTime = 0.4f * bruno.waitTime;
        Game.Wait(2.5);
        Assert.Equal("discomfort", bruno.animationController.currentAnim);
    }

    [Fact]
    public void Every_waiting_pose_is_a_clip_of_its_customer()
    {
        // A customer kind whose idle name is missing from its rig fails here by name, without a
        // level having to be played.
        Assert.All(CustomerKind.All, kind => Assert.True(new Rig(kind.Art).Has(kind.Idle), $"{kind.Name} has no {kind.Idle}"));
    }
}
