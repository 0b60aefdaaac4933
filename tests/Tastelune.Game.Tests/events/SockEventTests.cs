/*
 * Plays the socks-and-trees event through the menu, its panel and a level, and compares what is on
 * screen with the saved record. OpenPanel brings most menu tests to the event panel, past its
 * tutorial, while the others start a level or call the event's controller directly. Record and
 * Christmas give the tests the saved socks, trees and mission progress and the controller that
 * changes them. Rewards are credited to the record first and fly across the screen afterwards, so
 * tests check the balances and the flying pictures separately. When a test writes to the record
 * itself, it has to refresh the panel before reading it.
 */
using System.Globalization;

namespace Tastelune.Game.Tests;

/// <summary>The socks-and-trees event on the morning of 28 December: its missions, dailies, exchanges, elves and end.</summary>
public sealed class SockEventTests : IDisposable
{
    readonly GameDriver game = new(new DriverOptions { Start = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero) });

    static DataController Data => DataController.Instance;
    static InfoEventChrismasPlayer Record => Data.GetGameData().infoEventChrismasPlayer;
    static EventChrismasController Christmas => EventChrismasController.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Leaves the panel open on the exchanges or, on request, on the missions, with the tutorial
    /// dismissed either way.
    /// </summary>
    PanelEventChrismas OpenPanel(bool missions)
    {
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        // The event ends 8 days and 14 hours after the driver's start. A little time has passed by
        // the time the menu is open, so the countdown has already dropped below the full hour.
        Assert.Equal("8d 13h 59m", ChristmasEventButton.Instance.btnEvent.Time.Text);
        game.Tap("XmasEventButton");
        game.WaitUntil(() => PanelEventChrismas.ins is not null);
        var panel = PanelEventChrismas.ins!;
        game.Wait(0.5);
        // The tutorial covers the panel and would catch the next tap, but it is not there on every
        // opening, hence the condition.
        if (panel.tut.Active)
            game.Tap("XmasTutorialOk");
        if (missions)
            game.Tap("XmasTabMissions");
        game.Wait(0.5);
        return panel;
    }

    /// <summary>
    /// Counts pictures still on their way. A prop is destroyed when it lands, so zero means that
    /// all of them have arrived.
    /// </summary>
    static int Flying(string picture) => Scenes.FindAll<Image>().Count(image => image.Node.Name == "Prop" && image.Picture == picture && !image.Node.IsDestroyed);

    /// <summary>
    /// Answers null when the mission has no living row, which is how the tests see that a claimed
    /// daily has left the list.
    /// </summary>
    static ItemMissionChrismas? MissionRow(int id) => Scenes.FindAll<ItemMissionChrismas>().Find(row => row.id == id && !row.IsDestroyed);

    [Fact]
    public void The_record_starts_once_the_data_is_loaded_and_counts_real_reports_only_from_then()
    {
        game.LeaveStartUp();
        game.Step();
        Assert.True(Record.isStartEvent);
        // Gaining 500 rubies must not count and spending 50 must: the mission stands at 50
        // afterwards. It is read after a save and a restart, so the progress is shown to be stored
        // as well.
        Data.Ruby = 500;
        Data.Ruby -= 50;
        Data.SaveData(false);
        game.Restart();
        game.LeaveStartUp();
        game.Step();
        Assert.Equal(50, Christmas.ProgressOf(20)?.processMission);

        var panel = OpenPanel(missions: true);
        Assert.Equal("50/200", MissionRow(20)!.barProcess.Caption.Text);
        Assert.False(MissionRow(20)!.btnClaim.Interactable);
        Assert.True(Record.isShowTut);

        // A mission finished while the panel is open can be claimed there.
        Data.Ruby -= 150;
        // Together with the earlier 50, these 150 reach the target of 200. The wait gives the open
        // panel time to update the row without being reopened.
        game.Wait(1.2);
        Assert.Equal("200/200", MissionRow(20)!.barProcess.Caption.Text);
        Assert.True(MissionRow(20)!.btnClaim.Interactable);
        panel.OnHide();
    }

    [Fact]
    public void Each_mission_row_takes_its_place_as_it_comes_the_later_of_the_top_ones_above_and_exchanges_show_bare_amounts()
    {
        game.LeaveStartUp();
        game.Step();
        Data.Ruby = 500;
        // Spending 200 at once completes mission 20, which should then lead the list.
        Data.Ruby -= 200;
        game.Step();
        var panel = OpenPanel(missions: true);
        // Read from the parent's children because their order is the order on screen. Rows already
        // destroyed may still be among them and are skipped.
        int[] ids = [.. panel.missionParent.Children.Select(row => row.Get<ItemMissionChrismas>()!).Where(row => !row.IsDestroyed).Select(row => row.id)];
        // Mission 20 is finished and the three dailies wait; the rest follow in their own order.
        Assert.Equal([20, 9, 8, 0], ids[..4]);
        // Mission 0 is among the first four, so the remainder is 1 to 21 without 8, 9 and 20, in
        // rising order.
        Assert.Equal([.. Enumerable.Range(1, 21).Except([8, 9, 20])], ids[4..]);

        game.Tap("XmasTabRewards");
        game.Wait(0.3);
        var rows = Scenes.FindAll<ItemRewardChrismas>().OrderBy(row => row.id).ToList();
        // The caption must be the number alone, such as "5" and not "x5".
        Assert.Equal(ChristmasEventContent.Event.dataReward.Select(reward => $"{reward.amountReward}"), rows.Select(row => row.txtAmountReward.Text));
        // The gold costs no trees, so no tree count stands beside it.
        Assert.Equal([false, true], rows.Take(2).Select(row => row.txtTree.Node.IsActiveInScene));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_win_counts_towards_the_keys_mission_only_when_it_grants_the_level_its_key(bool keyHeld, int counted)
    {
        game.GiveProgress(2, 5);
        // The smallest level that can be won: one customer, one dish. It is given a key, which the
        // win may or may not grant.
        var level = new LevelSketch { Restaurant = 2, Id = 5, Objective = (Objectives.Dishes, 1), Limit = (Limits.Customers, 1), Wave = "1_1_1" }.ToLevel();
        level.key = 1;
        // A level that has not been played may have no saved state yet, so one is added to carry
        // the flag for a key already granted.
        if (Data.gameData.FindLevelState(2, 5) is not { } state)
            Data.gameData.levelStates.Add(state = new LevelState { chapterId = 2, id = 5 });
        state.hasKeyGranted = keyHeld;
        // A mission without progress has no entry, and that is read as zero. Comparing with this
        // earlier value keeps other progress out of the result.
        var before = Christmas.ProgressOf(13)?.processMission ?? 0;
        game.StartLevel(level);
        // A dish can be served only to a customer who has reached the counter and ordered, so the
        // test waits for both.
        game.WaitUntil(() => CustomerFactory.Instance.activeCustomers.Exists(customer => customer.isWaiting && customer.foodOrders.Count > 0));
        LevelSketch.Serve(CustomerFactory.Instance.activeCustomers.SelectMany(customer => customer.foodOrders).First());
        game.WaitUntil(() => GameController.Instance.winPanel.IsRunning);
        Assert.Equal(before + counted, Christmas.ProgressOf(13)?.processMission ?? 0);
    }

    [Fact]
    public void A_daily_claim_pays_once_and_takes_every_daily_row_until_the_next_day()
    {
        var panel = OpenPanel(missions: true);
        Assert.Equal([9, 8, 0], Scenes.FindAll<ItemMissionChrismas>().Take(3).Select(row => row.id));
        // With the game frozen, the socks still fly in, and the counter counts up to them once the first lands.
        Time.Scale = 0;
        game.Tap("XmasClaim 8");
        // The record holds the 8 socks right after the tap, while the counter on screen still has
        // to catch up.
        Assert.Equal(8, Record.amoutSocksPlayer);
        var shown = new List<(string Text, double At)>();
        for (var frame = 0; frame < 90; frame++)
        {
            // An entry is added only when the caption changes, with its real time, since game time
            // stands still here. The list therefore holds each step of the count once.
            if (shown.Count == 0 || shown[^1].Text != panel.txtSock.Text)
                shown.Add((panel.txtSock.Text, Time.RealNow));
            game.Step();
        }
        Time.Scale = 1;
        Assert.Equal(("0", "8"), (shown[0].Text, shown[^1].Text));
        // More than three captions mean that the number climbed and did not jump from 0 to 8. The
        // next check compares the values with their sorted order, so the count may not step back.
        Assert.True(shown.Count > 3, string.Join(", ", shown));
        Assert.Equal(shown.Select(step => int.Parse(step.Text, CultureInfo.InvariantCulture)).Order(), shown.Select(step => int.Parse(step.Text, CultureInfo.InvariantCulture)));
        // The first entry is the resting "0", so the count is timed from the second one, the first
        // change, and has to take about half a second.
        Assert.InRange(shown[^1].At - shown[1].At, 0.4, 0.55);
        Assert.Equal(0, Flying(ChristmasEventViews.Sock));
        // Claiming mission 8 removes the rows of all three dailies, and a direct claim of another
        // one is refused as well.
        Assert.All(new[] { 0, 8, 9 }, id => Assert.Null(MissionRow(id)));
        Assert.False(Christmas.ClaimMission(0));

        // A new day makes the dailies claimable again. Mission 9 pays a single tree, and it is the
        // first tree of this save.
        game.MoveClock(TimeSpan.FromDays(1));
        Assert.True(Christmas.CanClaim(9));
        Assert.True(Christmas.ClaimMission(9));
        Assert.Equal(1, Record.amountTreePlayer);
    }

    [Fact]
    public void An_exchange_shows_what_is_held_in_green_or_red_and_sells_out_after_its_last()
    {
        var panel = OpenPanel(missions: false);
        // This exchange costs 30 socks and 3 trees for 2 boosters, and it can be made three times.
        var row = Scenes.FindAll<ItemRewardChrismas>().Find(item => item.id == 2)!;
        // Each exchange shows its own reward, the skin and the avatar as well as the currencies and boosters.
        Assert.Equal(6, Christmas.dataEventChrismas.dataReward.Select(reward => reward.iconReward).Distinct().Count());
        (Record.amoutSocksPlayer, Record.amountTreePlayer) = (30, 2);
        // The record was changed behind the panel's back, so it must be refreshed. With 30 socks
        // and 2 trees, the socks show green, the trees red, and one shortage is enough to disable
        // the button.
        panel.RefreshRewards();
        Assert.Equal("<color=#3f9e1f>30</color>/30", row.txtSocks.Text);
        Assert.Equal("<color=#e2493b>2</color>/3", row.txtTree.Text);
        Assert.False(row.btnClaim.Interactable);

        (Record.amoutSocksPlayer, Record.amountTreePlayer) = (90, 9);
        panel.RefreshRewards();
        var boosters = Data.GetItemQuantity(ItemIds.AntiBurn);
        // The 90 socks and 9 trees pay for exactly three exchanges, 3 x 30 and 3 x 3, and end at
        // zero with 6 more boosters.
        for (var i = 0; i < 3; i++)
        {
            game.Tap("XmasExchange 2");
            game.Wait(0.3);
            // The boosters fly from the row's picture into the menu's item bag.
            if (i == 0)
                Assert.Equal(3, Flying(row.dataReward.iconReward));
        }
        game.Wait(1.5);
        Assert.Equal(0, Flying(row.dataReward.iconReward));
        Assert.True(MainMenuController.Instance.targetItemProp.Active);
        Assert.Equal((0, 0, boosters + 6), (Record.amoutSocksPlayer, Record.amountTreePlayer, Data.GetItemQuantity(ItemIds.AntiBurn)));
        // The claim button gives way to the sold-out mark, so the row tells a used-up limit from a
        // mere lack of socks.
        Assert.Equal((false, true), (row.claim.Active, row.limited.Active));
    }

    [Fact]
    public void Exchanged_gold_and_rubies_land_on_the_panels_own_counters_which_follow_the_menus()
    {
        var panel = OpenPanel(missions: false);
        (Record.amoutSocksPlayer, Record.amountTreePlayer) = (90, 9);
        panel.RefreshRewards();
        var menu = MainMenuController.Instance;
        // The same steps run for gold and for rubies, each with the picture that flies and the
        // counter on the panel where it should land.
        foreach (var (row, picture, target) in new[] { (0, CommonIconManager._IconCoin, panel.targetGold), (1, CommonIconManager._IconRuby, panel.targetRuby) })
        {
            var (gold, ruby) = (Data.Gold, Data.Ruby);
            game.Tap($"XmasExchange {row}");
            // Where each prop was last seen before it landed.
            var last = new Dictionary<Image, Vector2>();
            for (var frame = 0; frame < 60 * 3; frame++)
            {
                // Positions are noted before each step and overwritten, so once a prop is
                // destroyed its entry keeps the last place where it was seen.
                foreach (var prop in Scenes.FindAll<Image>().Where(image => image.Node.Name == "Prop" && image.Picture == picture && !image.Node.IsDestroyed))
                    last[prop] = prop.Node.WorldPosition;
                game.Step();
            }
            Assert.NotEmpty(last);
            Assert.All(last.Values, landed => Assert.InRange(Vector2.Distance(landed, target.WorldPosition), 0, 40));
            // Adding both currencies lets one check serve both rows: the sum must grow by the
            // row's own amount whichever currency it pays.
            Assert.Equal(Data.Gold + Data.Ruby, gold + ruby + Christmas.dataEventChrismas.dataReward[row].amountReward);
            Assert.Equal((menu.Hud.Gold.Text, menu.Hud.Ruby.Text), (panel.goldText.Text, panel.rubyText.Text));
        }
        Assert.Equal($"{Data.Ruby}", panel.rubyText.Text);

        // The offer pack is on sale, and its countdown and a tap on it open it from here.
        Assert.True(panel.pack.Active);
        Assert.Equal("8d 13h 59m", panel.txtTimePack.Text);
        game.Tap("XmasPanelPack");
        game.WaitUntil(() => Scenes.Find<PanelOfferChristmas>() is not null);
    }

    [Fact]
    public void The_tutorial_lies_over_the_close_button_until_it_is_dismissed()
    {
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        game.Tap("XmasEventButton");
        game.WaitUntil(() => PanelEventChrismas.ins is not null);
        game.Wait(0.5);
        var panel = PanelEventChrismas.ins!;
        var close = panel.Node.Find("Close")!;
        Assert.True(panel.tut.Active);
        // TapPoint finds no place to touch the close button while the tutorial lies over it. The
        // tap that follows goes to the bare position instead, and must neither close the panel nor
        // dismiss the tutorial.
        Assert.Null(game.TapPoint(close));
        game.Tap(close.WorldPosition);
        game.Wait(0.5);
        Assert.Same(panel, PanelEventChrismas.ins);
        Assert.True(panel.tut.Active);
        game.Tap("XmasTutorialOk");
        Assert.NotNull(game.TapPoint(close));
    }

    [Fact]
    public void Every_eighth_customer_is_the_elf_and_each_served_elf_drops_socks_and_sometimes_a_tree()
    {
        game.LeaveStartUp();
        game.Step();
        game.StartLevel(1, 3);
        Assert.True(Record.isStartEvent);
        // The level sends only a handful, so it starts with four ordinary customers already counted.
        Christmas.countCustomer = 4;
        game.WaitForPlay();
        var counts = new List<int>();
        // Runs until the counter has changed at least once and is back at 0. The frame limit ends
        // the loop if that never happens, and the comparison below then fails.
        for (var frame = 0; frame < 60 * 300 && (counts.Count < 2 || counts[^1] != 0); frame++)
        {
            if (counts.Count == 0 || counts[^1] != Christmas.countCustomer)
                counts.Add(Christmas.countCustomer);
            game.Step();
        }
        // The counter rises to 7 and the eighth customer returns it to 0, which is the moment the
        // elf comes.
        Assert.Equal([4, 5, 6, 7, 0], counts);
        Assert.Contains(Scenes.FindAll<CustomerController>(), customer => customer.customerId == CustomerKind.VipPassId);

        var overlay = Scenes.Find<CanvasEventChrismasGamePlay>()!;
        // The last checks compare the overlay's tree count with the gain since this point, so they
        // hold only if no tree was dropped earlier in the level.
        var (socks, trees) = (Record.amoutSocksPlayer, Record.amountTreePlayer);
        for (var i = 0; i < 20; i++)
            overlay.SpawnItem(Vector2.Zero);
        // Each drop shows a brief burst where it appears.
        Assert.Equal(20, Scenes.FindAll<Image>().Count(image => image.Picture == CanvasEventChrismasGamePlay.Burst && !image.Node.IsDestroyed));
        game.Wait(2);
        Assert.DoesNotContain(Scenes.FindAll<Image>(), image => image.Picture == CanvasEventChrismasGamePlay.Burst && !image.Node.IsDestroyed);
        // Twenty drops bring 60 socks, so each brings 3.
        Assert.Equal(socks + 60, Record.amoutSocksPlayer);
        // Whether a drop includes a tree is left to chance, so the test asks only that some of the
        // twenty did and some did not.
        Assert.InRange(overlay.countTree, 1, 19);
        Assert.Equal(trees + overlay.countTree, Record.amountTreePlayer);
        Assert.Equal($"{overlay.countSock}", overlay.txtAmountSock.Text);
    }

    [Fact]
    public void The_first_start_after_the_end_wipes_the_record_and_hides_both_buttons()
    {
        game.LeaveStartUp();
        game.Step();
        // Every part of the record gets something in it first, because a wipe of empty fields
        // would prove nothing.
        Christmas.DoMission(true, 3, 10);
        (Record.amoutSocksPlayer, Record.amountTreePlayer) = (40, 4);
        Record.amountClaimReward.Add(new AmountClaimReward { idRewrad = 0, amoutClaim = 1 });
        Data.SaveData(false);
        // Nine days go past the end, which lies 8 days and 14 hours after the start.
        game.Restart(TimeSpan.FromDays(9));
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        Assert.Equal((false, 0, 0, 0, 0), (Record.isStartEvent, Record.amoutSocksPlayer, Record.amountTreePlayer,
            Record.infoMissionChrismas.Count, Record.amountClaimReward.Count));
        Assert.False(ChristmasEventButton.Instance.btnEvent.Node.Active);
        Assert.False(ChristmasEventButton.Instance.btnOffer.Node.Active);
        // After the end the countdown stays at zero and does not run negative.
        Assert.Equal("0d 0h 0m", Christmas.formattedTime);
    }

    [Fact]
    public void The_offer_pack_pays_minutes_rubies_gold_trees_and_socks_and_logs_its_purchase()
    {
        game.OpenMenuAt(1, 9);
        game.ClearMenu();
        // Balances before the purchase, so that the pack's contents are checked as differences.
        var (ruby, gold, socks, trees) = (Data.Ruby, Data.Gold, Record.amoutSocksPlayer, Record.amountTreePlayer);
        game.Tap("XmasOfferButton");
        game.WaitUntil(() => Scenes.Find<PanelOfferChristmas>() is not null);
        game.Wait(0.6);
        Assert.Equal("8d 13h 59m", Scenes.Find<PanelOfferChristmas>()!.txtTimePack.Text);
        game.Tap("XmasOfferBuy");
        game.ConfirmPurchase();
        game.Wait(0.5);
        // The popup stays for its close button, with what it brought flying from it.
        Assert.True(Scenes.Find<PanelOfferChristmas>() is { IsClosing: false, IsDestroyed: false });
        Assert.Equal((ruby + 300, gold + 3000, socks + 100, trees + 15),
            (Data.Ruby, Data.Gold, Record.amoutSocksPlayer, Record.amountTreePlayer));
        Assert.True(Data.IsUnlimitedEnergy());
        Assert.Single(game.Analytics(PanelOfferChristmas.BoughtEvent));
        // A few socks and trees fly to the event's button, and land.
        Assert.Equal((3, 3), (Flying(ChristmasEventViews.Sock), Flying(ChristmasEventViews.Tree)));
        game.Wait(2);
        Assert.Equal((0, 0), (Flying(ChristmasEventViews.Sock), Flying(ChristmasEventViews.Tree)));
        // The purchase itself counts towards the purchase mission.
        Assert.Equal(1, Christmas.ProgressOf(11)?.processMission);
    }

    [Fact]
    public void The_content_holds_its_missions_and_dates_and_names_a_broken_table()
    {
        Assert.Empty(ChristmasEventContent.Problems(ChristmasEventContent.Event));
        // Five things differ from the shipped table: the start date, mission 1 made a daily, the
        // target of mission 15, the name of mission 20 and one extra mission. Each must be
        // reported once, which gives the five problems. The changed rows are copies, so the
        // shipped table stays intact for other tests.
        var broken = new DataEventChrismas
        {
            dateStart = "2026-12-01",
            dateEnd = ChristmasEventContent.Event.dateEnd,
            dateStartPackOffer = ChristmasEventContent.Event.dateStartPackOffer,
            dateEndPackOffer = ChristmasEventContent.Event.dateEndPackOffer,
            dataReward = ChristmasEventContent.Event.dataReward,
            missionChrismas = [.. ChristmasEventContent.Event.missionChrismas.Select((row, id) => id switch
            {
                1 => row with { isDaily = true },
                15 => row with { targetMission = 3 },
                20 => row with { nameMission = "xmas_mission_twenty" },
                _ => row,
            }), new("xmas_mission_21", 1, 1, 0)],
        };
        Assert.Equal(5, ChristmasEventContent.Problems(broken).Count());
        Assert.Contains("mission 20's name 'xmas_mission_twenty' has no text", ChristmasEventContent.Problems(broken));
    }
}
