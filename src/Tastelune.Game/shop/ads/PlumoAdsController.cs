using System.Text.Json;

namespace Tastelune.Game.Shop;

/// <summary>
/// Our partners' campaigns, from the cross-promotion service: fetched once a run, kept in a cache file, their creatives
/// downloaded into a folder of their own, and what was shown and clicked reported back. The menu's partner icon shows
/// them; the full-screen shows are here for a caller to come.
/// </summary>
public sealed class PlumoAdsController : Singleton<PlumoAdsController>, IAdsInterface
{
    public const string CacheFile = "ads_inhouse_data.dat";

    /// <summary>Real seconds after the start before the first fetch, and between failed ones.</summary>
    public const float FetchDelay = 4, RetrySeconds = 5;

    /// <summary>Nothing sets it, so the full-screen ads never say they are ready.</summary>
    public bool hasNetwork { get; private set; }

    public string plumoAppKey { get; private set; } = "";
    public string androidPackageName { get; private set; } = "";
    public string iOSAppStoreId { get; private set; } = "";

    public required Func<PlumoVideoAds> videoLandscapeTemplate { get; init; }
    public required Func<PlumoVideoAds> videoVerticalTemplate { get; init; }
    public required Func<PlumoInterstitialAds> interstitialLandscapeTemplate { get; init; }
    public required Func<PlumoInterstitialAds> interstitialVerticalTemplate { get; init; }

    public AdsCampaignCollection campaigns { get; private set; } = new();

    /// <summary>The creative last picked for a full-screen show.</summary>
    public AdsElement? adsData { get; private set; }

    string lastFailure = "";

    static int Os => Platform.Instance.Device.Kind == DeviceKind.Android ? 1 : 2;

    protected override void Start()
    {
        var settings = Platform.Instance.Settings;
        (plumoAppKey, androidPackageName, iOSAppStoreId) = (settings.PromoAppKey, settings.AndroidPackageName, settings.IosAppStoreId);
        if (plumoAppKey.Length == 0 || androidPackageName.Length == 0)
            Log.Error("The cross-promotion key or the package name is not set");
        // The cache serves a map that comes up before the first fetch.
        campaigns = LoadCache();
        AfterReal(FetchDelay, RequestAds);
    }

    /// <summary>Every available creative of a type, campaigns and creatives in order, each told its campaign.</summary>
    public List<AdsElement> GetAdsElementWithType(string type)
    {
        List<AdsElement> found = [];
        foreach (var campaign in campaigns.result ?? [])
        {
            foreach (var element in campaign.arrImages.Where(element => element.type == type && element.IsAdsAvaiable()))
            {
                (element.id, element.targetUrl, element.pknId) = (campaign.id, campaign.targetUrl, campaign.pknId);
                found.Add(element);
            }
        }
        return found;
    }

    /// <summary>Tells the service that a creative was shown or clicked. Each report goes by itself, and only its answer's status is logged.</summary>
    public void UpdateAdsCampaign(string campaignId, int act, int type)
    {
        var status = new AdsCampaignStatus
        {
            appId = plumoAppKey,
            deviceId = Platform.Instance.Device.Id,
            campId = campaignId,
            os = Os,
            act = act,
            type = type,
        };
        Platform.Instance.Web.Send(WebRequest.PostJson($"{Platform.Instance.Hosts.Promo}/api/camp/update", Json.Write(status), timeout: WebLimits.Ads),
            reply => Log.Info($"Status Code: {reply.Status}"));
    }

    public bool IsInterstitialAdsReady() =>
        hasNetwork && (GetAdsElementWithType(AdsElement.ImageLandscape).Count > 0 || GetAdsElementWithType(AdsElement.ImageVertical).Count > 0);

    public bool IsVideoRewardAdsReady() =>
        hasNetwork && (GetAdsElementWithType(AdsElement.VideoLandscape).Count > 0 || GetAdsElementWithType(AdsElement.VideoVertical).Count > 0);

    public void LoadInterstitial() => throw new NotImplementedException();

    public void LoadRewardedVideo() => throw new NotImplementedException();

    /// <summary>Shows a partner's picture, if one is cached, with the music paused until it closes.</summary>
    // The music pauses only for a show that opens: without a creative nothing would ever resume it.
    public void ShowInterstitial(Action? onClose)
    {
        if (Pick(AdsElement.ImageLandscape, AdsElement.ImageVertical) is not { } picked)
            return;
        AudioController.Instance.PauseMusic();
        var template = picked.type == AdsElement.ImageLandscape ? interstitialLandscapeTemplate : interstitialVerticalTemplate;
        PlumoInterstitialAds.Spawn(template, picked, onClose);
        UpdateAdsCampaign(picked.id, AdsCampaignStatus.Shown, picked.TypeNumber);
    }

