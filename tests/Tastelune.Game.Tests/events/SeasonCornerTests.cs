namespace Tastelune.Game.Tests;

/// <summary>The menu's season corner: the default packs and their rests, a season's corner, its notice, pacing and badge.</summary>
public sealed class SeasonCornerTests : IDisposable
{
    static readonly DateTimeOffset March = new(2026, 3, 10, 10, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset Halloween = new(2026, 10, 20, 10, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset Christmas = new(2026, 12, 28, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Null until a test calls Start, which every test does first; Dispose relies on that.
    /// </summary>
    GameDriver game = null!;
    readonly List<string> opened = [];

    static DataController Data => DataController.Instance;
    static GameData Record => Data.gameData;
    /// <summary>
    /// Throws rather than returning null, so a test that leaves the menu must read _Instance
    /// itself.
    /// </summary>
    static SeasonEventManager Hub => SeasonEventManager._Instance ?? throw new InvalidOperationException("No corner.");
    /// <summary>
    /// The order is single, one-plus-one, double off season, and first pack, second pack, offer in
    /// season. Shown and the expected arrays follow it.
    /// </summary>
    static SeasonCornerButton[] Packs => [Hub._BtnPack1, Hub._BtnPack2, Hub._BtnOffer1];

    public void Dispose() => game.Dispose();

    /// <summary>A player whose next level is <paramref name="level"/>, back at the menu on a new start.</summary>
    void Start(DateTimeOffset at, int restaurant, int level)
    {
        game = new GameDriver(new DriverOptions { Start = at });
        game.GiveProgress(restaurant, level);
        // Progress has to be saved before the restart, which starts the game again from what was
        // stored.
        Data.SaveData(false);
        game.Restart();
        game.OpenMenu();
    }

    /// <summary>A plain popup that notes its opening.</summary>
    IElement Stand(string name)
    {
        // The name is added when the popup is built, so opened records the order of opening even
        // after the popups have closed.
        opened.Add(name);
        return NoticeViews.InternetWarning();
    }

    /// <summary>The default packs' popups, which the menu may not have yet, as plain popups; then the corner looks again.</summary>
    void StandInDefaultPopups()
    {
        if (SeasonEventManager.GetCurrentEvent() is not null)
            return;
        var features = MainMenuController.Instance.Features;
        // Only missing openers are filled in. One that the menu already has stays, which is why a
        // test can still meet the real NormalOpoPack.
        features.NormalSingle ??= () => Stand("single");
        features.NormalDouble ??= () => Stand("double");
        features.NormalOnePlusOne ??= () => Stand("opo");
        Hub.ApplyPauses(Hub.OpenCondition);
    }

    void StandInSeasonPacks(SeasonManager manager) =>
        (manager._TemplatePack1, manager._TemplatePack2, manager._TemplateOffer) = (_ => Stand("pack1"), _ => Stand("pack2"), _ => Stand("offer"));

    /// <summary>Back at the menu some days on, as after a quit.</summary>
    void ReturnAfter(int days)
    {
        game.Restart(TimeSpan.FromDays(days));
        game.OpenMenu();
        StandInDefaultPopups();
    }

    void CloseFront()
    {
        // Does nothing but wait when no popup is in front; the 0.6 seconds let a closing one leave
        // before the next check.
        game.FrontPopup()?.OnHide();
        game.Wait(0.6);
    }

    static bool[] Shown() => [.. Packs.Select(button => button.Node.Active)];

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void Off_season_the_three_default_packs_show_from_the_eighth_level_on(int nextLevel, bool shown)
    {
        // The level given is the next one to play, so 9 means that eight are done and 8 means only
        // seven.
        Start(March, 1, nextLevel);
        StandInDefaultPopups();
        Assert.Equal([shown, shown, shown], Shown());
        Assert.False(Hub._PassGroup.Active);
        Assert.All(Packs, button => Assert.Equal(Loc.Get("Available"), button.Time.Text));
        Assert.Equal(["ValuePackTitle", "GiftPackTitle", "ChefSpecialPackTitle"], Packs.Select(button => button.Title.Key));
    }

    [Fact]
    public void A_default_pack_the_game_lacks_stays_hidden_whatever_its_rest()
    {
        Start(March, 1, 9);
        var features = MainMenuController.Instance.Features;
        (features.NormalSingle, features.NormalOnePlusOne, features.NormalDouble) = (null, () => Stand("opo"), null);
        // The openers were changed after the menu came up, so the buttons must be worked out
        // again: only the one-plus-one has an opener and only it may show.
        Hub.ApplyPauses(Hub.OpenCondition);
        Assert.Equal([false, true, false], Shown());

        game.Tap(Hub._BtnPack2);
        Assert.Equal(["opo"], opened);
    }

    [Fact]
    public void The_single_bought_on_a_day_rests_that_day_and_the_next_two()
    {
        Start(March, 1, 9);
        Record._SinglePackDate = StoredDate.Write(Data.BeginOfToday);
        Data.SaveData(false);
        var single = new List<bool>();
        foreach (var _ in Enumerable.Range(0, 4))
        {
            // The first return is on the day of purchase and each later one a day further on, so
            // the four entries stand for days 0, 1, 2 and 3 of the rest.
            ReturnAfter(days: single.Count == 0 ? 0 : 1);
            single.Add(Hub._BtnPack1.Node.Active);
        }
        Assert.Equal([false, false, false, true], single);
        // Only the single pack's date was written, so the other two must not be resting with it.
        Assert.True(Hub._BtnPack2.Node.Active && Hub._BtnOffer1.Node.Active);
    }

    [Fact]
    public void A_finished_one_plus_one_and_a_stale_double_sell_again_once_their_rests_are_over()
    {
        Start(March, 1, 9);
        // Finished today, and the double pack left whole from long ago; then the player quits until the rest is over.
        (Record._BonusOpoPack1, Record._BonusOpoPack2, Record._BonusOpoPack3) = (1, 1, 1);
        // A one-plus-one finished today rests until the third day on, which is exactly the day the
        // restart below lands on.
        Record._OPOPackDate = StoredDate.Write(Data.BeginOfToday);
        (Record._DoublePackBuySave, Record._DoublePackDate) = ("11", StoredDate.Write(Data.BeginOfToday.AddDays(-10)));
        Data.SaveData(false);
        game.Restart(TimeSpan.FromDays(3));
        game.OpenMenu();
        StandInDefaultPopups();

        Assert.Equal([true, true, true], Shown());
        // Once the rest is over the records themselves are cleared: the three one-plus-one parts
        // go back to 0 and the double pack from 11 to 00, so every part can be bought again.
        Assert.Equal((0, 0, 0, "00"), (Record._BonusOpoPack1, Record._BonusOpoPack2, Record._BonusOpoPack3, Record._DoublePackBuySave));
        game.ClearMenu();
        game.Tap(Hub._BtnPack2);
        Assert.IsType<NormalOpoPack>(game.FrontPopup());
    }

    /// <summary>
    /// The times count from 10:00 on the start day: 16d 14h from 20 October ends at midnight as 6
    /// November begins, and 8d 14h from 28 December as 6 January begins.
    /// </summary>
    public static TheoryData<DateTimeOffset, string, string[], string[]> Seasons => new()
    {
        { Halloween, "16d 14h", ["HLW_MoonPack", "HLW_CreepyPack", "HLW_Offer"], ["halloween-moon", "halloween-creepy", "halloween-offer"] },
        { Christmas, "8d 14h", ["Xmas_GlobePack", "Xmas_CHRISTMASSEASONPACK", "Xmas_SaleOffer"], ["christmas-globe", "christmas-opo", "christmas-sale"] },
    };

    [Theory]
    [MemberData(nameof(Seasons))]
    public void In_season_its_manager_takes_the_corner_with_its_time_and_each_pack_titled_under_its_own_picture(
        DateTimeOffset at, string time, string[] titles, string[] pictures)
    {
        Start(at, 1, 9);
        // The corner reads the time left from its start; the text counts whole hours down, so at the season's own
        // instant it reads "14h", and a second later (as by the time the menu is up) "13h".
        var season = SeasonEventManager.GetCurrentEvent()!.Season;
        // Tick brings Duration up to the present clock, so that adding the time since the start
        // gives the length left at the start itself.
        season.Tick();
        var atInstant = season.Duration + (Clock.Now - at.DateTime).TotalSeconds;
        var later = time.Replace("14h", "13h", StringComparison.Ordinal);
        Assert.Equal((time, later), (SeasonEventListener.TextOf(atInstant), SeasonEventListener.TextOf(atInstant - 1)));
        Assert.Equal(later, Hub._TxtBattlePassTime.Text);
        Assert.All(Packs, button => Assert.Equal(later, button.Time.Text));
        Assert.True(Hub._PassGroup.Active && Hub._BtnDoubleToken.TimeGroup.Active);
        // The double tokens run for about half an hour from the season's first showing, so moments
        // later the text starts with 29m.
        Assert.StartsWith("29m", Hub._TxtDoubleTokenTime.Text, StringComparison.Ordinal);
        Assert.Equal(titles, Packs.Select(button => button.Title.Key));
        Assert.Equal(pictures.Select(name => $"seasons/{name}"), Packs.Select(button => button.Picture.Picture));
        Assert.Equal([true, true, true], Shown());
    }

    [Fact]
    public void In_season_a_resting_pack_and_a_one_plus_one_taken_whole_stay_hidden()
    {
        Start(Halloween, 1, 9);
        // The single pack's date is shared by the default and the season pack, and yesterday's
        // date is still within the rest, so the first season button must be hidden.
        Record._SinglePackDate = StoredDate.Write(Data.BeginOfToday.AddDays(-1));
        (Record._HlwObtainCreepyPack1, Record._HlwObtainCreepyPack2, Record._HlwObtainCreepyPack3) = (1, 1, 1);
        Data.SaveData(false);
        ReturnAfter(0);
        Assert.Equal([false, false, true], Shown());
        // In season a finished one-plus-one keeps its flags, whereas off season they are cleared
        // when the rest ends.
        Assert.Equal(1, Record._HlwObtainCreepyPack3);
    }

    [Fact]
    public void The_first_meeting_checks_out_to_the_pass_and_goes_on_once_and_a_later_run_offers_the_three_packs_in_turn()
    {
        Start(Christmas, 1, 9);
        // Kept for the comparison after the restart, which proves that a new manager is running.
        var manager = Hub._XmasManager;
        // The pointer and the pass's first opening have tests of their own; here the chain goes on without them.
        (manager._TemplateBpTutorial, manager._TemplateBattlePass) = (null, null);
        // The opening's own popups, such as the New Year pack, come first.
        game.WaitUntil(() => game.FrontPopup() switch
        {
            EveHalloweenNotification => true,
            { } other => Close(other),
            null => false,
        });
        game.Tap("season_check_out");
        // With the tutorial and pass templates null, checking out has nothing to open and runs
        // through to the level detail.
        game.WaitUntil(() => MainMenuController.Instance.detailLevel.Node.Active);
        Assert.True(Data.Christmas.IsActivated);
        // The season is now activated, so the notice must not come a second time and the call
        // reports that it showed nothing.
        Assert.False(SeasonEventManager.ShowNotiEvent(() => { }));
        // The activation itself is not written; the next save carries it, here as in play the pass's first reward.
        Data.SaveData(false);

        game.Restart();
        game.OpenMenu();
        StandInSeasonPacks(Hub._XmasManager);
        Assert.NotSame(manager, Hub._XmasManager);
        var detail = MainMenuController.Instance.detailLevel;
        foreach (var pack in new[] { "pack1", "pack2", "offer" })
        {
            // Three things end the wait: the expected pack, the level detail or neither within the
            // time allowed. A New Year pack in front is closed on the way, and Close returns false
            // so the wait goes on.
            game.WaitUntil(() => opened.Contains(pack) || detail.Node.Active || game.FrontPopup() is PackHappyNewYear front && Close(front));
            // The level detail must come last, so finding it here means that the chain skipped a
            // pack.
            Assert.False(detail.Node.Active);
            CloseFront();
        }
        game.WaitUntil(() => detail.Node.Active);
        Assert.Equal(["pack1", "pack2", "offer"], opened);
    }

    [Fact]
    public void The_pointer_at_the_pass_button_steps_aside_for_a_popup_and_comes_back_for_its_tap_to_open_the_pass()
    {
        Start(Christmas, 1, 9);
        game.WaitUntil(() => game.FrontPopup() switch
        {
            EveHalloweenNotification => true,
            { } other => Close(other),
            null => false,
        });
        game.Tap("season_check_out");
        // The pointer is ready only once its lit button can be tapped, so the test waits for that
        // rather than for a fixed time.
        game.WaitUntil(() => game.CanTap("SpotlightButton"));

        // A popup, such as the quit panel that the back key brings, slides the bars and the lit button away: the pointer
        // makes way for it.
        QuitPanelController.Spawn(MainMenuController.Instance.overlayCanvas);
        game.Wait(0.6);
        Assert.False(game.CanTap("SpotlightButton"));
        game.Tap("Stay");

        game.WaitUntil(() => game.CanTap("SpotlightButton"));
        game.Tap("SpotlightButton");
        game.WaitUntil(() => game.FrontPopup() is EveXmasBpPopup);
    }

    [Fact]
    public void After_a_midrun_expiry_every_opener_goes_straight_on()
    {
        Start(Halloween, 1, 9);
        game.ClearMenu();
        StandInSeasonPacks(Hub._HalloweenManager);
        // The season has 16 days and 14 hours left at the start, so 17 days end it while the menu
        // and its manager stay alive.
        game.MoveClock(TimeSpan.FromDays(17));
        var calls = 0;
        Hub._HalloweenManager.ShowOfferPack(() => calls++);
        Hub._HalloweenManager.AutoShowIAP(() => calls++);
        game.Wait(0.2);
        Assert.Equal((2, 0), (calls, opened.Count));
        Assert.False(SeasonEventManager.ShowNotiEvent(() => calls++));
    }

    [Fact]
    public void With_the_second_restaurant_on_a_pack_pops_by_the_fifth_return_the_moon_first_and_none_on_the_next_two()
    {
        Start(Halloween, 2, 3);
        game.ClearMenu();
        StandInSeasonPacks(Hub._HalloweenManager);
        var popped = new List<bool>();
        // Seven checks are the five in which the first pack must come plus the two that must stay
        // quiet after it. The loop stops early at a second pop, which the last assertion then
        // places.
        for (var check = 0; check < 7 && popped.Count(pop => pop) < 2; check++)
        {
            popped.Add(SeasonEventManager.CheckAutoShowIAP(() => { }));
            game.Wait(0.2);
            CloseFront();
        }
        var first = popped.IndexOf(true);
        // IndexOf gives -1 when nothing popped, which falls outside the range and fails as well.
        Assert.InRange(first, 0, 4);
        Assert.Equal("pack1", opened[0]);
        Assert.DoesNotContain(true, popped.Skip(first + 1).Take(2));
    }

    [Fact]
    public void The_badge_lights_while_a_tier_within_the_level_waits_and_goes_once_all_are_claimed()
    {
        Start(Halloween, 1, 9);
        game.ClearMenu();
        var manager = Hub._HalloweenManager;
        bool Badge()
        {
            // The badge is set only when the manager is asked, so each reading asks first and then
            // gives the view a moment.
            manager.CheckBPClaimable();
            game.Wait(0.2);
            return Hub._BtnBattlePass.Badge.Active;
        }

        Record._BpLevel = 3;
        // The string has 31 characters, one for each tier from 0 to 30. At level 3 the tiers 0 to
        // 3 are within reach, and four 1s mark them all as claimed.
        Record._BpNormalReward = "1111" + new string('0', 27);
        Assert.False(Badge());
        // Owning the VIP pass opens a second row of rewards, still unclaimed at level 3, so the
        // badge lights without any change of level.
        Record._BpObtainVIPBp = 1;
        Assert.True(Badge());

        (Record._BpLevel, Record._BpNormalReward, Record._BpVIPReward) = (30, new string('1', 31), new string('1', 31));
        Assert.False(Badge());
    }

    [Fact]
    public void Without_a_menu_the_routing_opens_nothing()
    {
        Start(Christmas, 1, 9);
        game.ClearMenu();
        SceneController.Instance.LoadScene(SceneCatalog.Zones, saveData: true);
        // The corner goes with the menu scene. The calls below must cope with a null instance, so
        // Hub, which would throw, is not used.
        game.WaitUntil(() => SeasonEventManager._Instance is null);
        Assert.Equal((false, false, false), (SeasonEventManager.ShowNotiEvent(() => { }), SeasonEventManager.CheckAutoShowIAP(() => { }), SeasonEventManager.ShowPopupBattlePass()));
        Assert.Null(SeasonEventManager.GetCurrentEvent());
    }

    [Fact]
    public void Closing_the_pass_from_its_button_pops_a_pack_then_opens_the_level_detail()
    {
        Start(Christmas, 1, 9);
        game.ClearMenu();
        var manager = Hub._XmasManager;
        StandInSeasonPacks(manager);
        game.Tap(Hub._BtnBattlePass);
        game.Wait(0.5);
        Assert.IsType<EveXmasBpPopup>(game.FrontPopup());
        CloseFront();
        var detail = MainMenuController.Instance.detailLevel;
        game.WaitUntil(() => opened.Count > 0);
        // The pack comes between the pass and the level detail, so the detail must wait until the
        // pack is closed too.
        Assert.False(detail.Node.Active);
        CloseFront();
        game.WaitUntil(() => detail.Node.Active);
        Assert.Single(opened);
    }

    [Fact]
    public void The_level_detail_shows_the_season_time_and_a_win_s_tokens_doubled_while_the_double_tokens_run_and_nothing_off_season()
    {
        Start(Christmas, 1, 9);
        game.ClearMenu();
        (string, string, bool) Decoration()
        {
            var detail = game.OpenLevelDetail(1, 9);
            game.Wait(1.1);
            var decorations = detail.Node.FindAll<SeasonDecoration>(includeInactive: true);
            // A decoration counts as shown only when it has built its contents, that is, when it
            // has more than one descendant.
            var shown = decorations.Where(decoration => decoration.Node.Descendants().Count > 1).ToList();
            // The texts are read only when exactly one decoration is shown. None gives false, and
            // more than one gives empty texts with true, which fails the first comparison.
            var result = shown.Count == 1 ? (shown[0].TimeLeft.Text, shown[0].WinTokens.Text, true) : ("", "", shown.Count > 0);
            detail.OnHide();
            game.Wait(0.5);
            return result;
        }

        Assert.Equal(("8d 13h", Loc.Format("detail_season_win", 20), true), Decoration());
        // 31 minutes outlast the double tokens, so a win falls from 20 tokens to 10 while the
        // season itself goes on.
        game.MoveClock(TimeSpan.FromMinutes(31));
        Assert.Equal(Loc.Format("detail_season_win", 10), Decoration().Item2);
        game.MoveClock(TimeSpan.FromDays(10));
        Assert.False(Decoration().Item3);
    }

    /// <summary>
    /// Returning false lets a wait condition dismiss an unwanted popup and keep waiting in the same
    /// expression.
    /// </summary>
    static bool Close(UIView popup)
    {
        popup.OnHide();
        return false;
    }

}
