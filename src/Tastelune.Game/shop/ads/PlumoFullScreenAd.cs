namespace Tastelune.Game.Shop;

/// <summary>
/// What a partner's full-screen ad does whatever it shows: it counts its seconds down on a ring before its buttons
/// come, and tells the partner of a tap once the player is back from where the tap led.
/// </summary>
public abstract class PlumoFullScreenAd : Component
{
    public required Button closeBtn { get; init; }
    public required Label countDownText { get; init; }
    public required Image countDownCircle { get; init; }

    public AdsElement? adsData { get; protected set; }
    public float eslapseTime { get; private set; }

    /// <summary>How many seconds it counts down.</summary>
    public abstract float waitTime { get; }

    bool shouldUpdateAdsStatus;

    public void OnClickAds() => shouldUpdateAdsStatus = true;

    /// <summary>The buttons that come once the countdown has run, the close button first.</summary>
    protected virtual IEnumerable<Node> ButtonsAfterCountDown => [closeBtn.Node];

    protected override void OnApplicationPause(bool paused)
    {
        if (paused || !shouldUpdateAdsStatus || adsData is null)
            return;
        shouldUpdateAdsStatus = false;
        PlumoAdsController.Instance.UpdateAdsCampaign(adsData.id, AdsCampaignStatus.Clicked, adsData.TypeNumber);
    }

    protected IEnumerator<Wait> CountDown()
    {
        foreach (var button in ButtonsAfterCountDown)
            button.SetActive(false);
        countDownCircle.SetActive(true);
        for (eslapseTime = 0; eslapseTime < waitTime; eslapseTime++)
        {
            countDownText.SetNumber((int)MathF.Floor(waitTime - eslapseTime));
            countDownCircle.Fill = 1 - eslapseTime / waitTime;
            yield return Wait.RealSeconds(1);
        }
        countDownCircle.SetActive(false);
        foreach (var button in ButtonsAfterCountDown)
            button.SetActive(true);
    }
}
