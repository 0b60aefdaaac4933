using System.Globalization;

namespace Tastelune.Game.Shop;

/// <summary>
/// A partner's video over the whole window, with game time stopped. Its close and install buttons come once its
/// countdown has run, so a close always pays out first. Videos play as their stills for now.
/// </summary>
public sealed class PlumoVideoAds : Component
{
    public const float VideoSeconds = 10;

    /// <summary>Shows the video's still.</summary>
    public required RawImage videoPlayer { get; init; }

    public required Button closeBtn { get; init; }
    public required Button installBtn { get; init; }
    public required Label countDownText { get; init; }
    public required Image countDownCircle { get; init; }

    public AdsElement? adsData { get; private set; }
    public float eslapseTime { get; private set; }
    public float waitTime { get; private set; } = VideoSeconds;

    Action? onClose;
    Action? onCloseAndReward;
    bool shouldUpdateAdsStatus;

    public static PlumoVideoAds Spawn(Func<PlumoVideoAds> template, AdsElement creative, Action? onReward, Action? onClose)
    {
        Time.Scale = 0;
        var view = template();
        view.Init(creative, onReward, onClose);
        Scenes.Persistent.Add(view.Node);
        return view;
    }

    public void Init(AdsElement creative, Action? onReward, Action? onClosed) => (adsData, onCloseAndReward, onClose) = (creative, onReward, onClosed);

    public void OnClickAds() => shouldUpdateAdsStatus = true;

    public void OnClickClose()
    {
        Node.Destroy();
        if (eslapseTime > waitTime - 1)
            onCloseAndReward?.Invoke();
        onClose?.Invoke();
        Time.Scale = 1;
        AudioController.Instance.UnPauseMusic();
    }

    protected override void Start()
    {
        Time.Scale = 0;
        if (adsData is not null && adsData.IsAdsAvaiable())
            CreativePicture.Show(adsData, videoPlayer, _ => { });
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
        installBtn.SetActive(false);
        countDownCircle.SetActive(true);
        waitTime = VideoSeconds;
        for (eslapseTime = 0; eslapseTime < waitTime; eslapseTime++)
        {
            countDownText.Text = (waitTime - eslapseTime).ToString(CultureInfo.InvariantCulture);
            countDownCircle.Fill = 1 - eslapseTime / waitTime;
            yield return Wait.RealSeconds(1);
        }
        countDownCircle.SetActive(false);
        closeBtn.SetActive(true);
        installBtn.SetActive(true);
    }
}
