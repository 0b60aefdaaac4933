namespace Tastelune.Game.Shop;

/// <summary>
/// The partner icon on the menu: once the first restaurant's seventh level is passed, one of the cached partner icons,
/// picked at random, shows; a tap opens the partner's page, and the return to the game reports the click.
/// </summary>
public sealed class PlumoAdsIcon : Component
{
    public const float WaitSeconds = 1.5f;
    public const int Chapter = 1, Level = 7;

    /// <summary>Its parent is the icon that shows or hides.</summary>
    public required RawImage adsImage { get; init; }

    public AdsElement? adsData { get; private set; }

    bool shouldUpdateAdsStatus;

    Node Icon => adsImage.Node.Parent!;

    public void OnClickAds()
    {
        if (adsData is null)
            return;
        shouldUpdateAdsStatus = true;
        if (Uri.TryCreate(adsData.targetUrl, UriKind.Absolute, out var page))
            Platform.Instance.Device.OpenInBrowser(page);
    }

    protected override void Start()
    {
        Icon.SetActive(false);
        Run(AfterTheMap());
    }

    /// <summary>Counts from when the map comes out from behind the loading screen.</summary>
    IEnumerator<Wait> AfterTheMap()
    {
        yield return Wait.While(() => SceneController.Instance.isLoading);
        yield return Wait.RealSeconds(WaitSeconds);
        Decide();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !shouldUpdateAdsStatus || adsData is null)
            return;
        shouldUpdateAdsStatus = false;
        PlumoAdsController.Instance.UpdateAdsCampaign(adsData.id, AdsCampaignStatus.Clicked, adsData.TypeNumber);
    }

    void Decide()
    {
        var icons = PlumoAdsController.Instance.GetAdsElementWithType(AdsElement.Icon);
        adsData = icons.Count > 0 ? Rng.Pick(icons) : null;
        if (adsData is not { } picked || DataController.Instance.GetLevelState(Chapter, Level) == 0)
            return;
        CreativePicture.Show(picked, adsImage, shown =>
        {
            Icon.SetActive(shown);
            if (shown)
                PlumoAdsController.Instance.UpdateAdsCampaign(picked.id, AdsCampaignStatus.Shown, picked.TypeNumber);
        });
    }
}

/// <summary>A creative's file on a picture, decoded off the frame's path.</summary>
static class CreativePicture
{
    /// <param name="done">Whether the picture is on, in a later frame; not called once the picture has gone.</param>
    public static void Show(AdsElement creative, RawImage picture, Action<bool> done)
    {
        byte[]? bytes;
        try
        {
            bytes = creative.GetAdsPath() is { } path ? Storage.Read(path) : null;
        }
        catch (IOException exception)
        {
            Log.Error($"A creative does not read: {exception.Message}");
            bytes = null;
        }
        if (bytes is null)
        {
            done(false);
            return;
        }
        MainThread.When(Task.Run(() => Png.Decode(bytes)), bitmap =>
        {
            if (picture.IsDestroyed)
                return;
            picture.Bitmap = bitmap;
            done(bitmap is not null);
        });
    }
}
