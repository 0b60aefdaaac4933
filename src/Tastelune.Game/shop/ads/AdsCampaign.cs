namespace Tastelune.Game.Shop;

// The records of the cross-promotion service, as it sends them and as the cache keeps them: field names are its keys.

public sealed class AdsCampaignCollection
{
    public int code;
    public List<AdsCampaign>? result;
}

public sealed class AdsCampaign
{
    public string id = "";

    /// <summary>The package of the app that it promotes.</summary>
    public string pknId = "";

    public string targetUrl = "";
    public List<AdsElement> arrImages = [];

    /// <summary>Its version; only ever compared for equality.</summary>
    public long time;
}

/// <summary>One creative. The last three may come empty, and are filled from its campaign when it is listed for display.</summary>
public sealed class AdsElement
{
    public const string Icon = "1";
    public const string ImageVertical = "4";
    public const string ImageLandscape = "5";
    public const string VideoVertical = "6";
    public const string VideoLandscape = "7";

    /// <summary>The creatives live in a folder of their own, so that a name can never stand for another file of the game.</summary>
    public const string Folder = "ads_inhouse";

    public string type = "";
    public string url = "";

    /// <summary>A plain file name in <see cref="Folder"/>; any other is skipped.</summary>
    public string name = "";

    public string targetUrl = "";
    public string pknId = "";
    public string id = "";

    public int TypeNumber => int.TryParse(type, out var number) ? number : 0;

    /// <summary>Where its file lies in the data folder, or null for a name that is not a plain file name.</summary>
    public string? GetAdsPath() => IsPlainName(name) ? $"{Folder}/{name}" : null;

    public bool IsAdsAvaiable() => GetAdsPath() is { } path && Storage.Exists(path);

    /// <summary>No separator, no "..", no leading dot and nothing that a file name cannot hold.</summary>
    public static bool IsPlainName(string name) =>
        name.Length > 0 && name[0] != '.' && !name.Contains("..", StringComparison.Ordinal) && name.IndexOfAny(Refused) < 0;

    static readonly char[] Refused = ['/', '\\', ':', .. Path.GetInvalidFileNameChars()];
}

/// <summary>What the service hears of a creative: act 1 shown, act 2 clicked.</summary>
public sealed class AdsCampaignStatus
{
    public const int Shown = 1, Clicked = 2;

    public string appId = "";
    public string deviceId = "";
    public string campId = "";

    /// <summary>1 on Android, 2 elsewhere.</summary>
    public int os;

    public int act;
    public int type;
}

/// <summary>A source of full-screen ads.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    void LoadRewardedVideo();

    void ShowVideoAds(Action? onReward, Action? onClose);

    bool IsInterstitialAdsReady();

    void LoadInterstitial();

    void ShowInterstitial(Action? onClose);
}
