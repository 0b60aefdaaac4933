/*
 * Builds the menu's energy counter and the panel that sells energy. Counter returns a component
 * that refreshes its own labels and icon once running, and opens the panel from its plus button.
 * Panel prepares two offer cards, which EnergyPanelController.Show then opens.
 */
namespace Tastelune.Game.Progression;

static class EnergyViews
{
    public static EnergyController Counter(Node target, float width)
    {
        var counter = new EnergyController
        {
            energyCount = Blank(Styles.OnColor.Sized(46)),
            timeCountDown = Blank(Styles.OnColor.Sized(36).In(Palette.Gold)),
            energyIcon = Icon(CommonIconManager._IconEnergy, 100),
            buyEnergyBtn = HudView.PlusButton(null).Named("BuyEnergy"),
            targetEnergy = target,
        };
        // Wired afterwards because the handler belongs to the counter, which itself requires the
        // button when created. ShowEnergy reveals the button only at zero energy without an
        // unlimited period.
        counter.buyEnergyBtn.Clicked += counter.OpenBuyEnergyPanel;
        return counter.Sized(width, 72).With(
            new Image("ui/pill").Stretched(),
            counter.energyIcon.At(Edge.Left, HudView.IconInset, 0),
            Row(18, counter.energyCount, counter.timeCountDown).At(2, 0),
            counter.buyEnergyBtn.At(Edge.Right, -16, 0));
    }

    public static EnergyPanelController Panel()
    {
        var price = Row(10, Icon("icons/ruby", 68), new Label($"{EnergyPanelController.RefillRubies}", Styles.Action));
        var refill = FaceButton(Tone.Green, null, 320, price).Named("RefillEnergy");
        var video = VideoButton(Tone.Teal, 320, Row(12, Icon("icons/video", 72), Text("common_free", Styles.Action with { SmallestSize = 24 }).Sized(180, 64))).Named("EnergyVideo");
        // VideoOffer holds the whole card rather than its button, so Show can hide that offer and
        // leave the refill standing.
        var panel = new EnergyPanelController { refillBtn = refill, videoRewardBtn = video, VideoOffer = Offer(1, video).Node };
        refill.Clicked += panel.OnClickBuyEnergy;
        video.Offer = EnergyPanelController.Video;
        video.Clicked += panel.OnClickShowVideo;

        return Popup.Framed(panel, Text("energy_title", Styles.Title), 1060, 820, panel.OnHide,
            Text("energy_description", Styles.Body).Sized(860, 110).At(0, 245),
            Row(40, panel.VideoOffer, Offer(EnergyController.MAX_ENERGY, refill)).At(0, -80));
    }

    /// <summary>
    /// Fans the bolts out around the middle, outermost first and the centre last. Five points give
    /// offsets -2, 2, -1, 1, 0 with sizes 134, 134, 172, 172, 210, the outer ones lower and tilted;
    /// one point gives a single upright bolt of 210. Sizes stay positive up to 12 points.
    /// </summary>
    static Image Offer(int points, Button button) => Card(420, 500,
        Motion.Rays(380).At(0, 75),
        Group("Bolts", Enumerable.Range(0, points)
            .Select(index => index - (points - 1) / 2f)
            .OrderByDescending(MathF.Abs)
            .Select(side => Icon("icons/energy", 210 - 38 * MathF.Abs(side)).At(62 * side, -14 * side * side).Rotated(-12 * side)))
            .At(0, 105).Bobbing(6),
        new Label($"+{points}", Styles.Prize.Sized(68)).At(0, -45),
        button.At(0, -165));
}
