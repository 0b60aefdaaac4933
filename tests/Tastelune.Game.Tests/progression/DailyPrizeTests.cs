/*
 * Drives the whole game through its main menu and checks four sources of free items: the daily
 * reward, the prize wheel, the ice cream truck and the bag. A test opens a panel, taps nodes by
 * name, lets game time pass with Wait or jumps with MoveClock, and then compares holdings, labels
 * and node states with the game's own data tables. The constructor brings the driver to a cleared
 * menu and Dispose ends it, so the tests share no state of their own. Balances are read before the
 * action and compared as differences, so starting stock does not matter.
 */
namespace Tastelune.Game.Tests;

/// <summary>The daily reward, the wheel, the truck and the bag.</summary>
public sealed class DailyPrizeTests : IDisposable
{
    readonly GameDriver game = new();

    public DailyPrizeTests()
    {
        game.OpenMenuAt(2, 15);
        game.ClearMenu();
    }

    static DataController Data => DataController.Instance;
    static MainMenuController Menu => MainMenuController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_day_pays_its_row_once_through_gaps_the_weeks_end_and_the_cycles()
    {
        // The loop runs one claim past the last row, so the final pass has to pay row 0 again.
        // Button numbers wrap by seven while rows wrap by the table's length: claim 7 taps "Day 1"
        // but expects row 7, if the table is that long.
        var rows = DailyRewardController.LoadDailyRewardData().DailyReward;
        for (var claim = 0; claim <= rows.Count; claim++)
        {
            var row = rows[claim % rows.Count];
            var before = GameDriver.Holding(row.ItemID);
            TapDay(claim % 7 + 1);
            Assert.Equal(row.Quantity, GameDriver.Holding(row.ItemID) - before);

            // The following day is not due yet, and tapping it must leave the panel open. A
            // successful claim would have closed it.
            TapDay((claim + 1) % 7 + 1);
            Assert.True(Scenes.Find<DailyRewardController>() is { IsClosing: false });
            game.Back();
            // Even claims are followed by one day and odd claims by two, so a skipped day must not
            // reset or advance the row.
            game.MoveClock(TimeSpan.FromDays(1 + claim % 2));
            game.Wait(2);
        }

        void TapDay(int day)
        {
            Menu.DislayDailyReward();
            game.Wait(0.5);
            // The point is read once, before the first tap, so the second tap lands on the same
            // spot whatever the claim did to the button. That second tap must not pay.
            var point = game.TapPoint(Scenes.Find($"Day {day}")!)!.Value;
            game.Tap(point);
            game.Tap(point);
            game.Wait(0.5 + DailyRewardController.ClaimedSeconds);
        }
    }

    [Fact]
    public void A_claimed_day_stays_in_sight_ticked_while_its_gold_flies_and_then_the_panel_closes()
    {
        Menu.DislayDailyReward();
        game.Wait(0.5);
        game.Tap("Day 1");
        game.Wait(0.6);
        var panel = Scenes.Find<DailyRewardController>()!;
        Assert.True(panel is { IsClosing: false } && panel.dailyBtnControllers[0].tickIconSprite.Node.IsActiveInScene);
        Assert.Contains(Scenes.FindAll<Node>(), node => node.Name == "Prop" && node.IsActiveInScene);

        game.Wait(DailyRewardController.ClaimedSeconds);
        Assert.True(panel.IsDestroyed || panel.IsClosing || !panel.Node.Active);
    }

