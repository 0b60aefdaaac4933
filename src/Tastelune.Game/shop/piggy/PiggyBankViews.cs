namespace Tastelune.Game.Shop;

/// <summary>The piggy bank's button, its purchase panels, its celebration and the introduction's steps.</summary>
public static class PiggyBankViews
{
    /// <summary>The pig, with the clips "jumpin" and "break".</summary>
    public const string Pig = "shop/piggy";

    const string Shards = "shop/piggy-shards";

    /// <summary>The pig of the celebration, which swallows rubies and flies.</summary>
    const string CelebratingPig = "cast/pig";

    const float Width = 1340, Height = 820;
    const float ButtonSide = 112;

    /// <summary>
    /// Builds the button, hidden until the bank has rubies, and its controller, which stays awake beside it wherever it is
    /// put.
    /// </summary>
    public static (MenuButton Button, PiggyBankBtnController Controller) Button()
    {
        var button = HudView.Feature("icons/piggy", "win_piggy_title", Tone.Coral, ButtonSide);
        var fill = new Image("ui/bar-gold") { FillFrom = FillFrom.Left };
        var time = Blank(Styles.Tag.Sized(24)).Named("PiggyTime");
        var box = Pill(time, ButtonSide + 72).Hidden().Node;
        var controller = new PiggyBankBtnController
        {
            piggyBankBtn = button,
            notify = button.Badge,
            timeText = time,
            timeBox = box,
            progressImg = fill,
            piggyBankPanelArray = [.. DataController.pbStorageMilestone.Select((_, index) => (Func<PiggyBankPanelController>)(() => Panel(index + 1)))],
            tutorialPanels = [Step("piggy_intro_button"), Step("piggy_intro_panel")],
            fullPiggyPanel = Celebration,
        };
        button.Named("PiggyBank").With(
            ProgressBar(fill, ButtonSide + 20, 26).At(Edge.Bottom, 0, 54).Named("PiggyFill"),
            box.At(Edge.Bottom, 0, 18));
        return (button, controller);
    }

    /// <summary>The queue's turn for the introduction, which lasts until the panel that it opens has closed.</summary>
    public static IElement Introduction() =>
        new PiggyBankTurn(done => PiggyBankBtnController.Current?.ShowIntroTutorial(done)).Named("PiggyBankIntroduction");

    /// <summary>The queue's turn for the full bank: the celebration and then the panel, until that closes.</summary>
    public static IElement FullBank() =>
        new PiggyBankTurn(done => PiggyBankBtnController.Current?.ShowPopup(done)).Named("FullPiggyBank");

