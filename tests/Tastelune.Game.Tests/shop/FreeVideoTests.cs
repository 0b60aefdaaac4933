/*
 * Covers the videos that pay rewards in the menu: the ladder of five cells, the ruby cell in the
 * shop and the free gold popups. A test rests in the menu at a given progress, opens a panel by
 * tapping nodes by name, watches the ad and claims in the reward popup. The ladder and the shop
 * cell share one wait, kept in Data.VideoRewardDuration, so the clock must be moved past it
 * between two videos. The reward is credited when the video pays, and the popup only shows it;
 * several checks rest on that order.
 */
namespace Tastelune.Game.Tests;

public sealed class FreeVideoTests : MenuTest
{
    /// <summary>
    /// One second more than the 300 that a paid video sets.
    /// </summary>
    static readonly TimeSpan Cooldown = TimeSpan.FromSeconds(301);

    static RewardPanelController Reward => Menu.RewardPanelController;

    /// <summary>
    /// Looked up on each read, so it is null once the ladder has gone.
    /// </summary>
    static AdsRewardController? Ladder => Scenes.Find<AdsRewardController>();

    [Fact]
    public void The_ladder_pays_each_cell_once_in_turn_and_starts_the_next_ladder_after_the_fifth()
    {
        // Gold starts at 0, so the sums below are exactly what the videos paid.
        RestInMenu(4, () => Data.Gold = 0);
        Assert.True(Menu.Hud.FreeRuby.Badge.Active);
        var ladder = OpenLadder();
        Assert.Equal(
            [(100400, 100), (100500, 3), (100600, 15), (101000, 1), (100500, 8)],
            ladder.vodavovRewards.Select(row => (row.ItemID, row.Quantity)));
        Assert.Equal((0, false), (ladder.progress.Fill, ladder.AdsRewardPanel[0].tick.Node.Active));

        game.Tap("LadderVideo");
        game.WatchAd();
        // Paid with the claim; the reward popup only shows it, once the ladder is on its way out.
        Assert.Equal(100, Data.Gold);
        game.Wait(0.1);
        Assert.False(game.CanTap("ClaimReward"));
        game.Wait(0.5);
        Assert.Null(Ladder);
        Assert.True(Reward.canClaimReward);
        game.Tap("ClaimReward");
        game.Wait(2.5);
        // The claim has played out by now and the gold is still 100; a popup that paid too would
        // make it 200.
        Assert.Equal(100, Data.Gold);

        ladder = OpenLadder();
        // One claim fills a quarter, not a fifth, as five cells have four steps between them.
        Assert.Equal((0.25f, true, false, false), (ladder.progress.Fill, ladder.AdsRewardPanel[0].tick.Node.Active,
            ladder.watchBtn.Interactable, Menu.Hud.FreeRuby.Badge.Active));
        // The last digit is left out because a few seconds have passed since the wait began at
        // five minutes.
        Assert.Equal("00:04:5", ladder.timeLeftText.Text[..7]);
        game.Wait(1);
        Assert.NotEqual("00:04:59", ladder.timeLeftText.Text);
        game.Tap("LadderVideo");
        game.Wait(0.5);
        Assert.Null(game.Ad);

        // A skipped video changes nothing.
        game.MoveClock(Cooldown);
        TapVideo(ladder.watchBtn);
        game.CloseAd();
        game.Wait(0.5);
        // One cell stays claimed, the ladder is the same and there is nothing to claim.
        Assert.Equal((1, 0, false), (ladder.receivedAdsProgress, AdsRewardController.CurrentLadder, Reward.canClaimReward));
        ladder.OnHide();
        game.Wait(0.5);

        // These are cells two to five. The fifth sets the claimed count back to 0 and moves on to
        // ladder 1.
        foreach (var _ in Enumerable.Range(0, 4))
            ClaimNext();
        Assert.Equal((0, 1), (Data.gameData.videoLadderClaimed, AdsRewardController.CurrentLadder));
        // Ladder 1 takes rows 5 to 9 of the table, as the end of the range is left out.
        Assert.Equal(Data.adsRewardData.AdsReward[5..10], OpenLadder().vodavovRewards);
        Ladder!.OnHide();

        // A new day goes back to the first ladder, rows 0 to 4.
        game.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal(Data.adsRewardData.AdsReward[..5], OpenLadder().vodavovRewards);
    }

