/*
 * Starts the ad services, requests ads and turns the reports of the mediation service into the
 * callbacks of whoever asked for a showing. Start attaches the handlers through InitLoadAds, then
 * settles consent, and LoadAds requests everything again under the answer. A showing stores its
 * callbacks in fields and returns at once; OnRewardedEvent and OnInterstitialEvent call them
 * later, as reports arrive. Since there is one set of fields for each kind of ad, only one showing
 * of a kind can be followed at a time.
 */
namespace Tastelune.Game.Shop;

/// <summary>The only code that talks to the ad services. It keeps an ad of each kind loaded and reports how showings end.</summary>
public sealed partial class IronsourceAdsController : Singleton<IronsourceAdsController>
{
    /// <summary>Reloads after failures, for each kind of ad and each run.</summary>
    const int MostReloads = 11;

    const float InterstitialCloseSeconds = 0.1f;

    /// <summary>
    /// These belong to the latest showing and are not cleared after use; the next showing of the
    /// same kind overwrites them, with null if it passes none.
    /// </summary>
    Action? onUserEarnedReward;
    Action? onAdClosed;
    Action? onIntersAdsClose;
    int countLoadRewardVideo;
    int countLoadInterside;

    /// <summary>A purchase is under way, and coming back from it must not bring up an ad.</summary>
    public bool _LastActionIAP { get; set; }

    public string appKey => Accounts.AppKey;
    public string _adUnitId => Accounts.AppOpenAdUnit;
    public string _nativeAdUnitId => Accounts.NativeAdUnit;

    static ServiceSettings Accounts => Platform.Instance.Settings;
    static IAdMediation Mediation => Platform.Instance.Mediation;
    static IMobileAds MobileAds => Platform.Instance.MobileAds;

    public bool IsRewardedVideoAdReady() => Mediation.Rewarded.IsReady;

    public bool IsInterstialAdReady() => Mediation.Interstitial.IsReady;

    public void OnShowRewardedVideoAd(Action? onUserEarnedReward, Action? onAdClosed)
    {
        (this.onUserEarnedReward, this.onAdClosed) = (onUserEarnedReward, onAdClosed);
        Mediation.Rewarded.Show();
        AudioController.Instance.PauseMusic();
    }

    public void OnShowInterstialAd(Action? onIntersAdsClosed)
    {
        onIntersAdsClose = onIntersAdsClosed;
        Mediation.Interstitial.Show();
    }

    protected override void Start()
    {
        var hasConsent = isCMPConsent();
        Log.Info($"CMP: START :isCMPConsent: {hasConsent}");
        // Consent is passed as false until it is settled; LoadAds below, or the end of
        // AskForConsent, sets the final value.
        InitLoadAds(consent: false);
        if (hasConsent)
            LoadAds(consent: true);
        else
            AskForConsent();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info($"Application paused: {paused}");
        Mediation.SetPaused(paused);
    }

    static void LoadMediatedAds()
    {
        Mediation.Interstitial.Load();
        Mediation.Rewarded.Load();
    }

    static void LoadIfNone(IAdSlot slot)
    {
        if (!slot.IsReady)
            slot.Load();
    }

    /// <summary>
    /// Takes one reload from the allowance of the counter passed in. A count of 10 becomes 11 and
    /// gives true; at 11 the answer is false and the count stays. Successful loads do not give
    /// reloads back.
    /// </summary>
    static bool TakeReload(ref int count)
    {
        if (count >= MostReloads)
            return false;
        count++;
        return true;
    }

    /// <summary>
    /// Must run once only: it adds event handlers, and a second run would make each report arrive
    /// twice, paying a reward twice. Use LoadAds to request ads again.
    /// </summary>
    void InitLoadAds(bool consent)
    {
        MobileAds.Initialize(() =>
        {
            // Until this is set, OnApplicationForeground ignores the app coming back.
            watchesAppState = true;
            LoadAppOpenAd();
        });
        Mediation.Initialize(appKey, () =>
        {
            Log.Info("Ad mediation is initialised.");
            LoadMediatedAds();
        });
        Mediation.Impression += OnImpression;
        Mediation.SetConsent(consent);
        Mediation.Interstitial.Reported += OnInterstitialEvent;
        Mediation.Rewarded.Reported += OnRewardedEvent;
        // The handlers are attached above first, so that reports about this request reach them.
        LoadMediatedAds();
    }

    void LoadAds(bool consent)
    {
        Mediation.SetConsent(consent);
        LoadAppOpenAd();
        LoadMediatedAds();
    }

    void OnRewardedEvent(AdEvent report)
    {
        switch (report)
        {
            case AdEvent.Ready:
                APIController.Instance.LogToCloud(ConstanceKeyword.LoadSucessRewardAd);
                break;
            // When the reloads are used up the guard fails, no other case matches, and the report
            // is dropped without a new request.
            case AdEvent.LoadFailed when TakeReload(ref countLoadRewardVideo):
                LoadIfNone(Mediation.Rewarded);
                break;
            // Has to stand before the plain Rewarded case, which calls the callback without a null
            // check.
            case AdEvent.Rewarded when onUserEarnedReward is null:
                Log.Error("no ads earned event fired");
                break;
            case AdEvent.Rewarded:
                onUserEarnedReward();
                break;
            case AdEvent.Closed:
                onAdClosed?.Invoke();
                AudioController.Instance.UnPauseMusic();
                break;
            // Neither callback runs here: the caller of a showing that failed hears nothing, but
            // the music it paused comes back.
            case AdEvent.ShowFailed:
                AudioController.Instance.UnPauseMusic();
                LoadIfNone(Mediation.Rewarded);
                break;
        }
    }

    void OnInterstitialEvent(AdEvent report)
    {
        switch (report)
        {
            case AdEvent.Ready:
                APIController.Instance.LogToCloud(ConstanceKeyword.LoadSucessInterAd);
                break;
            // The guard limits failed loads only. A failed showing shares the body below without
            // using up a reload.
            case AdEvent.LoadFailed when TakeReload(ref countLoadInterside):
            case AdEvent.ShowFailed:
                LoadIfNone(Mediation.Interstitial);
                break;
            case AdEvent.Closed:
                Time.Scale = 1;
                // The callback runs a moment after the close, and the next ad is requested only
                // after it. The field is read when the delay ends, not when the ad closes.
                AfterReal(InterstitialCloseSeconds, () =>
                {
                    onIntersAdsClose?.Invoke();
                    LoadIfNone(Mediation.Interstitial);
                });
                break;
        }
    }
}
