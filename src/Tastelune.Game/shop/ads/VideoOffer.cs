namespace Tastelune.Game.Shop;

public enum VideoState
{
    Ready,

    /// <summary>The cap allows another view once the cooldown has run out.</summary>
    Waiting,

    Unavailable,
}

/// <summary>
/// A rewarded video at one placement. It knows whether it may be offered, shows it, pays at most once before the ad closes,
/// and counts and logs each paid view, so that none of that is written out where the video is offered.
/// </summary>
/// <param name="capped">False for places that keep their own limits, or none: the view is still counted and logged.</param>
/// <param name="afterFirstLevels">Offered only once the player has come far enough for videos.</param>
/// <param name="counted">False for a video that stands under no placement: it still pays once, but counts and logs no view.</param>
public sealed class VideoOffer(string placement, bool capped = true, bool afterFirstLevels = true, bool counted = true)
{
    static AdsController Ads => AdsController.Instance;

    public VideoState State
    {
        get
        {
            if (!AdsController.HasVideo || afterFirstLevels && !Ads.IsRewardVideoAdsReady())
                return VideoState.Unavailable;
            return capped ? Ads.CapOf(placement) : VideoState.Ready;
        }
    }

    public bool IsAvailable => State == VideoState.Ready;

    /// <summary>Whole minutes until the cooldown ends, at least 1, for a label.</summary>
    public int CooldownMinutes => Ads.GetAdsCooldown(placement);

    /// <summary>Whether the video can be offered now; if so, logs that it was put before the player.</summary>
    public bool Advertise()
    {
        if (!IsAvailable)
            return false;
        APIController.Instance.LogEventShowAds(placement);
        return true;
    }

    /// <summary>Counts against the cap as a view would, for a choice offered beside the video that shares its cap.</summary>
    public void CountWithoutVideo() => Ads.OnWatchAdsCompleted(placement);

    /// <summary>
    /// Shows the video if it is available, and says whether it started. <paramref name="paid"/> runs at most once, before
    /// the ad closes; <paramref name="closed"/> runs when it has closed, and is told whether it paid.
    /// </summary>
    public bool Show(Action? paid, Action<bool>? closed = null)
    {
        var hasPaid = false;
        return IsAvailable && Ads.ShowVideoReward(Pay, () => closed?.Invoke(hasPaid));

        void Pay()
        {
            if (hasPaid)
                return;
            hasPaid = true;
            if (counted)
            {
                Ads.OnWatchAdsCompleted(placement);
                APIController.Instance.LogEventRewarded();
                APIController.Instance.LogEventViewAds(placement);
            }
            paid?.Invoke();
        }
    }
}
