namespace Tastelune.Game.Shop;

/// <summary>A partner's picture over the whole window, which may be closed once its countdown has run.</summary>
public sealed class PlumoInterstitialAds : PlumoFullScreenAd
{
    public required RawImage adsImage { get; init; }

    public override float waitTime => 5;

    Action? onCloseAds;

    /// <summary>Puts a view made from the template over everything.</summary>
    public static PlumoInterstitialAds Spawn(Func<PlumoInterstitialAds> template, AdsElement creative, Action? onClose)
    {
        var view = template();
        view.Init(creative, onClose);
        Scenes.Persistent.Add(view.Node);
        return view;
    }

    public void Init(AdsElement creative, Action? onClose) => (adsData, onCloseAds) = (creative, onClose);

    public void OnClickClose()
    {
        AudioController.Instance.UnPauseMusic();
        onCloseAds?.Invoke();
        Node.Destroy();
    }

    protected override void Start()
    {
        if (adsData is not null && adsData.IsAdsAvaiable())
            CreativePicture.Show(adsData, adsImage, shown => adsImage.SetActive(shown));
        else
            adsImage.SetActive(false);
        Run(CountDown());
    }
}
