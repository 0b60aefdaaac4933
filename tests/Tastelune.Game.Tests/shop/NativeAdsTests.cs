/*
 * Checks the ad card of the pause panel and the house ads behind it: how the card changes size,
 * how often a failed request is repeated, and when an ad reports a payment. The first two tests go
 * through Pause, which starts a level once and then opens the panel, and the second puts
 * FailingAds in place of the ad service beforehand to count requests. The last test needs no
 * level: it loads ads straight from the platform and registers them on widgets of its own.
 */
namespace Tastelune.Game.Tests;

public sealed class NativeAdsTests : LevelTest
{
    public NativeAdsTests() => Game.LeaveStartUp();

    static DataController Data => DataController.Instance;

    static NativeAdsItem Cell => Level.pausePanel._NativeAdsPopup!;

    static Node Sheet => Cell.Node.Parent!;

    [Fact]
    public void The_pause_card_widens_for_a_house_ad_whose_poster_opens_unpaid_and_that_pays_nothing_once_seen()
    {
        Pause();
        // The sheet takes the wider size only while an ad is loaded into the cell, so width and
        // content are checked as a pair.
        Assert.Equal((NativeAdsItem.newRectTranf, true), (Sheet.Size.X, Cell.AdsLoaded.Active));
        var ad = Cell.NativeAd!;
        Assert.Equal((Loc.Get("ad_take_a_look"), "ads/house-1-icon"), (ad.CallToAction, ad.Icon));
        Assert.Single(Game.Analytics("ad_impression"), line => line.Contains("value=0", StringComparison.Ordinal));

        Game.Tap("TakeALook");
        Game.WaitUntil(() => Game.Ad is { Kind: AdKind.Native });
        Game.CloseAd();
        Assert.Single(Game.LogLines, line => line.StartsWith("Native ad clicked", StringComparison.Ordinal));
        // Still one line after the click: opening and closing the poster must not count as another
        // impression.
        Assert.Single(Game.Analytics("ad_impression"));

        Game.Tap("Resume");
        Game.Wait(0.5);
        // Set between two showings, so the next Pause has to notice it. The cell's node stays
        // active while its ad content is off and the sheet is back at the old width.
        Data.RemoveAds = 1;
        Pause();
        Assert.Equal((NativeAdsItem.oldRectTranf, false, true), (Sheet.Size.X, Cell.AdsLoaded.Active, Cell.Node.Active));
    }

    [Fact]
    public void A_failed_request_is_tried_once_more_at_each_showing()
    {
        // Swapped in before the first Pause, so the panel's requests reach the counting wrapper,
        // which keeps the real service for its other calls.
        var ads = new FailingAds(Platform.Instance.MobileAds);
        Platform.Instance.MobileAds = ads;
        Pause();
        Game.Wait(0.5);
        // One request and one repeat make 2. The half second gives a third the time to show up if
        // the repeats did not stop.
        Assert.Equal((2, false, NativeAdsItem.oldRectTranf), (ads.Loads, Cell.AdsLoaded.Active, Sheet.Size.X));

        Game.Tap("Resume");
        Game.Wait(0.5);
        Pause();
        Game.Wait(0.5);
        // The second showing adds its own request and repeat: 2 + 2 = 4.
        Assert.Equal(4, ads.Loads);
    }

    [Fact]
    public void A_house_ad_pays_once_when_a_widget_showing_it_comes_on_screen_and_not_for_a_widget_a_later_ad_took()
    {
        var ads = new INativeAd?[3];
        for (var number = 0; number < ads.Length; number++)
        {
            // A for loop has one variable for all its rounds. Without this copy the callbacks
            // would use its final value, 3, and write past the end of the array.
            var slot = number;
            Platform.Instance.MobileAds.LoadNativeAd("house", (ad, _) => ads[slot] = ad);
        }
        Game.WaitUntil(() => ads.All(ad => ad is not null));
        var paid = new List<int>();
        for (var number = 0; number < ads.Length; number++)
        {
            var slot = number;
            ads[slot]!.Paid += _ => paid.Add(slot);
        }
        Node Hidden(string name)
        {
            var widget = Scenes.Active.Add(new Node(name).Sized(100, 100));
            widget.SetActive(false);
            return widget;
        }

        // Registered while hidden, it pays as soon as it is shown, and only once.
        var first = Hidden("First");
        ads[0]!.RegisterHeadline(first);
        Game.Wait(0.5);
        Assert.Empty(paid);
        first.SetActive(true);
        Game.Wait(0.5);
        Assert.Equal([0], paid);
        // The ad is already on a visible widget and paid for, so registering another of its parts
        // must leave the list at [0].
        ads[0]!.RegisterIcon(first);
        Game.Wait(0.5);
        Assert.Equal([0], paid);

        // A widget that a later ad took shows that one alone.
        var taken = Hidden("Taken");
        ads[1]!.RegisterHeadline(taken);
        Game.Wait(0.2);
        ads[2]!.RegisterHeadline(taken);
        taken.SetActive(true);
        Game.Wait(0.5);
        // Ad 1 lost the widget to ad 2 while it was still hidden, so it was not on screen and its
        // number is missing.
        Assert.Equal([0, 2], paid);
    }

    bool isStarted;

    /// <summary>
    /// Starts the level on the first call only, so a test can pause, resume and pause again in the
    /// same level. The tap waits until the level is playing at normal speed.
    /// </summary>
    void Pause()
    {
        if (!isStarted)
        {
            Start(new LevelSketch());
            Game.WaitUntil(() => Time.Scale == 1 && Level.isPlaying);
            isStarted = true;
        }
        Game.Tap("Pause");
        Game.Wait(0.3);
    }

    /// <summary>Fails every native request in the next frame, as a service out of ads would.</summary>
    sealed class FailingAds(IMobileAds inner) : IMobileAds
    {
        public int Loads { get; private set; }

        public bool CanRequestAds => inner.CanRequestAds;

        public void Initialize(Action done) => inner.Initialize(done);

        public void LoadAppOpenAd(string unitId, Action<IAppOpenAd?, string?> done) => inner.LoadAppOpenAd(unitId, done);

        public void LoadNativeAd(string unitId, Action<INativeAd?, string?> done)
        {
            Loads++;
            // Answers after LoadNativeAd has returned, so the caller isn't called back in the
            // middle of its own request.
            Delay.NextFrame(() => done(null, "No fill."));
        }

        public void ResetConsent() => inner.ResetConsent();

        public void UpdateConsent(bool underAgeOfConsent, Action<string?> done) => inner.UpdateConsent(underAgeOfConsent, done);

        public void ShowConsentFormIfRequired(Action<string?> done) => inner.ShowConsentFormIfRequired(done);
    }
}