    [Fact]
    public void One_wait_is_shared_by_the_ladder_and_the_shop_and_each_second_counts_once()
    {
        RestInMenu(13);
        // As a paid video leaves it: started and saved, so that a restart counts on from the saved moment.
        VideoCooldown.Restart(900);
        Data.SaveData(false);
        // The ladder stays open under the shop, so two views of the same wait run at once.
        OpenLadder();
        ShopController.Instance.OpenShopPanel(ShopController.RubyPanel);
        game.Wait(0.5);
        var cell = ShopVideoController.Current!;
        Assert.False(cell.watchBtn.Interactable);

        var before = Data.VideoRewardDuration;
        game.Wait(240);
        // About 240 seconds must go, not the 480 that two views counting separately would take.
        Assert.InRange(before - Data.VideoRewardDuration, 239, 241);
        Assert.Equal(Durations.Write(cell.duration, DurationStyle.Clock), cell.statusText.Text);

        var left = Data.VideoRewardDuration;
        game.Restart(TimeSpan.FromMinutes(1));
        game.LeaveStartUp();
        // The minute the game was closed counts: the first step after the restart takes it off the
        // saved wait.
        Assert.InRange(left - VideoCooldown.Step(), 59, 61);

        // Steps a fraction of a second apart lose nothing, and a clock set back adds nothing.
        left = Data.VideoRewardDuration;
        foreach (var _ in Enumerable.Range(0, 8))
        {
            game.MoveClock(TimeSpan.FromSeconds(0.75));
            VideoCooldown.Step();
        }
        // Eight steps of 0.75 seconds make 6. Rounding each step down by itself would have counted
        // 0.
        Assert.Equal(6, left - Data.VideoRewardDuration);
        left = Data.VideoRewardDuration;
        game.MoveClock(TimeSpan.FromHours(-1));
        Assert.Equal(left, VideoCooldown.Step());
    }

    [Fact]
    public void The_shop_cell_pays_two_to_four_rubies_closes_the_shop_and_keeps_to_its_quota()
    {
        RestInMenu(13, () => Data.Ruby = 0);
        // The video mission is dealt first, so index 0 is the one that both videos below count
        // towards.
        var mission = game.DealDailyMissions(DailyMissions.Videos, DailyMissions.Gold, DailyMissions.Wins, DailyMissions.Keys)[0];
        game.Tap("menu_shop");
        game.Tap("RubiesTab");
        game.Wait(0.5);
        Assert.Equal("Watch", ShopVideoController.Current!.statusText.Text);
        game.Tap("ShopVideo");
        game.WatchAd();
        game.Wait(0.5);
        Assert.False(ShopController.Instance.isOpened);
        Assert.True(Reward.canClaimReward);
        Assert.True(Reward.videoRewardBtn.Node.Active);
        Reward.OnClickClaim();
        Assert.InRange(Data.Ruby, 2, 4);
        // The paid video sets the full wait, which the ladder further down has to sit out as well.
        Assert.Equal(300, Data.VideoRewardDuration);
        game.Wait(2.5);

        // The ladder's video counts for the same mission.
        game.MoveClock(Cooldown);
        TapVideo(OpenLadder().watchBtn);
        game.WatchAd();
        game.Wait(0.6);
        Reward.OnClickClaim();
        Assert.Equal(GoalState.Reached, mission.state);
        game.Wait(2.5);

        // Once the quota is spent the cell stays dead, though its wait has run out.
        foreach (var _ in Enumerable.Range(0, 4))
            AdsController.Instance.OnWatchAdsCompleted(Placements.FreeRuby);
        game.MoveClock(TimeSpan.FromHours(1));
        game.Tap("menu_shop");
        game.Tap("RubiesTab");
        game.Wait(1.5);
        var cell = ShopVideoController.Current!;
        // The wait is at 0 and the button is interactable, so the cap alone, seen in State, keeps
        // the tap from opening an ad.
        Assert.Equal((0, true, VideoState.Unavailable), (cell.duration, cell.watchBtn.Interactable, cell.watchBtn.State));
        game.Tap("ShopVideo");
        game.Wait(0.5);
        Assert.Null(game.Ad);

        // The longer layout heads its row with the cell too.
        game.Tap("ShowMore");
        game.Wait(0.5);
        var video = ShopController.Instance.rubyPanelContainer.Find("FreeRubies")!;
        Assert.Equal(("Row", 0), (video.Parent!.Name, video.Parent.Children.ToList().IndexOf(video)));
    }