    /// <summary>The purchase panel of one size, from 1; the bigger banks show a bigger pig over a bigger heap.</summary>
    public static PiggyBankPanelController Panel(int size)
    {
        var capacity = DataController.pbStorageMilestone[size - 1];
        var bar = new Image("ui/bar-green") { FillFrom = FillFrom.Bottom };
        PiggyBankPanelController? panel = null;
        var buy = VodavovIAPButton.Priced(PiggyBank.ProductId, () => panel?.OnClickBuy(), 400).Named("BuyPiggyBank");
        var (paidText, shards) = (Blank(Styles.Prize.Sized(72)), new Image(Shards).Sized(390, 300).Named("Shards").Hidden());
        panel = new PiggyBankPanelController
        {
            rubyStorageText = Blank(Styles.Prize.Sized(80)).Named("PiggyRubies"),
            timeLeftText = Blank(Styles.Body.Sized(32)).Named("PiggyTimeLeft"),
            minRuby = Blank(Styles.Tag),
            maxRuby = Blank(Styles.Tag),
            storageProgress = bar,
            pigAnimator = new Rig(Pig, "idle") { UsesRealTime = true },
            backgroundAnim = Motion.Rays(620).Node,
            buyBtn = buy,
            rewardLayer = Group("Reward").Hidden(),
            rewardText = paidText.Named("PiggyPaid"),
            inforLayer = Group("Info").Hidden(),
            belowHint = Blank(Styles.Body).Named("PiggyBelow"),
            aboveHint = Text("piggy_ready", Styles.Body.In(Palette.Green)).Named("PiggyAbove").Node,
            shards = shards.Node,
        };
        panel.belowHint.Compose(() => string.Format(Loc.Get("piggy_below"), (int)(capacity * PiggyBank.BuyFrom)));
        var pigScale = 1.1f + 0.06f * size;
        var heap = $"shop/rubies-{Math.Min(size, 6)}";

        panel.rewardLayer.With(new Image("ui/card-light").Sized(720, 600).At(220, -10).With(
            Motion.Sparkles(600, 300).At(0, 20),
            Text("piggy_paid", Styles.Heading).Sized(620, 80).At(0, 150),
            Row(12, Icon(CommonIconManager._IconRuby, 130), paidText).At(0, 10)));
        panel.inforLayer.With(
            Card(Width - 140, Height - 200,
                Text("piggy_info", Styles.Body).Sized(Width - 260, 380).At(0, 60),
                TextButton("common_ok", Tone.Green, panel.OnHideInforLayer).Named("PiggyInfoOk").At(0, -210)).At(0, -20));

        return Popup.Framed(panel, Text("win_piggy_title", Styles.Title), Width, Height, panel.OnHide,
            panel.backgroundAnim.At(-330, 20),
            Icon(heap, 300).At(-330, -190).Named("Heap"),
            panel.pigAnimator.Scaled(pigScale).At(-330, 30),
            shards.At(-330, 10),
            Counter(CommonIconManager._IconRuby, panel.rubyStorageText, 400).At(160, 200),
            panel.timeLeftText.Sized(520, 50).At(160, 110),
            panel.belowHint.Sized(560, 110).At(160, -10),
            panel.aboveHint.Sized(560, 110).At(160, -10),
            buy.At(160, -200),
            Group("PiggyBar",
                ProgressBar(bar, PiggyBankPanelController.BarWidth + 12, PiggyBankPanelController.BarHeight + 12),
                panel.maxRuby.Sized(150, 40).At(0, PiggyBankPanelController.BarHeight / 2 + 34),
                new Shade(Palette.Gold).Sized(PiggyBankPanelController.BarWidth + 28, 6).At(0, PiggyBankPanelController.BarHeight * (PiggyBank.BuyFrom - 0.5f)),
                panel.minRuby.Sized(120, 40).At(-100, PiggyBankPanelController.BarHeight * (PiggyBank.BuyFrom - 0.5f))).At(530, 30),
            PictureButton(Icon("icons/info", 80), panel.OnClickInforBtn).Named("PiggyInfo").At(Edge.TopLeft, 70, -70),
            panel.rewardLayer,
            panel.inforLayer);
    }

    /// <summary>The full bank, over the dimmed menu.</summary>
    public static FullPiggyBankPanelController Celebration()
    {
        var slider = new Image("ui/bar-gold") { FillFrom = FillFrom.Left };
        var group = Group("Slider", ProgressBar(slider, 520, 56), Icon(CommonIconManager._IconRuby, 90).At(-290, 0), Icon("ui/badge-green", 40).At(290, 0));
        var confetti = Group("Confetti", Motion.Confetti().Sized(1400, 900)).Hidden();
        var celebration = new FullPiggyBankPanelController
        {
            pigAnim = new Rig(CelebratingPig, "idle") { UsesRealTime = true },
            _ProgressSlider = slider,
            sliderGroup = group,
            ConfettiBlast = confetti,
        };
        return celebration.Named("FullPiggyBankPanel").Stretched().Ordered(Layers.Popup).With(
            Dimmer(),
            Motion.Rays(760).At(0, 40),
            Ribbon(Text("piggy_full", Styles.Title), 820).At(0, 340),
            celebration.pigAnim.Scaled(1.3f).At(0, 20),
            group.At(0, -250),
            confetti);
    }

    /// <summary>A step of the introduction: the chef's word and a pointer at the target, gone at a tap.</summary>
    static Func<Node, Action, Node> Step(string key) => (target, onClick) => SpotlightView.Build(target, key, onClick);

    static Image Pill(Label text, float width) => new Image("ui/pill").Sized(width, 40).With(text.Sized(width - 20, 32));
}

/// <summary>
/// Holds a turn of the menu's entry queue while one of the bank's popups leads to another: the turn ends when the last
/// of them closes, or at once when the bank's button is missing.
/// </summary>
public sealed class PiggyBankTurn(Action<Action> begin) : Component
{
    protected override void Start()
    {
        if (PiggyBankBtnController.Current is null)
            Node.Destroy();
        else
            begin(Node.Destroy);
    }
}