    /// <summary>Shows a partner's video, if one is cached and the device is online.</summary>
    public void ShowVideoAds(Action? onReward, Action? onClose)
    {
        if (!Platform.Instance.Device.IsOnline || Pick(AdsElement.VideoLandscape, AdsElement.VideoVertical) is not { } picked)
            return;
        AudioController.Instance.PauseMusic();
        var template = picked.type == AdsElement.VideoLandscape ? videoLandscapeTemplate : videoVerticalTemplate;
        PlumoVideoAds.Spawn(template, picked, onReward, onClose);
        UpdateAdsCampaign(picked.id, AdsCampaignStatus.Shown, picked.TypeNumber);
    }

    AdsElement? Pick(string first, string second)
    {
        List<AdsElement> available = [.. GetAdsElementWithType(first), .. GetAdsElementWithType(second)];
        return available.Count == 0 ? null : adsData = Rng.Pick(available);
    }

    /// <summary>Asks for the campaigns until an answer comes, every few seconds, with the cache in use meanwhile.</summary>
    void RequestAds()
    {
        campaigns = LoadCache();
        var address = $"{Platform.Instance.Hosts.Promo}/api/camp/get?appId={Uri.EscapeDataString(plumoAppKey)}&os={Os}";
        Platform.Instance.Web.Send(WebRequest.Get(address, timeout: WebLimits.Ads), reply =>
        {
            if (!reply.IsSuccess || reply.Text is not { } text)
            {
                // The asking goes on for as long as the run, so a failure that repeats is only detail.
                var failure = $"The partners' campaigns did not come: {Describe(reply)}";
                if (failure == lastFailure)
                    Log.Detail(failure);
                else
                    Log.Info(failure);
                lastFailure = failure;
                AfterReal(RetrySeconds, RequestAds);
                return;
            }
            Take(text);
        });
    }

    void Take(string reply)
    {
        AdsCampaignCollection fresh;
        try
        {
            fresh = Json.Read<AdsCampaignCollection>(reply);
        }
        catch (JsonException exception)
        {
            Log.Error($"The partners' campaigns do not read: {exception.Message}");
            return;
        }
        if (fresh.result is null)
            return;
        var listed = fresh.result.Where(campaign => IsNew(campaign) || !IsFullyCached(campaign)).ToList();
        campaigns = fresh;
        Storage.Write(CacheFile, Nrbf.Encode(Json.Write(campaigns)));
        Run(Download([.. listed.SelectMany(campaign => campaign.arrImages)]));
    }

    bool IsNew(AdsCampaign campaign) =>
        campaigns.result is not { } previous || !previous.Exists(known => known.id == campaign.id && known.time == campaign.time);

    static bool IsFullyCached(AdsCampaign campaign) =>
        campaign.arrImages.TrueForAll(element => element.GetAdsPath() is null || element.IsAdsAvaiable());

    /// <summary>One creative after another, each replacing any earlier file of its name.</summary>
    static IEnumerator<Wait> Download(List<AdsElement> elements)
    {
        foreach (var element in elements)
        {
            if (element.GetAdsPath() is not { } path)
            {
                Log.Warning($"Skipped a creative whose name is not a plain file name: '{element.name}'");
                continue;
            }
            if (!Uri.TryCreate(element.url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            {
                Log.Warning($"Skipped a creative that is not on the web: {element.name}");
                continue;
            }
            var done = false;
            Platform.Instance.Web.Send(WebRequest.Get(address.AbsoluteUri, timeout: WebLimits.Ads) with { MaxBytes = WebLimits.PictureBytes }, reply =>
            {
                done = true;
                if (!reply.IsSuccess)
                    Log.Info($"A creative did not come: {Describe(reply)}");
                else
                    Storage.Write(path, reply.Body, written =>
                    {
                        if (!written)
                            Log.Error($"Fail to cache ads {element.name}");
                    });
            });
            yield return Wait.Until(() => done);
        }
    }

    static AdsCampaignCollection LoadCache()
    {
        try
        {
            return Storage.Read(CacheFile) is { } bytes ? Json.Read<AdsCampaignCollection>(Nrbf.Decode(bytes)) : new();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error(exception.Message);
            return new();
        }
    }

    static string Describe(WebReply reply) => reply.Status == 0 ? reply.Error : $"{reply.Status} {reply.Error}";
}
