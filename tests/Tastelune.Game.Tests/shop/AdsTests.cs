/*
 * Plays rewarded videos and interstitials through GameDriver and checks when they may show, what
 * they pay and what they do to music and game time. The constructor logs in to the stage, and a
 * test that restarts the game must log in again. Long waits are jumped over with MoveClock, while
 * Wait runs frames. The video callbacks write "paid", "closed" or "skipped" into calls, so that
 * both their number and their order can be compared. Pass marks levels as done, which opens offers
 * and interstitials and supplies keys.
 */
namespace Tastelune.Game.Tests;

public sealed class AdsTests : IDisposable
{
    readonly GameDriver game = new();
    readonly List<string> calls = [];

    public AdsTests() => game.LogInToStage();

    static AdsController Ads => AdsController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void CooldownAndWindowRunFromTheLatestViewAcrossRestarts()
    {
        var latest = View();
        // One view of a quota of 2 leaves just the cooldown of 600 seconds. The bound itself still
        // waits: 600 is Waiting, 601 is Ready.
        Assert.Equal(VideoState.Waiting, StateAfter(600));
        Assert.Equal(VideoState.Ready, StateAfter(601));

        // This second view uses up the quota, so the window now decides: 64800 seconds, or 18
        // hours, from the latest view is still Unavailable, and one second more is Ready.
        latest = View();
        game.Restart();
        game.LogInToStage();
        Assert.Equal(VideoState.Unavailable, StateAfter(64800));
        Assert.Equal(VideoState.Ready, StateAfter(64801));

        DateTime View()
        {
            // On a whole second, so that the bounds are exact.
            game.MoveClock(TimeSpan.FromTicks(-Clock.Now.Ticks % TimeSpan.TicksPerSecond));
            Ads.OnWatchAdsCompleted(Placements.DoubleWin);
            return Clock.Now;
        }

        VideoState StateAfter(int seconds)
        {
            // Put in before each reading, so that the same quota and cooldown hold after the
            // restart too.
            Ads.adsSettings = [new AdsSetting { adsName = Placements.DoubleWin, adsQuota = 2, adsCooldown = 600 }];
            // MoveClock takes a difference, so this lands at the given number of seconds after the
            // latest view, wherever the clock stood before.
            game.MoveClock(latest.AddSeconds(seconds) - Clock.Now);
            return Ads.CapOf(Placements.DoubleWin);
        }
    }

    [Fact]
    public void CountersSurviveADamagedAndThenUnwritableFile()
    {
        Storage.WriteText("ads_data.dat", "damaged");
        // The damaged text must be on disk before the restart reads it.
        Storage.Flush();
        // A folder under the temporary file's name makes writing that file fail, so the count
        // checked below has to hold in memory.
        Directory.CreateDirectory(Storage.PathOf("ads_data.dat.tmp"));
        game.Restart();
        game.LogInToStage();

        // Damaged counters read as no views at all.
        Assert.Equal(VideoState.Ready, Ads.CapOf(Placements.EnergyRefill));
        Ads.OnWatchAdsCompleted(Placements.EnergyRefill);
        Assert.NotEqual(VideoState.Ready, Ads.CapOf(Placements.EnergyRefill));
    }