    [Theory]
    [InlineData(100500, 8, 0, 8, 0, 0)]
    [InlineData(100502, 20, 0, 20, 0, 0)]
    [InlineData(100400, 150, 150, 0, 0, 0)]
    [InlineData(101000, 2, 0, 0, 0, 2)]
    [InlineData(100600, 30, 0, 0, 30, 0)]
    [InlineData(555555, 7, 100, 0, 0, 0)]
    public void A_cell_pays_what_its_id_says_and_an_unknown_id_pays_100_gold(int id, int quantity, int gold, int rubies, int minutes, int items)
    {
        // The id chooses the kind and the quantity the amount: 100600 with 30 gives 30 minutes of
        // energy. For the unknown 555555 the quantity 7 is ignored and 100 gold is paid.
        var pay = LadderReward.Of(id, quantity);
        Assert.Equal((gold, rubies, minutes, items), (pay.Gold, pay.Rubies, pay.EnergyMinutes, pay.ItemQuantity));
    }

    [Fact]
    public void A_ladder_kept_in_the_settings_is_taken_over_once_one_past_the_last_reads_as_the_first_and_a_new_year_on_the_same_day_keeps_it()
    {
        game.LeaveStartUp();
        // Today's day number makes the kept ladder count as today's, so the reset takes it over
        // instead of starting afresh.
        Settings.SetInt(AdsRewardController.DayKey, Clock.Now.DayOfYear);
        Settings.SetInt(AdsRewardController.LadderKey, 1);
        Settings.SetInt(AdsRewardController.ClaimedKey, 3);
        AdsRewardController.ResetForToday();
        // The setting changes after the takeover, and the second reset must not read it again: the
        // ladder stays 1.
        Settings.SetInt(AdsRewardController.LadderKey, 0);
        AdsRewardController.ResetForToday();
        Assert.Equal((1, 3), (AdsRewardController.CurrentLadder, Data.gameData.videoLadderClaimed));

        // Out of range, so it reads as ladder 0.
        Data.gameData.videoLadder = 4;
        Assert.Equal(0, AdsRewardController.CurrentLadder);
        Data.gameData.videoLadder = 2;
        var now = Clock.Now;
        // Lands on the same day number a year on: day 60 is 1 January plus 59 days. A day compared
        // by its number alone looks unchanged, so the ladder stays 2 instead of going back to 0.
        game.MoveClock(new DateTime(now.Year + 1, 1, 1).AddDays(now.DayOfYear - 1) + now.TimeOfDay - now);
        AdsRewardController.ResetForToday();
        Assert.Equal(2, AdsRewardController.CurrentLadder);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_plus_by_the_gold_always_offers_free_gold_and_its_own_button_waits_for_the_fourth_level(int nextLevel, bool button)
    {
        // A next level of 5 means that the fourth is done, which brings up the button; with 4 it
        // is still hidden.
        RestInMenu(nextLevel);
        Assert.Equal((true, button), (Menu.Hud.AddGold.Node.Active, Menu.Hud.FreeCoin.Node.Active));
    }

    [Fact]
    public void Free_gold_follows_the_newest_island_pays_once_and_closes_with_back()
    {
        RestInMenu(6, () => Data.Gold = 0);
        game.Tap("AddGold");
        game.Wait(0.5);
        var panel = Scenes.Find<FreeCoinPanelController>()!;
        Assert.Equal(100, panel.rewardGoldAmount);
        game.Back();
        game.Wait(0.5);
        Assert.Null(Scenes.Find<FreeCoinPanelController>());
        // A popup that closed but stayed on the stack would leave a count above 0.
        Assert.Equal(0, UIController.Instance.StackLenght);

        game.Tap("menu_free_coins");
        game.Tap("FreeCoinVideo");
        game.WatchAd();
        game.Wait(0.5);
        Assert.Null(Scenes.Find<FreeCoinPanelController>());
        Reward.OnClickClaim();
        game.Wait(2.5);
        Assert.Equal(100, Data.Gold);
        Assert.Single(game.Analytics("ads_viewed source=free_coin"));

        // The restaurants come in rising order, so the one just given is the newest when the
        // amount is read.
        foreach (var (restaurant, gold) in new[] { (4, 100), (5, 250), (9, 500), (13, 1000) })
        {
            game.GiveProgress(restaurant, 2);
            Assert.Equal(gold, FreeCoinPanelController.GoldForNewestRestaurant());
        }
    }

    [Fact]
    public void The_plain_free_gold_popup_pays_once_when_the_video_reports_twice()
    {
        RestInMenu(6, () => Data.Gold = 0);
        var popup = Menu.Place(FreeCoinViews.Plain(coin: 40));
        game.Wait(0.5);
        game.Back();
        game.Wait(0.5);
        Assert.True(popup.IsDestroyed);
        Assert.Equal(0, UIController.Instance.StackLenght);

        // Its video counts under no placement: the counters' file is not written again.
        Storage.Flush();
        var counters = Storage.Read("ads_data.dat");
        popup = Menu.Place(FreeCoinViews.Plain(coin: 40));
        game.Wait(0.5);
        TapVideo(popup.claimBtn);
        game.WatchAd();
        // WatchAd has already reported the payment, so this is the second report. Gold must end at
        // 40, not 80.
        popup.OnPaid();
        Reward.OnClickClaim();
        game.Wait(2.5);
        Assert.Equal(40, Data.Gold);
        // Pending writes are forced out first, or a change to the counters could be missed.
        Storage.Flush();
        Assert.Equal(counters, Storage.Read("ads_data.dat"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kill_before_the_reward_popup_of_the_ladder_or_the_shop_cell_keeps_the_reward_with_its_claim_and_wait(bool ladder)
    {
        RestInMenu(13, () => (Data.Gold, Data.Ruby) = (0, 0));
        if (ladder)
        {
            TapVideo(OpenLadder().watchBtn);
        }
        else
        {
            game.Tap("menu_shop");
            game.Tap("RubiesTab");
            game.Wait(0.5);
            game.Tap("ShopVideo");
        }
        game.WatchAd();
        // Long enough for the payment, too short for the popup to be claimed, so the kill falls
        // between the two.
        game.Wait(0.15);
        game.RestartAfterKill();
        game.OpenMenu();

        // The shop pays a varying number of rubies, so here they are compared with themselves and
        // just the gold is checked; the next line holds them to 2 to 4.
        Assert.Equal(ladder ? (100, 0) : (0, Data.Ruby), (Data.Gold, Data.Ruby));
        Assert.InRange(Data.Ruby, ladder ? 0 : 2, ladder ? 0 : 4);
        // The claim and the running wait must survive along with the reward, or the same video
        // could be paid again at once.
        Assert.Equal((ladder ? 1 : 0, false), (Data.gameData.videoLadderClaimed, VideoCooldown.IsOver));
    }

    /// <summary>
    /// Needs the menu with nothing over its ruby button. Half a second lets the panel open.
    /// </summary>
    AdsRewardController OpenLadder()
    {
        game.Tap("menu_free_rubies");
        game.Wait(0.5);
        return Ladder!;
    }

    /// <summary>A video is loaded again a while after the last one closed.</summary>
    void TapVideo(VideoButton button)
    {
        // Both are needed: State follows the video and its cap, while Interactable is off as long
        // as the shared wait runs.
        game.WaitUntil(() => button.State == VideoState.Ready && button.Interactable);
        game.Tap(button);
    }

    /// <summary>
    /// Goes from the resting menu back to it: past the wait, through the video, 0.6 seconds until
    /// the popup can be claimed and 2.5 until it is gone, so calls can follow one another.
    /// </summary>
    void ClaimNext()
    {
        game.MoveClock(Cooldown);
        TapVideo(OpenLadder().watchBtn);
        game.WatchAd();
        game.Wait(0.6);
        Reward.OnClickClaim();
        game.Wait(2.5);
    }
}
