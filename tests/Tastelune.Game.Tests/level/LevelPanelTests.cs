/*
 * Works the panels around a level: continues, pause, boosters, the win panel and the piggy bank.
 * Most tests put stock, rubies or progress into DataController, start a level, tap buttons by
 * their node names and then check that each purchase, reward or record was counted exactly once.
 * Win brings a level to its win panel, and DoubleTap presses a button twice on the same spot to
 * provoke double counting. The order of waits matters, because panels, banner and scene loading
 * all run on game time.
 */
namespace Tastelune.Game.Tests;

public sealed class LevelPanelTests : LevelTest
{
    /// <summary>
    /// Nobody is served, so after five seconds the level stops and offers a continue.
    /// </summary>
    static readonly LevelSketch Missed = new() { Limit = (Limits.Seconds, 5) };

    public LevelPanelTests() => Game.LeaveStartUp();

    static DataController Data => DataController.Instance;

    [Fact]
    public void Continues_come_as_a_gift_for_a_video_and_from_stock_and_double_taps_count_once()
    {
        Start(Missed);
        DoubleTap("ClaimGift");
        DoubleTap("UseItem");
        // One gift and one use leave two in stock. A second claim or a second use would show in
        // either number.
        Assert.Equal((2, 20), (Data.GetItemQuantity(ItemIds.ExtraSeconds), Level.bonusTime));

        Game.Tap("WatchVideo", timeout: 30);
        // Closed before its end, the video grants nothing and the level must keep waiting. Watched
        // through, it adds 10 seconds and leaves the stock alone.
        Game.CloseAd();
        Assert.True(Level.waiting);
        Game.Tap("WatchVideo");
        Game.WatchAd();
        Assert.Equal((2, 30), (Data.GetItemQuantity(ItemIds.ExtraSeconds), Level.bonusTime));

        DoubleTap("UseItem");
        DoubleTap("Replay");
        Assert.Equal((1, 4), (Data.GetItemQuantity(ItemIds.ExtraSeconds), Data.Energy));
    }

    [Fact]
    public void A_continue_costs_forty_rubies_and_the_shop_makes_up_what_is_missing()
    {
        // With the free gift already claimed, the panel offers the purchase instead.
        Data.ClaimFree(ItemIds.ExtraSeconds);
        // One ruby short of the price, so the first tap has to lead to the shop.
        Data.Ruby = 39;
        Start(Missed);
        Game.Tap("BuyItem", timeout: 30);
        Game.Tap("Buy ruby1");
        Game.ConfirmPurchase();
        // The shop returns to the continue panel without buying anything there, so the player has
        // to tap again.
        Assert.IsType<BuyOrWatchAdsItemPanel>(UIController.Instance.GetCurrentUi());

        DoubleTap("BuyItem");
        // The item bought is used at once and never stays in stock, and the double tap pays 40
        // only once.
        Assert.Equal((39 + 60 - 40, 0, 20), (Data.Ruby, Data.GetItemQuantity(ItemIds.ExtraSeconds), Level.bonusTime));
    }

    [Fact]
    public void The_back_key_takes_the_gift_then_declines_and_never_pauses_in_between()
    {
        Start(Missed);
        Game.WaitUntil(() => Level.waiting);
        Game.Back();
        // This second press falls between the gift and the next choice, where it must not open the
        // pause.
        Game.Back();
        Assert.False(Level.pausePanel.IsRunning);

        Game.WaitUntil(() => Game.CanTap("UseItem"));
        Game.Back();
        Game.WaitUntil(() => Game.Shows("<color=#FF0000>0</color>/100"));
    }

    [Fact]
    public void A_pause_as_the_banner_leaves_holds_back_the_start_and_yields_to_the_back_key()
    {
        Start(new LevelSketch());
        // Time also runs before the banner, so waiting for 1 alone could return before the banner
        // has frozen anything.
        Game.WaitUntil(() => Time.Scale == 0);
        Game.WaitUntil(() => Time.Scale == 1);
        Game.Tap("Pause");
        // Longer than the 1.5 seconds that normally lie between the banner and the start.
        Game.Wait(3);
        Assert.Equal(0, Count(VodavovMessageType.OnGameStart));

        Game.Back();
        Game.Wait(0.5);
        Assert.Equal((false, 1f, 1), (Level.pausePanel.IsRunning, Time.Scale, Count(VodavovMessageType.OnGameStart)));
    }

