namespace Tastelune.Game.Shop;

/// <summary>
/// A cell that asks for one native ad each time it is switched on and fills its own widgets with it: icon, headline,
/// advertiser, call to action and main image. A failed request is tried once more. The ad's layout shows only once an ad
/// has come; a cell in the shop goes altogether while the player has removed ads.
/// </summary>
public sealed class NativeAdsItem : Component
{
    public const float oldRectTranf = 769;
    public const float newRectTranf = 1153;

    INativeAd? nativeAd;
    bool isLoadingNativeAd;
    int countLoadNativeAd;

    // Answers to a request of an earlier showing are dropped, so that a cell shown again does not put up a stale ad first.
    int requests;

    public Image? adsIcon { get; init; }
    public Label? headingText { get; init; }

    /// <summary>Shows the advertiser.</summary>
    public Label? linkWebText { get; init; }

    public Label? callToActionText { get; init; }
    public Image? adImage { get; init; }

    /// <summary>The widget that the service treats as the call to action.</summary>
    public Node? downloadButton { get; init; }

    /// <summary>The filled ad layout, shown only while there is an ad.</summary>
    public required Node adsLoaded { get; init; }

    /// <summary>A shop cell, which goes altogether while ads are removed, so that its row closes up.</summary>
    public bool isShopSupport { get; init; }

    /// <summary>Widens <see cref="rectTransformUI"/> while an ad is shown.</summary>
    public bool isChangeUI { get; init; }

    public Node? rectTransformUI { get; init; }

    public Node AdsLoaded => adsLoaded;

    /// <summary>The ad on show, if any.</summary>
    public INativeAd? NativeAd => nativeAd;

    static bool AreAdsRemoved => DataController.Instance.RemoveAds == 1;

    /// <summary>Starts the retries afresh and asks for an ad.</summary>
    public void LoadNativeAds()
    {
        countLoadNativeAd = 0;
        RequestNativeAd();
    }

    /// <summary>Asks once more, unless the retry of this showing has been used.</summary>
    public void ReLoadNativeAd()
    {
        if (countLoadNativeAd > 0)
            return;
        countLoadNativeAd++;
        RequestNativeAd();
    }

    protected override void OnEnable()
    {
        ResetWidth();
        if (AreAdsRemoved)
        {
            HideForRemovedAds();
            return;
        }
        LoadNativeAds();
    }

    // Only the ad goes: switching off the cell itself would leave it off when its page comes back.
    protected override void OnDisable()
    {
        requests++;
        (nativeAd, isLoadingNativeAd) = (null, false);
        ResetWidth();
        adsLoaded.SetActive(false);
    }

    protected override void Update()
    {
        if (AreAdsRemoved)
        {
            if (adsLoaded.Active || (isShopSupport && Node.Active))
            {
                ResetWidth();
                HideForRemovedAds();
            }
            return;
        }
        if (!isLoadingNativeAd || nativeAd is null)
            return;
        if (isChangeUI)
            SetWidth(newRectTranf);
        isLoadingNativeAd = false;
        Fill(nativeAd);
        adsLoaded.SetActive(true);
    }

    void RequestNativeAd()
    {
        var request = ++requests;
        Platform.Instance.MobileAds.LoadNativeAd(IronsourceAdsController.Instance._nativeAdUnitId, (ad, error) =>
        {
            if (request != requests || Node.IsDestroyed)
                return;
            if (ad is null)
                OnFailed(error ?? "no ad");
            else
                OnLoaded(ad);
        });
    }

    void OnFailed(string message)
    {
        Log.Info($"Native ad failed to load: {message}");
        isLoadingNativeAd = false;
        ReLoadNativeAd();
    }

    void OnLoaded(INativeAd ad)
    {
        Log.Info($"Native ad loaded: {ad.Headline}");
        (nativeAd, isLoadingNativeAd) = (ad, true);
        ad.Paid += value => IronsourceAdsController.Instance.SendRevenueAdmob(value);
        ad.Clicked += () => Log.Info($"Native ad clicked: {ad.Headline}");
    }

    void Fill(INativeAd ad)
    {
        if (adsIcon is not null)
        {
            adsIcon.Picture = ad.Icon;
            ad.RegisterIcon(adsIcon.Node);
        }
        if (headingText is not null)
        {
            headingText.Compose(() => ad.Headline);
            ad.RegisterHeadline(headingText.Node);
        }
        if (callToActionText is not null)
        {
            callToActionText.Compose(() => ad.CallToAction);
            if (downloadButton is not null)
                ad.RegisterCallToAction(downloadButton);
        }
        if (linkWebText is not null)
        {
            linkWebText.Compose(() => ad.Advertiser);
            ad.RegisterAdvertiser(linkWebText.Node);
        }
        if (ad.Images is [var image, ..] && adImage is not null)
        {
            adImage.Picture = image;
            ad.RegisterImages([adImage.Node]);
        }
    }

    void HideForRemovedAds()
    {
        adsLoaded.SetActive(false);
        if (isShopSupport)
            Node.SetActive(false);
    }

    void ResetWidth()
    {
        if (isChangeUI)
            SetWidth(oldRectTranf);
    }

    void SetWidth(float width)
    {
        if (rectTransformUI is not null)
            rectTransformUI.Size = new Vector2(width, rectTransformUI.Size.Y);
    }
}
