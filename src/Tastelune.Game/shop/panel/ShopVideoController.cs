namespace Tastelune.Game.Shop;

/// <summary>
/// The free-ruby cell at the head of the shop's ruby row. It waits out the wait it shares with the reward ladder, then
/// offers a video for 2 to 4 rubies, which a second video may double; the shop closes behind the reward.
/// </summary>
public sealed class ShopVideoController : Component
{
    const int FewestRubies = 2, MostRubies = 4;

    internal static readonly VideoOffer Video = new(Placements.FreeRuby);

    public string adsName { get; init; } = Placements.FreeRuby;

    public required Label statusText { get; init; }
    public required VideoButton watchBtn { get; init; }

    public int rewardRubyAmount { get; private set; }
    public AdsSetting adsSetting { get; private set; } = new();

    /// <summary>Seconds left of the shared wait, as last counted.</summary>
    public int duration { get; private set; }

    Routine? countdown;

    /// <summary>The cell in the shop that is up, if any. A layout that replaces another brings its own.</summary>
    public static ShopVideoController? Current { get; private set; }

    public void OnClickClaim()
    {
        if (duration > 0)
            return;
        Video.Show(paid: () =>
        {
            ResetTime();
            Grant();
        });
    }

    /// <summary>Starts the shared wait afresh under this cell's rule, and saves it.</summary>
    public void ResetTime()
    {
        adsSetting = AdsController.Instance.GetAdsSettingByName(adsName);
        VideoCooldown.Restart(adsSetting.adsCooldown);
        duration = adsSetting.adsCooldown;
        DataController.Instance.SaveData(true);
        Restart();
    }

    protected override void OnEnable()
    {
        Current = this;
        adsSetting = AdsController.Instance.GetAdsSettingByName(adsName);
        duration = VideoCooldown.Step();
        watchBtn.Offer = Video;
        if (duration < 1 && Video.Advertise())
            statusText.Key = "shop_watch_video";
        Restart();
    }

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }

    void Restart()
    {
        countdown?.Stop();
        countdown = Run(Countdown());
    }

    // Each second; at the end of the wait the video is offered only while the placement's cap allows it, so an open shop
    // cannot outrun the quota. The offer greys the button by itself whenever it may not be shown.
    IEnumerator<Wait> Countdown()
    {
        while (true)
        {
            duration = VideoCooldown.Step();
            watchBtn.Interactable = duration <= 0;
            if (duration <= 0)
                statusText.Key = "shop_watch_video";
            else
                statusText.Text = Durations.Write(duration, DurationStyle.Clock);
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>
    /// Credits the rubies with the wait that the video started, in one save; the reward popup, a frame later, only shows
    /// them arriving and offers their doubling.
    /// </summary>
    void Grant()
    {
        rewardRubyAmount = Rng.Range(FewestRubies, MostRubies + 1);
        DailyMissionControler.Current?.DoDailyMission(DailyMissions.Videos, 1, false);
        if (MainMenuController.Current is { } menu)
            menu.RewardPanelController.Pay(0, rewardRubyAmount, 0, [], [], canDouble: true, adsName: Placements.DoubleRuby, showAfter: float.Epsilon);
        else
            DataController.Instance.Ruby += rewardRubyAmount;
        DataController.Instance.SaveData(true);
        Delay.NextFrame(() => ShopController.Current?.OnHide());
    }
}
