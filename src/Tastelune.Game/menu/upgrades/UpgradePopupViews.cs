/*
 * Puts together two popups of the upgrade screen: the details of one item, and the offer to pay
 * with rubies when gold is short. Each method first makes the controller with empty labels and
 * panels, then lays those same objects out in a frame and returns the controller. The texts are
 * filled in later by the controllers, so a label has to be both given to its controller and placed
 * in the layout.
 */
namespace Tastelune.Game.Menu;

static class UpgradePopupViews
{
    /// <summary>
    /// Shared by the column of facts and the buy button, which therefore stand under one another.
    /// With the widths used, the picture's card ends at x = -90 and the facts, 570 wide, begin at
    /// -50.
    /// </summary>
    const float FactsX = 235;
    const float ActionsY = -232;

    public static PopupDetailUpgrade Detail()
    {
        // Held in locals because each is used twice: as a property of the popup and inside a
        // button's row.
        var (price, rubies) = (Blank(Styles.Action), Blank(Styles.Action with { SmallestSize = 24 }));
        var adsText = Blank(Styles.OnColor.Sized(38));
        var popup = new PopupDetailUpgrade
        {
            costPanel = Group("Cost"),
            processPanel = Group("Process"),
            maxPanel = Group("Max"),
            txtName = Blank(Styles.Title),
            txtPriceUpgrade = price,
            upgradeTimeText = Blank(Styles.Heading),
            imgIcon = new Image(),
            Stars = LevelStars.Build(84, new Vector2(82, 0)),
            WorkTime = Fact("icons/speed", "upgrade_work_time"),
            Dishes = Fact("icons/portions", "upgrade_portions"),
            Coins = Fact("icons/coin", "upgrade_value"),
            BtnUpgrade = FaceButton(Tone.Green, null, 530,
                Row(14, Text("detail_upgrade", Styles.Action with { SmallestSize = 24 }).Sized(240, 64), Icon("icons/coin", 68), price)).Named("BuyUpgrade"),
            countdownTimeText = Blank(Styles.OnColor),
            getNowRubyText = rubies,
            slProcess = new Image("ui/bar-teal"),
            AdsText = adsText,
            adsBtn = VideoButton(Tone.Teal, 440, Row(12, Icon("icons/video", 72), adsText)).Named("FinishByVideo"),
        };
        // The handlers are methods of the popup, so they can be attached only once it exists; that
        // is why the buy button was made with no click action.
        popup.BtnUpgrade.Clicked += popup.OnClickUpgrade;
        popup.adsBtn.Offer = PopupDetailUpgrade.Video;
        popup.adsBtn.Clicked += popup.OnClickGetNowbyAds;
        var finish = FaceButton(Tone.Green, popup.OnClickGetNowbyruby, 500,
            Row(12, Text("upgrade_finish", Styles.Action with { SmallestSize = 24 }).Sized(210, 64), Icon("icons/ruby", 64),
                rubies.Sized(140, 64))).Named("FinishByRubies");

        // The cost, process and max panels lie over one another at the foot of the frame, so only
        // one of them should be visible at a time. The popup starts hidden.
        return Popup.Framed(popup, popup.txtName, 1160, 760, popup.OnHide,
            Card(420, 380, Motion.Rays(400).At(0, 20), popup.imgIcon.Sized(320, 280).At(0, 28).Bobbing(6), popup.Stars.At(0, -146))
                .At(-300, 100),
            Column(16, popup.WorkTime, popup.Dishes, popup.Coins).At(FactsX, 100),
            popup.costPanel.At(0, ActionsY + 20).With(
                Text("upgrade_takes", Styles.Caption).At(-300, 46),
                Row(12, Icon("icons/clock", 64), popup.upgradeTimeText).At(-300, -12),
                popup.BtnUpgrade.At(FactsX, 0)),
            popup.processPanel.At(0, ActionsY).With(
                ProgressBar(popup.slProcess, 960, 60, popup.countdownTimeText).At(14, 94),
                Icon("icons/clock", 80).At(-466, 96).Swaying(8, 1.2f),
                Row(36, popup.adsBtn, finish).At(0, -18)),
            popup.maxPanel.At(0, ActionsY + 20).With(
                Row(20, Icon("icons/trophy", 110), Text("upgrade_max", Styles.Heading.Sized(54))),
                Motion.Sparkles(700, 120))).Named("UpgradeDetail").Hidden();
    }

    public static UpgradeWithRubyPanel RubyTopUp()
    {
        // Both amounts stay blank until UpgradeWithRubyPanel.Init writes what the player has
        // against what is needed.
        var panel = new UpgradeWithRubyPanel { goldAmount = Blank(Styles.Heading), rubyAmount = Blank(Styles.Heading) };
        return Popup.Framed(panel, Text("upgrade_short_title", Styles.Title), 1000, 760, panel.OnHide,
            Text("upgrade_short", Styles.Body).Sized(820, 110).At(0, 225),
            Row(20, Purse("shop/coins-1", panel.goldAmount), new Label("+", Styles.Prize.Sized(90)),
                Purse("shop/rubies-1", panel.rubyAmount))
                .At(0, 5),
            TextButton("detail_upgrade", Tone.Green, panel.OnClickUpgrade, 420).Named("PayWithRubies").At(0, -240));

        static Image Purse(string picture, Label amount) =>
            Card(350, 300, new Image(picture).At(0, 44).Bobbing(5), amount.Sized(310, 64).At(0, -98));
    }

    static UpgradeFact Fact(string icon, string key)
    {
        var (current, next) = (Blank(Styles.Heading.Sized(54)), Blank(Styles.Heading.Sized(54).In(Palette.Green)));
        // The current value and the arrow share one node, so that they can be switched together
        // while the next value stays.
        var before = Row(20, current, new Image("icons/glyph-next") { Color = Palette.Lime }.Sized(56));
        // The icon ends at x = -136 and the caption's box runs from -129 to 261, inside the card's
        // edge at 285. A longer caption has to fit those 390.
        return new UpgradeFact(current, next, before.Node).Sized(570, 182).With(
            new Image("ui/card-light").Stretched(),
            Icon(icon, 120).At(-196, 0),
            Text(key, Styles.Caption.Sized(32)).Sized(390, 44).At(66, 44),
            Row(20, before, next).At(66, -24));
    }
}
