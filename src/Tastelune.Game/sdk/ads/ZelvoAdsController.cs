/*
 * Keeps one live ad source that turns campaigns into stored slots and slots into shown ads. A
 * login loads the saved slots and then requests the campaign; a picture already on the device
 * fills its slot at once, while a missing one is downloaded first and the slots are then saved.
 * The show methods choose a type, look up its slot, run the opener and the events, report the show
 * and request the campaign again. Event handlers are static and shared through one lock, so they
 * outlast the component.
 */
using Tastelune.Game.Foundation;
using Tastelune.Game.Sdk.Core;
using Tastelune.Game.Sdk.Front;
using Tastelune.Game.Sdk.Models;
using IAdsInterface = Tastelune.Game.Sdk.Front.IAdsInterface;

namespace Tastelune.Game.Sdk.Ads;

/// <summary>
/// The in-house ad source: after every SDK login it fetches the campaign, downloads its pictures into a folder of its
/// own, keeps the slots in a file and shows them through its views, reporting each show and tap to the ads server.
/// </summary>
public sealed class ZelvoAdsController : Component, IAdsInterface
{
    public const string FileName = "zelvo_ads_inhouse.dat";

    static ZelvoAdsController? instance;
    static readonly Lock Gate = new();
    static Action<ZelvoAdsData>? onAdClick, onAdOpened, onAdClose;
    static Action<ZelvoAdsData, Exception>? onAdOpenFail;
    static Action<Exception>? onAdLoadFail;

    public string dataPath = "";
    public ZelvoAdsStore adsStore = new();
    public ZelvoVideoAds? landscapeVideoAdsTemplate, verticalVideoAdsTemplate;
    public ZelvoInterstitialAds? landscapeInterstitialAdsTemplate, verticalInterstitialAdsTemplate;

    /// <summary>
    /// Kept so that OnDestroy unsubscribes from the very object that Awake subscribed to.
    /// </summary>
    ZelvoCore? core;

    public static ZelvoAdsController? Instance => instance;

    public static event Action<ZelvoAdsData> OnAdClickEvent { add => Change(ref onAdClick, value, true); remove => Change(ref onAdClick, value, false); }

    public static event Action<ZelvoAdsData> OnAdOpenedEvent { add => Change(ref onAdOpened, value, true); remove => Change(ref onAdOpened, value, false); }

    public static event Action<ZelvoAdsData> OnAdCloseEvent { add => Change(ref onAdClose, value, true); remove => Change(ref onAdClose, value, false); }

    public static event Action<ZelvoAdsData, Exception> OnAdOpenFailEvent
    {
        add => Change(ref onAdOpenFail, value, true);
        remove => Change(ref onAdOpenFail, value, false);
    }

    public static event Action<Exception> OnAdLoadFailEvent { add => Change(ref onAdLoadFail, value, true); remove => Change(ref onAdLoadFail, value, false); }

    /// <summary>
    /// Adding or removing a handler reads the field, builds a new delegate and writes it back.
    /// Without the lock, two threads doing so at once could lose a subscription. Removing the last
    /// handler leaves null.
    /// </summary>
    static void Change<T>(ref T? handlers, T value, bool add) where T : Delegate
    {
        lock (Gate)
            handlers = (T?)(add ? Delegate.Combine(handlers, value) : Delegate.Remove(handlers, value));
    }

    /// <summary>
    /// Takes the current handlers under the lock, and callers invoke them after it is released, so
    /// a slow handler does not hold up other threads' subscriptions.
    /// </summary>
    static T? Read<T>(ref T? handlers) where T : Delegate
    {
        lock (Gate)
            return handlers;
    }