    [Fact]
    public void A_booster_counts_once_a_level_however_often_the_level_is_resumed()
    {
        // A delegate, so that the counter is read afresh after the level and not only once here.
        var flashHand = () => Data.GetGameData().GetCertificateDataAtRes(1).FlashHand;
        var before = flashHand();
        LevelDataController.Instance.AddItem(ItemIds.InstantCook);
        Start(new LevelSketch());
        Game.WaitUntil(() => Time.Scale == 0);
        Game.WaitUntil(() => Time.Scale == 1);
        for (var pause = 0; pause < 3; pause++)
        {
            Game.Tap("Pause");
            Game.Tap("Resume", timeout: 10);
            Game.WaitUntil(() => Time.Scale == 1);
        }
        Assert.Equal(before + 1, flashHand());
        Assert.Single(Game.Analytics("booster_used"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_before_the_banner_freezes_the_level_can_be_resumed_by_a_tap_and_the_banner_then_finishes(bool backLocked)
    {
        Start(new LevelSketch());
        // As the menu's pointer back into a replayed level leaves it, for the level to unlock.
        UIController.Instance.CanBack = !backLocked;
        // Sent straight after the start, while the banner has not yet stopped time, and it opens
        // the pause panel.
        Game.Runtime.SetPaused(true);
        Game.Runtime.SetPaused(false);
        Assert.True(Level.pausePanel.IsRunning);

        Game.Tap("Resume", timeout: 10);
        Game.WaitForPlay();
        Assert.Equal((1f, true, 1), (Time.Scale, UIController.Instance.CanBack, Count(VodavovMessageType.OnGameStart)));
    }

    [Theory]
    [InlineData("back")]
    [InlineData("wait")]
    [InlineData("quit")]
    [InlineData("quit while loading")]
    [InlineData("kill while loading")]
    [InlineData("kill on the menu")]
    public void A_win_is_recorded_once_and_its_gold_arrives_however_the_panel_is_left(string way)
    {
        Win();
        var gold = LevelDataController.Instance.collectedGold;
        Game.Wait(way == "wait" ? 5 : 1);
        if (way.EndsWith("while loading", StringComparison.Ordinal))
        {
            Game.Back();
            // The level is gone and the menu is not there yet, which places the restart in the
            // middle of loading.
            Game.WaitUntil(() => GameController.Current is null);
        }
        if (way == "kill on the menu")
        {
            Game.Back();
            Game.WaitUntil(() => MainMenuController.Current is not null);
        }
        // Only the start of the name counts, so "quit while loading" and "kill on the menu" also
        // come here after their steps above. The ways "back" and "wait" leave by the back key
        // instead.
        if (way.StartsWith("quit", StringComparison.Ordinal))
        {
            Game.Restart();
            Game.LeaveStartUp();
        }
        else if (way.StartsWith("kill", StringComparison.Ordinal))
        {
            Game.Wait(0.2);
            Game.RestartAfterKill();
            Game.LeaveStartUp();
        }
        else
        {
            Game.Back();
            Game.WaitForScene(SceneCatalog.MainMenu);
        }

        Assert.Equal((1, 1), (Data.GetLevelState(1, 15), Data.GetTotalKeyGranted()));
        // The gold may have been paid in or may still be waiting as collected gold. The sum
        // catches both a loss and a double payment.
        Assert.Equal(gold, Data.Gold + LevelDataController.Instance.collectedGold);
    }

    [Fact]
    public void After_the_fifth_level_a_win_feeds_the_piggy_bank_and_a_video_doubles_its_gold()
    {
        Data.SetLevelState(1, 3, 1);
        Data.SetLevelState(1, 5, 1);
        Win();
        var gold = LevelDataController.Instance.collectedGold;
        Game.Tap("DoubleGold", timeout: 10);
        Game.WatchAd();
        Game.Wait(0.5);

        Assert.InRange(Data.PbRuby, 47, 52);
        // The doubled gold is still only collected, not yet in the account, and the button cannot
        // be used again.
        Assert.Equal((2 * gold, 0, false), (LevelDataController.Instance.collectedGold, Data.Gold, Game.CanTap("DoubleGold")));
    }

    [Fact]
    public void The_win_that_first_passes_the_fifth_level_already_feeds_the_piggy_bank()
    {
        Data.SetLevelState(1, 3, 1);
        Win(level: 5);
        // The record can come after the win panel has started, so it is waited for.
        Game.WaitUntil(() => Data.GetLevelState(1, 5) > 0, timeout: 10);
        Assert.InRange(Data.PbRuby, 47, 52);
    }

    /// <summary>
    /// The stamp is set back by the time already used. With left = -5 it lies 10800 + 5 = 10805
    /// seconds back, so a stored duration of 10800 has run out by five seconds and the filled bank
    /// gets FullAfterCycleSeconds. With left = 10800 the stamp is now, and the bank keeps its own
    /// time.
    /// </summary>
    [Theory]
    [InlineData(3 * 3600, 3 * 3600, 1)]
    [InlineData(-5, PiggyBank.FullAfterCycleSeconds, 0)]
    public void A_win_that_fills_the_bank_after_its_time_ran_out_gives_it_extra_time(int left, int duration, int celebrated)
    {
        Data.SetLevelState(1, 3, 1);
        Data.SetLevelState(1, 5, 1);
        // The cycle's time is stored as it was last counted, three hours ago for the row whose time has run out.
        var now = DataController.ConvertToUnixTime(Clock.Now);
        (Data.PbRuby, Data.PbTimeDuration, Data.PbTimeStamp) = (230, 3 * 3600, now - (3 * 3600 - left));
        // Stands at 1 beforehand, so the row whose time ran out shows that the win sets it back to
        // 0.
        Settings.SetInt(PiggyBank.OpenFullKey, 1);
        Win();
        Game.WaitUntil(() => Data.IsFullPB(), timeout: 10);
        Game.Wait(0.1);

        // The 30 seconds allow for the time that passes while the level is played.
        Assert.InRange(Data.PbTimeDuration, duration - 30, duration);
        Assert.Equal(celebrated, Settings.GetInt(PiggyBank.OpenFullKey));
    }

    /// <summary>
    /// Two boosters are in stock. Playing on leaves one and makes it active in the level, while
    /// leaving keeps both and activates none, which is why left == 1 also serves as the expected
    /// activity.
    /// </summary>
    [Theory]
    [InlineData(1, "Resume")]
    [InlineData(2, "Leave", "ConfirmLeave")]
    public void A_booster_picked_in_the_pause_is_spent_only_by_playing_on(int left, params string[] buttons)
    {
        Data.SetLevelState(1, 12, 1);
        Data.AddItem(ItemIds.AntiBurn, 2);
        Start(new LevelSketch());
        Game.WaitForPlay();
        Game.Back();
        Game.Tap($"Booster {ItemIds.AntiBurn}");
        Array.ForEach(buttons, DoubleTap);
        Game.Wait(0.3);

        Assert.Equal((left, left == 1), (Data.GetItemQuantity(ItemIds.AntiBurn), LevelDataController.Instance.CheckItemActive(ItemIds.AntiBurn)));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Puddings_are_bought_three_at_a_time_and_one_stops_the_clock_at_once()
    {
        Data.SetLevelState(1, 12, 1);
        // Exactly one purchase, which leaves no rubies. Of the three puddings one takes effect at
        // once, so two remain.
        Data.Ruby = Data.GetItemCost(ItemIds.Pudding);
        Start(new LevelSketch());
        WaitForSeated(1);
        Game.Tap("Pudding");
        DoubleTap("BuyItem");
        Game.Wait(0.3);

        var clock = Level.playTime;
        // With the 0.3 seconds already waited, this ends about 0.2 seconds before the effect does.
        // The clock and the customer's patience must not have moved, and one second later the
        // clock runs again.
        Game.Wait(PuddingItemController.itemDurationEffect - 0.5);
        Assert.Equal((0, 2, clock, 1f), (Data.Ruby, Data.GetItemQuantity(ItemIds.Pudding), Level.playTime, Seated[0].Patience));
        Game.Wait(1);
        Assert.True(Level.playTime > clock);
    }

    [Fact]
    public void An_ice_cream_goes_to_whoever_falls_below_half_patience()
    {
        Data.SetLevelState(2, 3, 1);
        Data.AddItem(ItemIds.IceCream, 1);
        // Half of a patience of 10 is gone after five seconds, and the long interval keeps a
        // second customer from needing the only ice cream.
        Start(new LevelSketch { Patience = 10, Interval = 20 });
        var customer = WaitForSeated(1)[0];
        Assert.Equal(5, Game.WaitUntil(() => Data.GetItemQuantity(ItemIds.IceCream) == 0), 0.5);
        Game.Wait(0.3);
        Assert.True(customer.Patience > 0.95f);
    }

    /// <summary>
    /// One dish meets the objective and one customer exhausts the limit, so a single serving wins.
    /// It returns as soon as the win panel runs, which may be before the win is recorded.
    /// </summary>
    void Win(int level = 15)
    {
        Start(new LevelSketch { Id = level, Objective = (Objectives.Dishes, 1), Limit = (Limits.Customers, 1), Wave = "1_1_1" });
        ServeNext();
        Game.WaitUntil(() => Level.winPanel.IsRunning);
    }

    void DoubleTap(string name)
    {
        Game.WaitUntil(() => Game.CanTap(name), timeout: 60);
        Game.Wait(0.5);
        // The spot is found before the first tap, so the second lands there even if the button has
        // gone by then. Nodes may share a name, hence the first that has a tap point.
        var point = Scenes.FindAll<Node>().Where(node => node.Name == name).Select(Game.TapPoint).First(point => point is not null)!.Value;
        Game.Tap(point);
        Game.Tap(point);
    }
}
