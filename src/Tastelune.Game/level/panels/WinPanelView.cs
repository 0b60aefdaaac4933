/*
 * Builds the nodes of the win panel and the animations that the controller triggers by name. Build
 * is the way in: it makes a view, wraps it in the normal or the event controller, wires the two
 * buttons and then assembles the node tree around the view's own parts. The cheer, the frame and
 * the piggy strip start hidden, and the controller reveals them in turn, so the pace of the whole
 * sequence is set there. The state names registered on the animators must match the strings that
 * callers pass to them.
 */
namespace Tastelune.Game.Level;

/// <summary>A reward beside the gold.</summary>
public sealed class WinRewardCard
{
    readonly Image _ImgItem = Icon(null, 150);
    readonly Label _TxtValue = Blank(Styles.Title);

    public WinRewardCard() => _MainObj = WinPanelView.RewardTile(_ImgItem, _TxtValue).Hidden();

    public Node _MainObj { get; }

    public void Show(string icon, int amount)
    {
        _ImgItem.Picture = icon;
        _TxtValue.SetNumber(amount);
        _MainObj.SetActive(true);
    }
}

public sealed class WinPanelView
{
    public const string ContinueOnly = "WinBtnNone";
    public const string BookWobble = "ObjectRotate";

    /// <summary>By the number of cards beside the gold.</summary>
    public static readonly IReadOnlyList<string> CardTriggers = ["Card1", "Card12", "Card123"];

    /// <summary>
    /// Look of one firework; Burst is the number of particles that Fireworks hands to Emit for each
    /// shot.
    /// </summary>
    static readonly ParticleStyle Rocket = new("fx/star")
    {
        Burst = 26,
        Life = (0.8f, 1.3f),
        Size = (22, 44),
        Speed = (380, 620),
        Spin = (-200, 200),
        Gravity = 160,
        Drag = 2.4f,
        Colors = [Palette.Gold, Palette.Coral, Palette.Teal, Color.White],
    };

    readonly Image[] stars = [Icon("icons/star-empty", 116), Icon("icons/star-empty", 140), Icon("icons/star-empty", 116)];

    public Node endPanelFrame { get; } = new Node("Frame").Hidden();
    public Node Cheer { get; } = new Node("Cheer").Hidden();
    public Node fireWork { get; } = new Node("Fireworks").Hidden();
    public Rig skeletonAnimationNpc { get; } = new("cast/chef");
    public Label goldText { get; } = Blank(Styles.Prize).Hidden();
    public Label x2CoinText { get; } = Blank(Styles.Action);
    /// <summary>
    /// Built hidden; DealCards fills them from the front, and CardTriggers needs one entry more
    /// than this array has cards.
    /// </summary>
    public WinRewardCard[] groupCard { get; } = [new(), new()];
    public Animator aniCard { get; } = new();
    public TallyRow Tally { get; } = new();
    public Animator anim { get; } = new();
    public Button continueBtn { get; } = TextButton("common_continue", Tone.Green, null, 400).Named("Continue").Hidden();
    public VideoButton videoRewardBtn { get; }

    public Node piggyBankPanel { get; } = new Node("PiggyBank").Hidden();
    public Rig pigAnim { get; } = new("cast/pig", "idle");
    public Label piggyGoldBonusTxt { get; } = new("+0", Styles.Title.Sized(96));

    public Node certiPanel { get; } = new("ChristmasPass");
    public Image bookIcon { get; } = new Image("rewards/certificate-book") { Color = Palette.Coral }.Sized(120, 160);
    public Image certiIcon { get; } = Icon("icons/certificate", 80);
    public Image battlepassProgressImg { get; } = new("ui/bar-teal");
    public Label battlepassProgressTxt { get; } = Blank(Styles.Tag);
    public Image PassBar { get; }
    public Animator aniChristmas { get; } = new Animator().Hidden();
    public Label txtSock { get; } = Blank(Styles.OnColor);
    public Label txtTree { get; } = Blank(Styles.OnColor);

    /// <summary>
    /// The button and the bar are put together here because a property initializer cannot refer to
    /// other instance members such as x2CoinText.
    /// </summary>
    WinPanelView()
    {
        videoRewardBtn = VideoButton(Tone.Teal, 440,
            Row(10, Icon("icons/video", 76), x2CoinText, Icon(CommonIconManager._IconCoin, 64)))
            .Named("DoubleGold").Hidden();
        // The tree pass's sock over the bar's left end: the socks that the win adds to the pass.
        PassBar = ProgressBar(battlepassProgressImg, 420, caption: battlepassProgressTxt)
            .With(Icon(ChristmasEventViews.Sock, 84).Named("PassSock").At(Edge.Left, -10, 6));
    }

    public static WinPanelController Build(bool isEvent)
    {
        var view = new WinPanelView();
        // An event level shows its block where the stars would be; the star row is then not part
        // of the tree, though ShowStars is still called.
        var block = isEvent ? new EventLevelBlock() : null;
        var panel = block is null ? new WinPanelController(view) : new EventWinPanelController(view, block);
        view.continueBtn.Clicked += panel.OnClickContinue;
        view.videoRewardBtn.Clicked += panel.OnClickShowRewardedVideo;

        var frame = ResultFrame.Build(Text("win_title", Styles.Title),
            (block?.Node ?? Row(16, view.stars).Node).At(0, 240),
            view.Cards().At(0, 40),
            view.Tally.Node.At(0, -146),
            view.Buttons().At(0, -268));
        return Popup.Bare(panel,
            view.Fireworks(),
            PoppingIn(view.Cheer).With(Motion.Rays(1300), Icon("boot/logo", 380).At(0, 170),
                Text("win_cheer", Styles.Prize.Sized(170)).At(0, -130)),
            PoppingIn(view.PiggyStrip()),
            PoppingIn(view.endPanelFrame).With(
                Motion.Rays(1100).At(-560, 60).Faded(0.6f), frame, ResultFrame.Beside(view.skeletonAnimationNpc), view.ChristmasStrips()),
            Motion.Confetti().At(-500, -300),
            Motion.Confetti().At(500, -300)).Hidden();
    }

