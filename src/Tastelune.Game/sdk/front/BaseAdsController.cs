using Tastelune.Game.Foundation;

namespace Tastelune.Game.Sdk.Front;

/// <summary>
/// A small front over the ad sources placed under it: shows from the first one that has an ad ready, and keeps each
/// placement's quota and cooldown in a file. The caps only advise; the host asks before it shows and reports after.
/// </summary>
public class BaseAdsController : Component
{
    public const string DefaultFileName = "ads_data.dat";

    public AdsSetting[] adsSettings = [];
    public AdsDataCollection adsDataItemCollection = new();
    public string dataPath = "";
    public List<IAdsInterface> adsController = [];

    /// <summary>The caps' file in the data folder. A host that also keeps caps of its own under that name gives another.</summary>
    public string FileName { get; init; } = DefaultFileName;

    protected override void Start()
    {
        dataPath = FileName;
        adsController = [.. Node.Children.Select(child => child.Components.OfType<IAdsInterface>().FirstOrDefault()).OfType<IAdsInterface>()];
    }

    public void InitAds(AdsSetting[] settings)
    {
        adsSettings = settings;
        if (dataPath.Length == 0)
            dataPath = FileName;
        try
        {
            if (Storage.Read(dataPath) is { } bytes)
                adsDataItemCollection = Json.ReadOwn<AdsDataCollection>(Nrbf.Decode(bytes));
            else
                ResetData();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error(exception.Message);
            ResetData();
        }
        adsDataItemCollection.UpdateAdsCollection(settings);
    }

    public void ResetData()
    {
        adsDataItemCollection = new AdsDataCollection(adsSettings);
        SaveAdsData();
    }

    public void SaveAdsData() => Storage.Write(dataPath.Length > 0 ? dataPath : FileName, Nrbf.Encode(Json.Write(adsDataItemCollection)));

    public virtual bool CanShowAds(string adsName) => adsDataItemCollection.CanShowAds(adsName, GetAdsSettingByName(adsName));

    public virtual void OnWatchAdsCompleted(string adsName)
    {
        adsDataItemCollection.OnWatchAdsCompleted(adsName);
        SaveAdsData();
    }

    public void ResetAdsCount(string adsName) => adsDataItemCollection.ResetAdsCount(adsName);

    public int GetAdsCooldown(string adsName) => adsDataItemCollection.GetAdsCooldown(adsName, GetAdsSettingByName(adsName));

    public int GetAdsCooldownSecond(string adsName) => adsDataItemCollection.GetAdsCooldownSecond(adsName, GetAdsSettingByName(adsName));

    public AdsSetting GetAdsSettingByName(string name) => Array.Find(adsSettings, setting => setting.adsName == name) ?? new AdsSetting();

    public virtual bool IsRewardVideoAdsReady() => adsController.Exists(source => source.IsVideoRewardAdsReady());

    public virtual void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) =>
        adsController.Find(source => source.IsVideoRewardAdsReady())?.ShowVideoAds(onUserEarnedReward, onAdClosed);

    public virtual bool IsInterstitialReady() => adsController.Exists(source => source.IsInterstitialAdsReady());

    /// <summary><paramref name="OnShowCompleted"/> follows the showing at once; it does not wait for the ad to close.</summary>
    public virtual void ShowInterstitial(Action? OnShowCompleted)
    {
        if (adsController.Find(source => source.IsInterstitialAdsReady()) is not { } source)
            return;
        source.ShowInterstitial();
        OnShowCompleted?.Invoke();
    }
}