    protected override void Awake()
    {
        // A second component removes its own node and returns before subscribing, so one login
        // does not load the ads twice.
        if (instance is not null && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        dataPath = FileName;
        core = ZelvoCore.Instance;
        core.OnLoginSuccess += LoggedIn;
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too, and must not clear the live instance.
        if (instance != this)
            return;
        instance = null;
        if (core is not null)
            core.OnLoginSuccess -= LoggedIn;
    }

    void LoggedIn(object? sender, EventArgs e) => LoadAds();

    /// <summary>
    /// The file is read before the request goes out, because loading replaces the whole store and
    /// would discard slots that a reply had already filled.
    /// </summary>
    public void LoadAds()
    {
        LoadZelvoAdsData();
        RequestAds();
    }

    public void LoadZelvoAdsData()
    {
        try
        {
            // With no file, or an empty text in it, the slots in memory stay as they are.
            if (Storage.Read(dataPath) is not { } bytes)
                return;
            var text = Nrbf.Decode(bytes);
            if (!string.IsNullOrEmpty(text))
                adsStore = Json.ReadOwn<ZelvoAdsStore>(text);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Whatever is wrong with the file, the slots stay as they were: it runs inside the SDK's login.
            Log.Error(exception.Message);
        }
    }

    /// <summary>After the player's files are gone: the slots are forgotten, so that the next picture saved brings none back.</summary>
    public void StartOver() => adsStore = new();

    /// <summary>
    /// Writes the whole store in the encoding that LoadZelvoAdsData reads, so the two must change
    /// together. A failed write throws to the caller.
    /// </summary>
    public void SaveZelvoAdsData() => Storage.Write(dataPath, Nrbf.Encode(Json.Write(adsStore)));

    /// <summary>
    /// An unreadable reply arrives as null and leaves the slots alone. A null list or a null entry
    /// in the campaign is passed over.
    /// </summary>
    public void RequestAds() => ZelvoAds.RequestAdsCampaign(campaign =>
    {
        if (campaign is null)
            return;
        foreach (var item in campaign.ads ?? [])
        {
            if (item is null)
                continue;
            if (item.IsAdsAvaiable())
            {
                adsStore.UpdateAdsData(campaign, item);
                continue;
            }
            // Each missing picture downloads in its own routine, and its slot changes only after
            // the file is written, so a failed download leaves the previous slot in use.
            Run(DownloadFile(item, ZelvoAdsFiles.Folder, _ =>
            {
                adsStore.UpdateAdsData(campaign, item);
                SaveZelvoAdsData();
            }));
        }
    });

    /// <summary>
    /// Fetches one picture into the ads' folder under its own name; a name that is not a plain one is never fetched, so
    /// that a campaign cannot write over any other file.
    /// </summary>
    public IEnumerator<Wait> DownloadFile(AdsItem item, string folderPath, Action<AdsItem> onComplete)
    {
        if (!ZelvoAdsFiles.IsPlain(item.name))
        {
            Log.Info($"Skipped the ad picture '{item.name}': not a plain file name");
            yield break;
        }
        // The callback fills this variable and the routine waits until it is set. The request
        // carries both a timeout and a size limit.
        WebReply? reply = null;
        Platform.Instance.Web.Send(WebRequest.Get(item.url ?? "", timeout: WebLimits.Ads) with { MaxBytes = WebLimits.PictureBytes }, answer => reply = answer);
        yield return Wait.Until(() => reply is not null);
        if (!reply!.IsSuccess)
        {
            // Status 0 has only an error text to log. Otherwise a status line is put together,
            // such as "HTTP/1.1 404 Not Found", and trimmed in case the error text is empty.
            Log.Info(reply.Status == 0 ? reply.Error : $"HTTP/1.1 {reply.Status} {reply.Error}".TrimEnd());
            yield break;
        }
        // The callback runs inside the try as well, so a failure to save the slots ends here too
        // and does not escape the routine.
        try
        {
            Storage.Write($"{folderPath}/{item.name}", reply.Body);
            onComplete(item);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // A picture that cannot be kept is fetched again with the next campaign.
        }
    }

    public ZelvoAdsData? GetAdsData(ZelvoAdsType type) => adsStore.GetAdsData(type);

    /// <summary>
    /// With no ad to show, this only asks for the campaign, and the opener is not called.
    /// </summary>
    public void ShowAd(ZelvoAdsData? ad, Action<ZelvoAdsData>? onOpenAd)
    {
        if (ad is null)
        {
            RequestAds();
            return;
        }
        // The opener runs before the opened event, so if it throws, the opened handlers are
        // skipped and the failure event is raised. An exception from an opened handler takes the
        // same path.
        try
        {
            onOpenAd?.Invoke(ad);
            Read(ref onAdOpened)?.Invoke(ad);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Read(ref onAdOpenFail)?.Invoke(ad, exception);
        }
        ZelvoAds.ActionAds(AdsActionType.Show, ad.type, ad.id);
        RequestAds();
    }

    /// <summary>
    /// An empty slot raises the load failure event, if anyone listens, and the null ad then goes on
    /// to the other overload, which requests the campaign.
    /// </summary>
    public void ShowAd(ZelvoAdsType type, Action<ZelvoAdsData>? onOpenAd)
    {
        var ad = adsStore.GetAdsData(type);
        if (ad is null && Read(ref onAdLoadFail) is { } loadFailed)
            loadFailed(new InvalidOperationException($"Load Ad {type} failed"));
        ShowAd(ad, onOpenAd);
    }

    public void OnShowIconAd(Action<ZelvoAdsData>? onOpenAd) => ShowAd(ZelvoAdsType.Icon, onOpenAd);

    public void OnShowBannderAd(Action<ZelvoAdsData>? onOpenAd) => ShowAd(ZelvoAdsType.Banner, onOpenAd);

    public void OnShowSquareAd(Action<ZelvoAdsData>? onOpenAd) => ShowAd(ZelvoAdsType.Square, onOpenAd);

    /// <summary>
    /// The window's shape is read at each call: 1920 by 1080 asks for the landscape slot, 1080 by
    /// 1920 for the portrait one.
    /// </summary>
    public void OnShowInterstitialAd(Action<ZelvoAdsData>? onOpenAd) =>
        ShowAd(IsWide ? ZelvoAdsType.AdFullLandscape : ZelvoAdsType.AdFullPortrait, onOpenAd);

    public void OnShowVideoAd(Action<ZelvoAdsData>? onOpenAd) => ShowAd(IsWide ? ZelvoAdsType.VideoAdLandscape : ZelvoAdsType.VideoAdPortrait, onOpenAd);

    /// <summary>A square window counts as a wide one.</summary>
    static bool IsWide => Canvas.WindowSize.X >= Canvas.WindowSize.Y;

    /// <summary>
    /// Handlers hear of the tap before the link is checked, so they are called even for a link that
    /// is not opened. A "mailto:" link, for example, is only logged.
    /// </summary>
    public void OnClickAd(ZelvoAdsData ad)
    {
        Read(ref onAdClick)?.Invoke(ad);
        if (OpensInBrowser(ad.urlRedirect) is { } address)
            Platform.Instance.Device.OpenInBrowser(address);
        else
            Log.Info($"The ad's link is not a web address: '{ad.urlRedirect}'");
    }

    /// <summary>Only a web page is opened from an ad: a campaign could name anything else.</summary>
    public static Uri? OpensInBrowser(string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp)
            && address.Host.Length > 0
            ? address
            : null;

    public void OnCLoseAd(ZelvoAdsData ad) => Read(ref onAdClose)?.Invoke(ad);

    /// <summary>
    /// True when either orientation has a video, whatever the window's shape is now.
    /// </summary>
    public bool IsVideoRewardAdsReady() => adsStore.GetVideoAd(ScreenOrientation.Portrait) is not null
        || adsStore.GetVideoAd(ScreenOrientation.LandscapeLeft) is not null;

    /// <summary>
    /// Nothing is fetched here: the slots are filled by RequestAds, which runs after a login and in
    /// ShowAd.
    /// </summary>
    public void LoadRewardedVideo()
    {
    }

    /// <summary>
    /// The template follows the type of the ad found, and a template left null shows nothing. Both
    /// callbacks are handed to the spawned view, so without an ad or a template neither is called.
    /// </summary>
    public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => OnShowVideoAd(ad =>
        (ad.Type == ZelvoAdsType.VideoAdLandscape ? landscapeVideoAdsTemplate : verticalVideoAdsTemplate)?.Spawn(ad, onUserEarnedReward, onAdClosed));

    public bool IsInterstitialAdsReady() => adsStore.GetInterstitialAd(ScreenOrientation.Portrait) is not null
        || adsStore.GetInterstitialAd(ScreenOrientation.LandscapeLeft) is not null;

    public void LoadInterstitial()
    {
    }

    /// <summary>
    /// Picks the template as ShowVideoAds does, but passes no callbacks, so a caller learns of
    /// opening and closing through the static events.
    /// </summary>
    public void ShowInterstitial() => OnShowInterstitialAd(ad =>
        (ad.Type == ZelvoAdsType.AdFullLandscape ? landscapeInterstitialAdsTemplate : verticalInterstitialAdsTemplate)?.Spawn(ad));
}
