using Tastelune.Game.Sdk.Models;

namespace Tastelune.Game.Sdk.Ads;

/// <summary>Shows an ad's picture from the ads' folder, decoded on a worker so that the frame does not wait for it.</summary>
static class AdsPicture
{
    /// <summary>Answers false, showing nothing, when the ad's file is gone.</summary>
    public static bool Show(ZelvoAdsData ad, RawImage image)
    {
        if (ZelvoAdsFiles.StorageName(ad.fileName) is not { } stored || Storage.Read(stored) is not { } bytes)
            return false;
        MainThread.When(Task.Run(() => Png.Decode(bytes)), bitmap => image.Bitmap = bitmap);
        return true;
    }
}

/// <summary>The small icon ad: appears a while after its scene starts, if the campaign has one.</summary>
public sealed class ZelvoAdsIcon : Component
{
    public ZelvoAdsData? adsData;
    public required RawImage adsImage { get; init; }
    public bool shouldUpdateAdsStatus;
    public int delay = 10;

    protected override void Start() => Run(Appear());

    IEnumerator<Wait> Appear()
    {
        yield return Wait.RealSeconds(delay);
        adsData = ZelvoAdsController.Instance?.adsStore.GetAdsData(ZelvoAdsType.Icon);
        if (adsData is null || ZelvoAdsController.Instance is not { } controller)
        {
            Node.SetActive(false);
            yield break;
        }
        controller.ShowAd(ZelvoAdsType.Icon, ad =>
        {
            if (!AdsPicture.Show(ad, adsImage))
                Node.SetActive(false);
        });
    }

    /// <summary>Reports the first tap; the icon leads nowhere.</summary>
    public void OnClickAds()
    {
        if (shouldUpdateAdsStatus || adsData is null)
            return;
        shouldUpdateAdsStatus = true;
        ZelvoAds.ActionAds(AdsActionType.Click, adsData.type, adsData.id);
    }
}

/// <summary>A full-screen picture that can be closed once its count-down has run out.</summary>
/// <summary>What the two full-screen ads share: the ad, the count-down ring before it may be closed, and the tap report.</summary>
public abstract class ZelvoFullScreenAds : Component
{
    public ZelvoAdsData? adsData;
    public required Node closeBtn { get; init; }
    public required Label countDownText { get; init; }
    public required Image countDownCircle { get; init; }
    public bool shouldUpdateAdsStatus;
    public float eslapseTime;
    public float waitTime;

    /// <summary>Counts the wait down in real seconds on the ring, and then shows what it held back.</summary>
    protected IEnumerator<Wait> CountDown(params Node[] heldBack)
    {
        foreach (var node in heldBack)
            node.SetActive(false);
        eslapseTime = 0;
        countDownCircle.Node.SetActive(true);
        while (eslapseTime < waitTime)
        {
            countDownText.SetNumber((int)(waitTime - eslapseTime));
            countDownCircle.Fill = 1 - eslapseTime / waitTime;
            yield return Wait.RealSeconds(1);
            eslapseTime += 1;
        }
        countDownCircle.Node.SetActive(false);
        foreach (var node in heldBack)
            node.SetActive(true);
    }

    /// <summary>Reports the first tap on the ad, and lets the controller open its link.</summary>
    public void OnClickAds()
    {
        if (adsData is null)
            return;
        if (!shouldUpdateAdsStatus)
        {
            shouldUpdateAdsStatus = true;
            ZelvoAds.ActionAds(AdsActionType.Click, adsData.type, adsData.id);
        }
        ZelvoAdsController.Instance?.OnClickAd(adsData);
    }
}

public sealed class ZelvoInterstitialAds : ZelvoFullScreenAds
{
    public ZelvoInterstitialAds() => waitTime = 5;

    public required RawImage adsImage { get; init; }

    /// <summary>How a copy is built; set by the view that builds this one.</summary>
    public Func<ZelvoInterstitialAds>? Template { get; init; }

    /// <summary>Puts a copy of this view on screen for the ad, with this view's count-down.</summary>
    public ZelvoInterstitialAds Spawn(ZelvoAdsData ad)
    {
        var copy = (Template ?? throw new InvalidOperationException("This view has no template."))();
        copy.waitTime = waitTime;
        copy.Init(ad);
        Scenes.Persistent.Add(copy);
        return copy;
    }

    public void Init(ZelvoAdsData ad) => adsData = ad;

    protected override void Start()
    {
        if (adsData is not null && !AdsPicture.Show(adsData, adsImage))
            adsImage.Node.SetActive(false);
        Run(CountDown(closeBtn));
    }

    public void OnClickClose()
    {
        if (adsData is not null)
            ZelvoAdsController.Instance?.OnCLoseAd(adsData);
        Node.Destroy();
    }
}

/// <summary>Plays an ad's video; this build's ads carry stills, which it holds on screen for the video's length.</summary>
public sealed class AdsStillPlayer(RawImage screen) : Component
{
    public bool IsPlaying { get; private set; }

    public void Play(ZelvoAdsData ad) => IsPlaying = AdsPicture.Show(ad, screen);
}

/// <summary>A full-screen video that rewards the player for closing it once its count-down has run out.</summary>
public sealed class ZelvoVideoAds : ZelvoFullScreenAds
{
    public ZelvoVideoAds() => waitTime = 10;

    public required AdsStillPlayer videoPlayer { get; init; }
    public required Node installBtn { get; init; }
    public Action? onClose, onCloseAndReward;

    public Func<ZelvoVideoAds>? Template { get; init; }

    public ZelvoVideoAds Spawn(ZelvoAdsData ad, Action? onCloseAndReward, Action? onClose)
    {
        var copy = (Template ?? throw new InvalidOperationException("This view has no template."))();
        copy.waitTime = waitTime;
        copy.Init(ad, onCloseAndReward, onClose);
        Scenes.Persistent.Add(copy);
        return copy;
    }

    public void Init(ZelvoAdsData ad, Action? onCloseAndReward, Action? onClose) =>
        (adsData, this.onCloseAndReward, this.onClose) = (ad, onCloseAndReward, onClose);

    protected override void Start()
    {
        if (adsData is not null && adsData.IsAdsAvaiable())
            videoPlayer.Play(adsData);
        Run(CountDown(closeBtn, installBtn));
    }

    /// <summary>Pays when the count-down ran out, and only tells of the closing otherwise.</summary>
    public void OnClickClose()
    {
        Node.Destroy();
        if (adsData is not null)
            ZelvoAdsController.Instance?.OnCLoseAd(adsData);
        if (eslapseTime > waitTime - 1)
            onCloseAndReward?.Invoke();
        else
            onClose?.Invoke();
    }
}
