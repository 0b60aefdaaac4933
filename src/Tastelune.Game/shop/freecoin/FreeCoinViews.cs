/*
 * Builds two popups that offer gold for a video, both framed alike round the same Content. Each
 * hands its amount label and video button to its controller, then subscribes OnClickClaim, which
 * needs the controller to exist.
 */
namespace Tastelune.Game.Shop;

public static class FreeCoinViews
{
    /// <summary>
    /// The caller must follow up with Init: nothing here sets the gold, and until then the label is
    /// blank and a claim would pay 0.
    /// </summary>
    public static FreeCoinPanelController Panel()
    {
        var amount = Blank(Styles.Prize.Sized(72));
        var panel = new FreeCoinPanelController
        {
            amountText = amount,
            videoRewardBtn = Watch().Named("FreeCoinVideo"),
        };
        panel.videoRewardBtn.Clicked += panel.OnClickClaim;
        return Popup.Framed(panel, Text("free_coin_title", Styles.Title), 980, 660, panel.OnHide, Content(amount, panel.videoRewardBtn));
    }

    /// <summary>The menu's other gold-for-a-video popup, which nothing opens yet.</summary>
    public static GetFreeCoin Plain(int coin = 100)
    {
        var amount = Blank(Styles.Prize.Sized(72));
        // coin is both what Start writes on the label and what OnPaid pays.
        var popup = new GetFreeCoin { amountText = amount, claimBtn = Watch().Named("GetFreeCoinVideo"), coin = coin };
        popup.claimBtn.Clicked += popup.OnClickClaim;
        return Popup.Framed(popup, Text("free_coin_title", Styles.Title), 980, 660, popup.OnHide, Content(amount, popup.claimBtn));
    }

    static VideoButton Watch() => VideoButton(Tone.Teal, 460, Row(14, Icon("icons/video", 76), Text("ladder_watch", Styles.Action)));

    static IEnumerable<IElement> Content(Label amount, VideoButton watch) =>
    [
        Text("free_coin_hint", Styles.Body).Sized(800, 60).At(0, 200),
        Motion.Rays(420).At(0, 40),
        new Image("shop/coins-2").Sized(260).At(0, 50).Bobbing(4),
        Row(8, Icon(CommonIconManager._IconCoin, 72), amount.Sized(240, 84)).At(0, -100),
        watch.At(0, -220),
    ];
}
