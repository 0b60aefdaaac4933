using Tastelune.Game.Sdk.Ads;

namespace Tastelune.Game.Sdk.Models;

/// <summary>
/// Where the in-house ads keep their pictures: a folder of their own in the data folder, holding plain file names only,
/// so that no name from a campaign can reach the player's save or any file outside that folder.
/// </summary>
public static class ZelvoAdsFiles
{
    public const string Folder = "zelvo_ads_inhouse";

    /// <summary>A single name: not empty, no separator, no "..", nothing hidden.</summary>
    public static bool IsPlain(string? name) => !string.IsNullOrWhiteSpace(name) && name[0] != '.' && !name.Contains("..", StringComparison.Ordinal)
        && name.IndexOfAny(['/', '\\', ':', '\0']) < 0 && name.Trim() == name;

    /// <summary>The name within the data folder, or null for a name that is not plain.</summary>
    public static string? StorageName(string? name) => IsPlain(name) ? $"{Folder}/{name}" : null;

    public static bool Exists(string? name) => StorageName(name) is { } stored && Storage.Exists(stored);
}

/// <summary>One ad that the device holds: its campaign, its kind, its picture and where a tap leads.</summary>
public sealed class ZelvoAdsData
{
    public string id = "";
    public int type;
    public string fileName = "";
    public string urlRedirect = "";

    public ZelvoAdsData()
    {
    }

    public ZelvoAdsData(string id, ZelvoAdsType type, string fileName, string urlRedirect) =>
        (this.id, this.type, this.fileName, this.urlRedirect) = (id ?? "", (int)type, fileName ?? "", urlRedirect ?? "");

    public ZelvoAdsType Type => (ZelvoAdsType)type;

    public bool IsAdsAvaiable() => ZelvoAdsFiles.Exists(fileName);

    /// <summary>The picture's full path, or null when the stored name is not a plain one.</summary>
    public string? GetAdsPath() => ZelvoAdsFiles.StorageName(fileName) is { } stored ? Storage.PathOf(stored) : null;
}

/// <summary>The seven slots of ads, one for each kind; an empty slot reads back as one that is never available.</summary>
public sealed class ZelvoAdsStore
{
    public ZelvoAdsData icon = new();
    public ZelvoAdsData banner = new();
    public ZelvoAdsData square = new();
    public ZelvoAdsData adFullPortrait = new();
    public ZelvoAdsData adFullLandscape = new();
    public ZelvoAdsData videoPortrait = new();
    public ZelvoAdsData videoLandscape = new();

    public ZelvoAdsData? GetIconAd() => Available(icon);

    public ZelvoAdsData? GetBannerAd() => Available(banner);

    public ZelvoAdsData? GetSquareAd() => Available(square);

    public ZelvoAdsData? GetInterstitialAd(ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.Portrait => Available(adFullPortrait),
        ScreenOrientation.LandscapeLeft => Available(adFullLandscape),
        _ => null,
    };

    public ZelvoAdsData? GetVideoAd(ScreenOrientation orientation) => orientation switch
    {
        ScreenOrientation.Portrait => Available(videoPortrait),
        ScreenOrientation.LandscapeLeft => Available(videoLandscape),
        _ => null,
    };

    public ZelvoAdsData? GetAdsData(ZelvoAdsType type) => (int)type is >= 1 and <= 7 ? Available(Slot(type)) : null;

    /// <summary>Puts the campaign's item into the slot of its kind, in place of what was there; other kinds are ignored.</summary>
    public void UpdateAdsData(Campaign campaign, AdsItem item)
    {
        if (item.type is < 1 or > 7)
            return;
        Slot((ZelvoAdsType)item.type) = new ZelvoAdsData(campaign.id, (ZelvoAdsType)item.type, item.name, campaign.targetUrl);
    }

    ref ZelvoAdsData Slot(ZelvoAdsType type)
    {
        switch (type)
        {
            case ZelvoAdsType.Icon: return ref icon;
            case ZelvoAdsType.Banner: return ref banner;
            case ZelvoAdsType.Square: return ref square;
            case ZelvoAdsType.AdFullPortrait: return ref adFullPortrait;
            case ZelvoAdsType.AdFullLandscape: return ref adFullLandscape;
            case ZelvoAdsType.VideoAdPortrait: return ref videoPortrait;
            default: return ref videoLandscape;
        }
    }

    // A slot read back from a file may be missing altogether.
    static ZelvoAdsData? Available(ZelvoAdsData? slot) => slot is not null && slot.IsAdsAvaiable() ? slot : null;
}
