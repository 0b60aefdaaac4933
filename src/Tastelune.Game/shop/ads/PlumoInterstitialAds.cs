namespace Tastelune.Game.Shop;

/// <summary>A partner's picture over the whole window, which may be closed once its countdown has run.</summary>
public sealed class PlumoInterstitialAds : Component
{
    public required RawImage adsImage { get; init; }
    public required Button closeBtn { get; init; }
    public required Label countDownText { get; init; }
    public required Image countDownCircle { get; init; }

    public AdsElement? adsData { get; private set; }
    public float eslapseTime { get; private set; }
    public float waitTime { get; init; } = 5;

    Action? onCloseAds;
    bool shouldUpdateAdsStatus;

    /// <summary>Puts a view made from the template over everything.</summary>
    public static PlumoInterstitialAds Spawn(Func<PlumoInterstitialAds> template, AdsElement creative, Action? onClose)
    {
        var view = template();
        view.Init(creative, onClose);
        Scenes.Persistent.Add(view.Node);
        return view;
    }

    public void Init(AdsElement creative, Action? onClose) => (adsData, onCloseAds) = (creative, onClose);

    public void OnClickAds() => shouldUpdateAdsStatus = true;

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

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !shouldUpdateAdsStatus || adsData is null)
            return;
        shouldUpdateAdsStatus = false;
        PlumoAdsController.Instance.UpdateAdsCampaign(adsData.id, AdsCampaignStatus.Clicked, adsData.TypeNumber);
    }

    IEnumerator<Wait> CountDown()
    {
        closeBtn.SetActive(false);
        countDownCircle.SetActive(true);
        for (eslapseTime = 0; eslapseTime < waitTime; eslapseTime++)
        {
            countDownText.SetNumber((int)MathF.Floor(waitTime - eslapseTime));
            countDownCircle.Fill = 1 - eslapseTime / waitTime;
            yield return Wait.RealSeconds(1);
        }
        countDownCircle.SetActive(false);
        closeBtn.SetActive(true);
    }
}
