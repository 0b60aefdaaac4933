namespace Tastelune.Services;

public enum AdEvent
{
    Ready,
    LoadFailed,
    Opened,
    ShowFailed,

    /// <summary>A rewarded video has paid out: at most once, and before <see cref="Closed"/>.</summary>
    Rewarded,

    Closed,
}

/// <summary>One kind of full-screen ad.</summary>
public interface IAdSlot
{
    event Action<AdEvent>? Reported;

    bool IsReady { get; }

    void Load();

    void Show();
}

public sealed record AdImpression(string Network, string Unit, string Instance, string Placement, double? Revenue);

/// <summary>Serves rewarded videos and interstitials.</summary>
public interface IAdMediation
{
    event Action<AdImpression?>? Impression;

    IAdSlot Rewarded { get; }
    IAdSlot Interstitial { get; }

    void Initialize(string appKey, Action done);

    /// <summary>Whether ads may be personalised.</summary>
    void SetConsent(bool consent);

    void SetPaused(bool paused);
}
