using Tastelune.Game.Foundation;

namespace Tastelune.Game.Sdk.Front;

/// <summary>A source of ads that the front may show from.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    void LoadRewardedVideo();

    void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed);

    bool IsInterstitialAdsReady();

    void LoadInterstitial();

    void ShowInterstitial();
}

/// <summary>How often one placement may show an ad: so many shows, this many seconds apart.</summary>
public sealed class AdsSetting
{
    public string adsName = "default";
    public int adsQuota = 1;
    public int adsCooldown = 1800;
}

/// <summary>A host's list of placements; this layer reads none of it.</summary>
public sealed class AdsSettings
{
    public AdsSetting[] adsSettings = [];
}

/// <summary>What one placement has shown: how many, and when the last one was, in seconds since 2000 (UTC).</summary>
public sealed class AdsData
{
    /// <summary>A pause this long gives the placement its whole quota again.</summary>
    public const double QuotaReturns = 18 * 60 * 60;

    public string adsName = "default";
    public int adsCount;
    public double adsTimeStamp;

    public AdsData()
    {
    }

    public AdsData(string name) => adsName = name;

    public static double Now => Utils.Now;

    public bool CanShowAds(AdsSetting setting)
    {
        var elapsed = Now - adsTimeStamp;
        if (elapsed > QuotaReturns)
            adsCount = 0;
        return adsCount < setting.adsQuota && elapsed > setting.adsCooldown;
    }

    public void OnShowAds()
    {
        adsCount++;
        adsTimeStamp = Now;
    }

    public int GetAdsCooldown(AdsSetting setting) => Math.Max(1, (int)((adsTimeStamp + setting.adsCooldown - Now) / 60));

    public int GetAdsCooldownSecond(AdsSetting setting) => Math.Max(1, (int)(adsTimeStamp + setting.adsCooldown - Now));
}

/// <summary>The records of every placement, kept in the front's file.</summary>
public sealed class AdsDataCollection
{
    public List<AdsData> adsCollection = [];

    public AdsDataCollection()
    {
    }

    public AdsDataCollection(IEnumerable<AdsSetting> settings) => adsCollection = [.. settings.Select(setting => new AdsData(setting.adsName))];

    /// <summary>
    /// Takes in a longer list of placements, keeping what the stored ones counted; a list that is not longer leaves the
    /// records as they are.
    /// </summary>
    public void UpdateAdsCollection(AdsSetting[] settings)
    {
        if (adsCollection.Count >= settings.Length)
            return;
        adsCollection = [.. settings.Select(setting => adsCollection.Find(data => data.adsName == setting.adsName) ?? new AdsData(setting.adsName))];
    }

    public bool CanShowAds(string adsName, AdsSetting setting) => GetAdsDataByName(adsName).CanShowAds(setting);

    public void OnWatchAdsCompleted(string adsName) => GetAdsDataByName(adsName).OnShowAds();

    public void ResetAdsCount(string adsName) => GetAdsDataByName(adsName).adsCount = 0;

    public int GetAdsCooldown(string adsName, AdsSetting setting) => GetAdsDataByName(adsName).GetAdsCooldown(setting);

    public int GetAdsCooldownSecond(string adsName, AdsSetting setting) => GetAdsDataByName(adsName).GetAdsCooldownSecond(setting);

    /// <summary>The placement's record; an unknown name gets a passing one that nothing keeps.</summary>
    public AdsData GetAdsDataByName(string adsName) => adsCollection.Find(data => data.adsName == adsName) ?? new AdsData();
}
