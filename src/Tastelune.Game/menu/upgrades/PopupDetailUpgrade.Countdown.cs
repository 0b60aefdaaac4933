/*
 * Shows a running upgrade's time once a second and offers to end it for rubies or a video.
 * StartCountdown runs ShowUpgradeProcess, whose duration decides the bar, the ruby price and
 * whether the end counts as near. Time running out, a ruby purchase and a paid video all lead to
 * OnCompleteUpgrade, which does nothing once the upgrade is over.
 */
namespace Tastelune.Game.Menu;

// A running upgrade's countdown, and the two ways to cut it short.
public sealed partial class PopupDetailUpgrade
{
    /// <summary>The seconds left, as of the countdown's last tick.</summary>
    int duration;

    /// <summary>Keeps no cap: the popup allows one speed-up until the end is near.</summary>
    internal static readonly VideoOffer Video = new(Placements.UpgradeSpeedUp, capped: false, afterFirstLevels: false);

    Routine? countdown;

    public required Label countdownTimeText { get; init; }

    public required Label getNowRubyText { get; init; }

    public required Image slProcess { get; init; }

    public required VideoButton adsBtn { get; init; }

    public required Label AdsText { get; init; }

    /// <summary>0 near the end, when finishing is free.</summary>
    int RubyPrice => Data.CurrentRestaurant switch
    {
        var tuning when duration <= tuning.nowRubyTime => 0,
        { conversTimeValue: 0 } => 1,
        var tuning => duration / tuning.conversTimeValue + 1,
    };

    bool IsNearEnd => duration <= Data.CurrentRestaurant.nowAdsTime;

    public void OnClickGetNowbyruby()
    {
        if (!IsOpen || !Item.IsUpgrading)
            return;
        // Above nowRubyTime the price grows with duration: with a conversTimeValue of 60, 130
        // seconds left cost 130 / 60 + 1 = 3 rubies.
        if (Data.Ruby < RubyPrice)
        {
            ShopController.Instance.OpenShopPanel(ShopController.RubyPanel);
        }
        else
        {
            Data.Ruby -= RubyPrice;
            OnCompleteUpgrade();
            Item.Report(Item.Level, "INST_SUCCESS");
        }
        Item.Report(Item.Level, "INST_CLICK");
    }

    public void OnClickGetNowbyAds() => Video.Show(() => APIController.Instance.LogToBoth(ConstanceKeyword.ClickUpdateFast), OnAdClosed);

    void OnAdClosed(bool paid)
    {
        if (!paid)
            return;
        // Stays off until the countdown, which only ever enables the button, finds the end near.
        if (!IsNearEnd)
            adsBtn.Interactable = false;
        OnCompleteUpgrade();
    }

    /// <summary>
    /// Needs a running upgrade, as the record is read without a null check.
    /// </summary>
    void StartCountdown() => countdown = Run(ShowUpgradeProcess(Item.Record!.timeStamp, Item.Table.UpgradeTime));

    IEnumerator<Wait> ShowUpgradeProcess(double timeStamp, int upgradeTime)
    {
        // An upgrade whose time is already up skips the loop and completes at once.
        for (duration = SecondsLeft(); duration > 0;)
        {
            duration = SecondsLeft();
            countdownTimeText.Text = Durations.Write(duration, DurationStyle.Clock);
            // With 30 of 120 seconds left the bar stands at 1 - 30 / 120 = 0.75.
            slProcess.Fill = 1 - (float)duration / upgradeTime;
            if (RubyPrice == 0)
                getNowRubyText.Key = "common_free";
            else
                getNowRubyText.SetNumber(RubyPrice);
            AdsText.Key = IsNearEnd ? "get_now" : "x2_speed";
            adsBtn.Interactable |= IsNearEnd;
            yield return Wait.RealSeconds(1);
        }
        OnCompleteUpgrade();

        // Worked out from the start time rather than counted down, so late ticks add no drift; the
        // fraction is cut off and the result never falls below 0.
        int SecondsLeft() => (int)Math.Max(0, upgradeTime - (Utils.Now - timeStamp));
    }
}
