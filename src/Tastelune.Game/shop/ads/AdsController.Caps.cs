namespace Tastelune.Game.Shop;

public sealed partial class AdsController
{
    readonly SaveFile file = new("ads_data.dat");

    /// <summary>A placement's count starts again this long after its latest view.</summary>
    const int WindowSeconds = 18 * 3600;

    AdsDataCollection adsDataCollection = new();

    /// <summary>The rules in force: plain ones for every placement until the player's class is known.</summary>
    public AdsSetting[] adsSettings { get; set; } = [.. Placements.All.Select(name => new AdsSetting { adsName = name })];

    static double Now => DataController.ConvertToUnixTime(Clock.Now);

    /// <summary>What a placement's cap allows now: a view, a wait for its cooldown, or nothing until its window starts again.</summary>
    public VideoState CapOf(string adsName)
    {
        var counter = GetAdsDataByName(adsName);
        var rule = GetAdsSettingByName(counter.adsName);
        var elapsed = Now - counter.adsTimeStamp;
        if (elapsed > WindowSeconds)
            counter.adsCount = 0;
        if (counter.adsCount >= rule.adsQuota)
            return VideoState.Unavailable;
        return elapsed > rule.adsCooldown ? VideoState.Ready : VideoState.Waiting;
    }

    public void OnWatchAdsCompleted(string adsName)
    {
        var counter = GetAdsDataByName(adsName);
        counter.adsCount++;
        counter.adsTimeStamp = Now;
        Save();
    }

    /// <summary>After the player's files are gone: every placement's count starts again.</summary>
    public void StartOver()
    {
        adsDataCollection = new();
        file.ForgetPrevious();
        FitCountersToRules();
        Save();
    }

    public void ResetAdsCount(string adsName) => GetAdsDataByName(adsName).adsCount = 0;

    /// <summary>Whole minutes until the cooldown ends, at least 1.</summary>
    public int GetAdsCooldown(string adsName)
    {
        var counter = GetAdsDataByName(adsName);
        return Math.Max(1, (int)((counter.adsTimeStamp + GetAdsSettingByName(counter.adsName).adsCooldown - Now) / 60));
    }

    public AdsSetting GetAdsSettingByName(string adsName) =>
        Array.FindLast(adsSettings, rule => rule.adsName == adsName) ?? new AdsSetting();

    /// <summary>Takes the rules of the player's class, and adds counters when there are more rules than counters.</summary>
    public void InitAds()
    {
        adsSettings = PlayerClassifyController.Instance.GetAdsSettings().adsSettings;
        if (adsDataCollection.adsCollection.Length < adsSettings.Length)
            FitCountersToRules();
    }

    protected override void Start()
    {
        if (file.Load<AdsDataCollection>() is { } stored)
        {
            adsDataCollection = stored;
            return;
        }
        FitCountersToRules();
        Save();
    }

    void Save() => file.Save(adsDataCollection);

    void FitCountersToRules() => adsDataCollection.adsCollection =
        [.. adsSettings.Select(rule => StoredCounter(rule.adsName) ?? new AdsData { adsName = rule.adsName })];

    /// <summary>A name without a counter gets a throw-away one under the default rule.</summary>
    AdsData GetAdsDataByName(string adsName) => StoredCounter(adsName) ?? new AdsData { adsName = Placements.Default };

    AdsData? StoredCounter(string adsName) => Array.FindLast(adsDataCollection.adsCollection, counter => counter.adsName == adsName);
}