    /// <summary>Lights a star for each stage passed; a level without stages gets all three.</summary>
    public void ShowStars(int passes)
    {
        // Take copes with more passes than stars: 2 lights two, 5 lights all three.
        foreach (var star in stars.Take(passes > 0 ? passes : stars.Length))
            star.Picture = "icons/star";
        // The newest star pulses: 2 passes give index 1. The clamp keeps the index within the
        // array, so 0 passes pulse the first star and 5 the third.
        stars[Math.Clamp(passes, 1, stars.Length) - 1].Pulse(0.5f, 0.35f);
        AudioController.Instance.PlaySfx("sfx/star");
    }

    internal static Node RewardTile(Image icon, Label amount) =>
        Card(260, 250, Motion.Rays(250).At(0, 26), icon.At(0, 30).Bobbing(5), amount.Sized(230, 70).At(0, -80)).Node;

    /// <summary>
    /// Appear is the animator's initial state, so the controller only activates the node and makes
    /// no Play call for it.
    /// </summary>
    static Node PoppingIn(Node node) =>
        node.And(new Animator { Initial = Popup.Appear }.State(Popup.Appear, 0.35f, t => node.Scale = new Vector2(Ease.OutBack(t))));

    /// <summary>Pops a row's children in, one after the other.</summary>
    static Action<float> Dealing(IElement row) => t =>
    {
        // Child i grows from 0.2i to 0.6 + 0.2i of the state's length. Three children end at 0.6,
        // 0.8 and 1, so a fourth would be cut off before its window ends.
        for (var i = 0; i < row.Node.ChildCount; i++)
            row.Node.Child(i).Scale = new Vector2(Ease.OutBack(Ease.Between(t, 0.2f * i, 0.6f + 0.2f * i)));
    };

    StackLayout Cards()
    {
        var row = Row(28, RewardTile(Icon(CommonIconManager._IconCoin, 150), goldText), groupCard[0]._MainObj, groupCard[1]._MainObj);
        // The three triggers share one pose over the whole row; what differs is which cards
        // DealCards has shown.
        foreach (var trigger in CardTriggers)
            aniCard.State(trigger, 0.6f, Dealing(row));
        return row.And(aniCard);
    }

    StackLayout Buttons()
    {
        var row = Row(32, videoRewardBtn, continueBtn);
        // Both states move the row the same way; the controller decides, by activating the video
        // button or not, whether one or two buttons appear.
        return row.And(anim.State(Popup.Appear, 0.3f, Dealing(row)).State(ContinueOnly, 0.3f, Dealing(row)));
    }

    Node Fireworks()
    {
        Vector2[] places = [new(-680, 300), new(620, 340), new(-200, 400), new(780, -120), new(-800, -100)];
        // The emitters start with an empty burst, so nothing flies until an event below calls
        // Emit.
        var bursts = Array.ConvertAll(places, place => new Particles(Rocket with { Burst = 0 }).At(place));
        var show = new Animator { Initial = "Show" }.State("Show", 2.2f, _ => { }, loop: true);
        // Spreads the five shots evenly over the loop, at 0, 0.2, 0.4, 0.6 and 0.8 of 2.2 seconds,
        // which is one every 0.44 seconds. The cast keeps the division from rounding down to 0.
        foreach (var (index, burst) in bursts.Index())
            show.Event("Show", (float)index / bursts.Length, () => burst.Emit(Rocket.Burst));
        return fireWork.And(show).With(bursts);
    }

    Node PiggyStrip() => piggyBankPanel.With(
        new Image("ui/panel").Sized(1120, 480).With(
            pigAnim.At(-270, -20),
            Text("win_piggy", Styles.Body).Sized(480, 110).At(220, 70),
            Row(12, Icon(CommonIconManager._IconRuby, 120), piggyGoldBonusTxt).At(220, -70),
            Ribbon(Text("win_piggy_title", Styles.Title), 760).At(Edge.Top, 0, 0)));

    Node ChristmasStrips()
    {
        // One full sine turn swings the book by 12 to each side and ends back at 0.
        bookIcon.And(new Animator().State(BookWobble, 0.3f, t => bookIcon.Node.Rotation = 12 * MathF.Sin(t * MathF.Tau)));
        var (socks, trees) = (Counter(ChristmasEventViews.Sock, txtSock, 190), Counter(ChristmasEventViews.Tree, txtTree, 190));
        foreach (var trigger in new[] { "Sock", "Tree", "TreeSock" })
        {
            // A state of no length serves as a switch: "Sock" hides the trees, "Tree" hides the
            // socks and "TreeSock" shows both.
            aniChristmas.State(trigger, 0, _ =>
            {
                socks.SetActive(trigger != "Tree");
                trees.SetActive(trigger != "Sock");
            });
        }
        // The elf's finds under the chef, far enough in to keep clear of the level's booster button in a 16:9 window.
        return Group("Christmas",
            // The book only gathers the level's tally, so it lies on a plate under its name rather than standing alone
            // like a button.
            certiPanel.With(
                new Image("ui/card").Sized(220, 270).At(830, 180).With(bookIcon.At(0, 22).With(certiIcon.At(30, -50)),
                    Text("win_book", Styles.Tag.Sized(28)).Sized(200, 40).At(Edge.Bottom, 0, 30)),
                PassBar.At(230, -460)),
            aniChristmas.With(Row(60, socks, trees)).At(-500, -470));
    }
}