    [Fact]
    public void AnOfferPaysCountsAndLogsOnceAndItsButtonFollowsTheCap()
    {
        var offer = new VideoOffer(Placements.EnergyRefill);
        Assert.Equal(VideoState.Unavailable, offer.State);
        // Until now no level was passed and the offer was Unavailable; passing the third opens it.
        Pass(3);
        Ads.adsSettings = [new AdsSetting { adsName = Placements.EnergyRefill, adsQuota = 2, adsCooldown = 600 }];
        var button = game.OpenStage().Add(Kit.VideoButton(Tone.Teal, 320, Kit.Text("common_free", Styles.Action)));
        button.Offer = offer;
        game.Wait(0.1);
        Assert.False(Grey());

        Watch();
        Assert.Equal(["paid", "closed"], calls);
        Assert.Single(game.Analytics("ads_viewed source=energy_refill"));
        // A little of the 600 seconds has gone by in the frames run since the view, so just under
        // ten minutes are left and the badge shows whole minutes: 9m.
        Assert.Equal((VideoState.Waiting, true, "9m"), (button.State, Grey(), Badge()));
        var taps = 0;
        button.Clicked += () => taps++;
        game.Tap(button);
        // While the offer waits, a tap raises no click and Show itself returns false, so neither
        // way starts an ad.
        Assert.False(offer.Show(() => calls.Add("paid")));
        game.Wait(0.1);
        Assert.Equal((0, null), (taps, game.Ad));

        game.MoveClock(TimeSpan.FromSeconds(601));
        game.Wait(0.1);
        Assert.Equal((false, null), (Grey(), Badge()));
        // Grey has two causes. The offer is Ready here, and the button's own switch alone turns it
        // grey.
        button.Interactable = false;
        game.Wait(0.1);
        Assert.True(Grey());
        button.Interactable = true;
        Watch();
        // The second view spends the quota of 2. The state is then Unavailable rather than
        // Waiting, and the badge with the minutes is gone.
        Assert.Equal((VideoState.Unavailable, true, null), (button.State, Grey(), Badge()));
        Assert.Equal(2, game.Analytics("ads_viewed source=energy_refill").Count);

        void Watch()
        {
            calls.Clear();
            Assert.True(offer.Show(() => calls.Add("paid"), paid => calls.Add(paid ? "closed" : "skipped")));
            game.WatchAd();
            game.Wait(0.1);
        }

        string? Badge() => button.Node.Find("Wait")?.Find<Label>()?.Text;

        bool Grey() => button.Node.Find<Image>()!.Grey;
    }