    [Fact]
    public void A_second_copy_of_the_daily_panel_does_not_pay_again()
    {
        // The expected gold holds one payment although two panels are opened and "Day 1" is tapped
        // in both.
        var gold = Data.Gold + DailyRewardController.GetDailyRewardObjectsByWeek(0)[0].Quantity;
        Menu.DislayDailyReward();
        Menu.DislayDailyReward();
        for (var copy = 0; copy < 2; copy++)
        {
            game.Wait(0.5);
            game.Tap("Day 1");
        }
        Assert.Equal(gold, Data.Gold);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_daily_reward_is_announced_from_the_thirteenth_level_on(int stars, bool isAnnounced)
    {
        // Range takes a start and a count, so this covers level 13 up to the restaurant's last.
        // All get zero stars except level 13, whose stars alone differ between the two cases.
        foreach (var level in Enumerable.Range(13, Data.GetTotalLevelsPerRestaurant(1) - 12))
            Data.gameData.SetLevelState(1, level, level == 13 ? stars : 0, hasGranted: true);
        Assert.Equal(isAnnounced, DailyRewardController.CanClaimReward());
    }

    [Fact]
    public void The_truck_goes_on_counting_after_the_clock_is_set_back()
    {
        game.Tap("menu_ice_cream");
        game.Tap("ClaimIceCream");
        // After the jump back, the four hours the truck needs must count from the new time and not
        // from the claim, which now lies 30 days ahead.
        game.MoveClock(TimeSpan.FromDays(-30));
        game.Wait(1.5);
        game.MoveClock(TimeSpan.FromHours(4));
        game.Wait(1.5);
        Assert.True(game.CanTap("ClaimIceCream"));
    }

    /// <summary>
    /// The weights add up to 100 and their running sums are 50, 70, 80, 90, 95, 98, 99 and 100. A
    /// slot's upper bound belongs to the next slot, so 49.9 gives slot 0, 50 gives slot 1 and 99.5
    /// gives slot 7.
    /// </summary>
    [Theory]
    [InlineData(49.9f, 0)]
    [InlineData(50, 1)]
    [InlineData(99.5f, 7)]
    public void A_draw_falls_on_a_slot_by_weight(float draw, int slot) =>
        Assert.Equal(slot, SpinController.SlotFor([.. new[] { 50, 20, 10, 10, 5, 3, 1, 1 }.Select(weight => new InfoDataSpin { probability = weight })], draw));

    [Fact]
    public void The_wheel_pays_what_stops_under_its_pointer_and_then_asks_for_a_video()
    {
        var slots = SpinController.LoadData();
        game.Tap("menu_spin");
        for (var spin = 0; spin < 6; spin++)
        {
            var before = slots.ConvertAll(slot => GameDriver.Holding(slot.id));
            game.Tap(spin == 0 ? "FreeSpin" : "VideoSpin");
            if (spin > 0)
                game.WatchAd();
            game.Wait(5.1);

            var wheel = Scenes.Find<SpinController>()!;
            // The slot whose picture stands highest in the world is the one under the pointer, so
            // the payment is checked against what the player sees.
            var top = wheel.itemRewardSpins.Index().MaxBy(slot => slot.Item.imgReward.Node.WorldPosition.Y).Index;
            Assert.Equal(slots[top].quantity, GameDriver.Holding(slots[top].id) - before[top]);
            // The panel names what was won, where it said what the wheel is for.
            Assert.True(wheel.prize.IsActiveInScene && !wheel.hint.Active);
            Assert.Equal((wheel.itemRewardSpins[top].imgReward.Picture, wheel.itemRewardSpins[top].txtQuantity.Text),
                (wheel.prizeIcon.Picture, wheel.prizeAmount.Text));
        }
    }

    [Theory]
    [InlineData(false, 0.5)]
    [InlineData(true, 0.5)]
    [InlineData(true, 7)]
    public void Quitting_or_being_killed_while_the_wheel_turns_keeps_the_prize_once(bool isKilled, double seconds)
    {
        // Slots may share an item. Without Distinct, one gain on a shared item would be listed
        // twice and the check for a single gain would fail.
        var ids = SpinController.LoadData().Select(slot => slot.id).Distinct().ToList();
        var before = ids.ConvertAll(GameDriver.Holding);
        game.Tap("menu_spin");
        game.Tap("FreeSpin");
        game.Wait(seconds);
        if (isKilled)
            game.RestartAfterKill();
        else
            game.Restart();
        game.OpenMenu();
        game.Wait(1);
        // Exactly one item may have grown, and by a quantity that some slot of that item offers. A
        // lost prize leaves the list empty.
        var gains = ids.Select((id, index) => (id, Gain: GameDriver.Holding(id) - before[index])).Where(gain => gain.Gain != 0).ToList();
        Assert.True(gains is [var gain] && SpinController.LoadData().Exists(slot => slot.id == gain.id && slot.quantity == gain.Gain),
            string.Join(", ", gains));
        Assert.False(SpinController.CanSpinFree());
    }

    [Fact]
    public void The_truck_fills_up_to_its_storage_lights_its_badge_by_itself_and_upgrades_for_the_price_it_shows()
    {
        // With 18 in stock, the claim fills the truck to 20 of 20, whatever it would otherwise
        // have given.
        Data.AddItem(ItemIds.IceCream, 18);
        game.Tap("menu_ice_cream");
        game.Tap("ClaimIceCream");
        Assert.True(game.Shows("20/20") && game.Shows("04:00:00") && !Menu.Hud.IceCream.Badge.Active);

        game.Back();
        game.MoveClock(TimeSpan.FromHours(5));
        game.Wait(1.5);
        Assert.True(Menu.Hud.IceCream.Badge.Active);
        game.Tap("menu_ice_cream");
        Assert.True(game.Shows("Full") && game.Shows("150"));

        // One ruby short of the price must lead to the shop. With exactly 150 the upgrade goes
        // through and leaves zero.
        Data.Ruby = 149;
        game.Tap("UpgradeTruck");
        Assert.True(ShopController.Instance.isOpened);
        game.Back();
        Data.Ruby = 150;
        game.Tap("UpgradeTruck");
        Assert.True(Data.Ruby == 0 && game.Shows("20/30") && game.Shows("03:45:00"));
    }

    [Fact]
    public void An_upgraded_truck_is_celebrated_in_sight_and_then_shows_in_its_panel_under_one_shade()
    {
        Data.Ruby = 150;
        game.Tap("menu_ice_cream");
        game.Tap("UpgradeTruck");
        game.Wait(1.5);
        var celebration = Scenes.Find<IceCreamCarController>()!;
        Assert.True(Seen(celebration.Node.Find<Rig>()!.Node) > 0.9f, "the celebration is faded out");

        game.Wait(3);
        Assert.Null(Scenes.Find<IceCreamCarController>());
        var shades = Scenes.FindAll<Node>().FindAll(node => node.Name == "Dimmer" && node.IsActiveInScene && Seen(node) > 0);
        Assert.Single(shades);
        var level = Scenes.FindAll<Label>().Find(label => label.Text == Loc.Format("truck_level", 2))!;
        Assert.True(Seen(level.Node) > 0.99f, "the panel stays faded out");

        // Alpha is multiplied up to the root, because a node with alpha 1 is still invisible under
        // a faded parent: 1 under 0.5 gives 0.5.
        static float Seen(Node node) => node.Parent is { } parent ? node.Alpha * Seen(parent) : node.Alpha;
    }

    [Fact]
    public void The_bag_lists_what_is_in_stock_and_locks_a_booster_that_is_not_open_yet()
    {
        Data.AddItem(ItemIds.Pudding, 2);
        Data.AddItem(ItemIds.AutoServe, 1);
        Data.gameData.SetLevelState(2, 11, 0, hasGranted: true);
        Menu.DislayBag();
        game.Step();
        var rows = Scenes.Find<BagController>()!.parentItemBag.Children
            .Select(row => (row.Name, row.FindAll<Image>().Exists(image => image.Picture == "icons/lock")));
        // Sorting by name makes the check independent of the order in which the bag lays out its
        // rows.
        Assert.Equal([($"Item {ItemIds.AutoServe}", true), ($"Item {ItemIds.Pudding}", false)], rows.OrderDescending());
    }

}
