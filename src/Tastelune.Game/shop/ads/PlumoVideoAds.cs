namespace Tastelune.Game.Shop;

/// <summary>
/// A partner's video over the whole window, with game time stopped. Its close and install buttons come once its
/// countdown has run, so a close always pays out first. Videos play as their stills for now.
/// </summary>
public sealed class PlumoVideoAds : PlumoFullScreenAd
{
    public const float VideoSeconds = 10;

    /// <summary>Shows the video's still.</summary>
    public required RawImage videoPlayer { get; init; }

    public required Button installBtn { get; init; }

    public override float waitTime => VideoSeconds;

    Action? onClose;
    Action? onCloseAndReward;

    public static PlumoVideoAds Spawn(Func<PlumoVideoAds> template, AdsElement creative, Action? onReward, Action? onClose)
    {
        Time.Scale = 0;
        var view = template();
        view.Init(creative, onReward, onClose);
        Scenes.Persistent.Add(view.Node);
        return view;
    }

    public void Init(AdsElement creative, Action? onReward, Action? onClosed) => (adsData, onCloseAndReward, onClose) = (creative, onReward, onClosed);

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

    protected override IEnumerable<Node> ButtonsAfterCountDown => [closeBtn.Node, installBtn.Node];
}
