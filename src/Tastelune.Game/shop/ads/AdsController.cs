namespace Tastelune.Game.Shop;

/// <summary>The one door through which the game shows ads.</summary>
public sealed partial class AdsController : Singleton<AdsController>
{
    public const int DefaultInterCountDown = 60;
    public const int DefaultInterStartLevel = 3;

    const int RewardedStartLevel = 3;
    const float InterMarginSeconds = 15;

    int countShowAdsInter;
    bool isPassLevel13;

    /// <summary>Comes with the remote configuration; no rule acts on it.</summary>
    public float maxShowAds { get; set; }

    public float _InterCountDown { get; set; } = DefaultInterCountDown;

    /// <summary>The level of the first restaurant that must be passed before any interstitial.</summary>
    public int _InterStartLevel { get; set; } = DefaultInterStartLevel;

    /// <summary>When an interstitial last showed or a rewarded video last paid out.</summary>
    public DateTime _LastTimeInter { get; set; } = new(2025, 1, 1);

    static IronsourceAdsController Network => IronsourceAdsController.Instance;

    /// <summary>Whether the player has come far enough to be offered videos at all.</summary>
    public bool IsRewardVideoAdsReady() =>
        isPassLevel13 = isPassLevel13 || DataController.Instance.GetLevelState(1, RewardedStartLevel) > 0;

    /// <summary>Online, with a video loaded.</summary>
    internal static bool HasVideo => Platform.Instance.Device.IsOnline && Network.IsRewardedVideoAdReady();

    /// <summary>Checks no cap; <see cref="VideoOffer"/> does. Without a video, nothing happens and nothing is called back.</summary>
    internal bool ShowVideoReward(Action onUserEarnedReward, Action onAdClosed)
    {
        if (!HasVideo)
            return false;
        Network.OnShowRewardedVideoAd(PayOut, onAdClosed);
        APIController.Instance.LogEventRewardShow();
        return true;

        void PayOut()
        {
            _LastTimeInter = Clock.Now;
            onUserEarnedReward();
            GameController.Current?._WatchedReward = true;
        }
    }

    /// <summary>May decline, and then does not call back.</summary>
    public void ShowInterstitial(Action? onIntersAdsClosed = null)
    {
        if (IsSparedInterstitials())
            return;
        countShowAdsInter++;
        if ((Clock.Now - _LastTimeInter).TotalSeconds < _InterCountDown + InterMarginSeconds || !Network.IsInterstialAdReady())
            return;

        Network.OnShowInterstialAd(onIntersAdsClosed);
        if (countShowAdsInter is 5 or 10)
            TrackEventAdjust(countShowAdsInter == 5 ? ConstanceKeyword.ShowAd5 : ConstanceKeyword.ShowAd10);
        APIController.Instance.LogToBoth(ConstanceKeyword.ShowAdsInter);
        _LastTimeInter = Clock.Now;
    }

    public void TrackEventAdjust(string eventToken) => Platform.Instance.Attribution.TrackEvent(eventToken);

    bool IsSparedInterstitials()
    {
        var data = DataController.Instance;
        var spent = MathF.Max(Settings.GetFloat(IAPPackHelper.IAP_VALUE), data.GetGameData().userIapValue);
        return data.RemoveAds == 1
            || data.GetLevelState(1, _InterStartLevel) < 1
            || GameController.Current is { _WatchedReward: true }
            || spent >= PlayerClassifyController.Instance.playerClassifyData.moneyThreshold;
    }
}