    [Fact]
    public void AVideoPaysOnceBeforeItClosesWhileFrozenAndAcrossScenes()
    {
        // At scale 0 game time stands still, so the video and its callbacks must not depend on it.
        Time.Scale = 0;
        ShowVideo();
        // The scene changes while the video is up; the callbacks must outlive the scene that asked
        // for them.
        game.OpenStage();
        game.WatchAd();
        game.Wait(1);
        Assert.Equal(["paid", "closed"], calls);
        // Closing gives back the scale found at the start, here 0, rather than setting it to 1.
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void ASkippedVideoPaysNothingAndTheGameAndItsMusicGoOn()
    {
        AudioController.Instance.PlayMusic("music/splash", isLoop: true);
        var before = Time.Now;
        ShowVideo();
        // Frames run for 4.5 seconds behind the video, yet game time must not move.
        game.Wait(4.5);
        Assert.False(AudioController.Instance.IsMusicPlaying);
        Assert.Equal(before, Time.Now);

        game.CloseAd();
        game.Wait(1);
        Assert.Equal(["skipped"], calls);
        Assert.True(AudioController.Instance.IsMusicPlaying);
        Assert.True(Time.Now > before);
    }

    [Fact]
    public void AVideoThatFailsToShowResumesTheMusicAndAnotherIsLoaded()
    {
        AudioController.Instance.PlayMusic("music/splash", isLoop: true);
        game.Runtime.ReturnToForeground();
        ShowVideo();
        game.CloseAd();
        // A video that failed to show reports nothing, not even "skipped".
        Assert.Empty(calls);
        Assert.True(AudioController.Instance.IsMusicPlaying);

        ShowVideo();
        game.WatchAd();
        Assert.Equal(["paid", "closed"], calls);
    }

    [Fact]
    public void OffLineAVideoNeitherShowsNorCallsBackUntilTheConnectionReturns()
    {
        game.IsOnline = false;
        ShowVideo();
        game.Wait(0.5);
        Assert.Null(game.Ad);

        game.IsOnline = true;
        // The request made off line is not kept for later: it has to be made again, and calls then
        // holds one pair, not two.
        ShowVideo();
        game.WatchAd();
        Assert.Equal(["paid", "closed"], calls);
    }

    /// <summary>
    /// Spending goes before keys: 35 keys alone give f3, but with 3 spent they give i1. Bounds
    /// belong to the lower class, as 300 gives level 8 and 300.01 gives 9. An amount found only in
    /// the older setting counts as well.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 0, 1, "f2")]
    [InlineData(14, 0, 0, 0, "f1")]
    [InlineData(35, 0, 0, 2, "f3")]
    [InlineData(35, 3, 0, 3, "i1")]
    [InlineData(0, 0, 4.99f, 4, "i3")]
    [InlineData(0, 300, 0, 8, "i150")]
    [InlineData(0, 300.01f, 0, 9, "i300")]
    public void ClassFollowsSpendingOrElseKeys(int keys, float spent, float spentInOlderVersion, int level, string payingType)
    {
        // Each level passed brings one key, so passing levels 1 to 15 makes 15 keys.
        for (var id = 1; id <= keys; id++)
            Pass(id);
        DataController.Instance.GetGameData().userIapValue = spent;
        Settings.SetFloat("user_iap_value", spentInOlderVersion);
        PlayerClassifyController.Instance.UpdatePlayerClassifyLevel();
        Assert.Equal((level, payingType), (PlayerClassifyController.Instance.GetPlayerClassifyLevel(), Settings.GetString("paying_type")));
    }

    [Fact]
    public void InterstitialsWaitForTheThirdLevelKeepTheirGapAndSparePayers()
    {
        Assert.False(ShowsInterstitial(secondsLater: 0));
        Pass(3);
        Assert.True(ShowsInterstitial(0));
        // The moves add up. At 74 seconds after the last interstitial it is too soon; the next
        // call adds 1, which reaches the gap of 75.
        Assert.False(ShowsInterstitial(74));
        Assert.True(ShowsInterstitial(1));
        // The 100 seconds below are longer than the gap, so it is the spending that holds the
        // interstitial back.
        DataController.Instance.GetGameData().userIapValue = 5.99f;
        Assert.False(ShowsInterstitial(100));

        bool ShowsInterstitial(int secondsLater)
        {
            game.MoveClock(TimeSpan.FromSeconds(secondsLater));
            Ads.ShowInterstitial();
            // ShowInterstitial returns nothing, so the driver's open ad tells whether one came. It
            // is closed again so that the next call starts with none on screen.
            if (game.Ad is null)
                return false;
            game.CloseAd();
            game.Wait(0.2);
            return true;
        }
    }

    [Fact]
    public void TheInterstitialOnLeavingALevelHoldsGameTimeUntilClosedAndNoLevelIsStartedBehindIt()
    {
        game.GiveProgress(2, 1);
        // One dish is the goal and one customer the limit, so a single serving wins the level.
        var level = new LevelSketch { Restaurant = 2, Id = 1, Objective = (Objectives.Dishes, 1), Limit = (Limits.Customers, 1), Wave = "1_1_1" }.ToLevel();
        game.StartLevel(level);
        game.WaitUntil(() => CustomerFactory.Instance.activeCustomers.Exists(customer => customer.isWaiting && customer.foodOrders.Count > 0));
        LevelSketch.Serve(CustomerFactory.Instance.activeCustomers.SelectMany(customer => customer.foodOrders).First());
        game.WaitUntil(() => GameController.Instance.winPanel.IsRunning);
        game.Wait(0.5);
        game.Back();
        game.WaitForScene(SceneCatalog.MainMenu);

        Assert.Equal(AdKind.Interstitial, game.Ad?.Kind);
        var now = Time.Now;
        game.Wait(1);
        Assert.Equal(now, Time.Now);
        // Starting a level behind the open interstitial throws; the same call succeeds once the ad
        // is closed.
        Assert.Throws<InvalidOperationException>(() => game.StartLevel(level));

        game.CloseAd();
        game.StartLevel(level);
        game.WaitForPlay();
        Assert.True(Time.Now > now);
    }

    static void Pass(int levelId) => DataController.Instance.GetGameData().SetLevelState(1, levelId, 1, hasGranted: true);

    /// <summary>Under no cap and no level, as the wheel's is.</summary>
    void ShowVideo() => new VideoOffer(Placements.WheelSpin, capped: false, afterFirstLevels: false)
        .Show(() => calls.Add("paid"), paid => calls.Add(paid ? "closed" : "skipped"));
}
