/*
 * Lays out the truck's upgrade window and redraws it for a given level, stock and countdown. Build
 * makes the view, hands it to a new controller, attaches the two buttons' clicks to that
 * controller and returns it as the root of the hidden popup. Show then rewrites the same labels,
 * bar and buttons on each call from its arguments and the level table, so the view keeps no
 * progress of its own. Celebration builds a separate popup that uses none of the view's parts.
 */
namespace Tastelune.Game.Progression;

public sealed class IceCreamView
{
    /// <summary>
    /// The bar's width for one level. Build makes the bar as many segments wide as there are
    /// levels, so five levels would give about 419, and each level reached fills one more segment.
    /// </summary>
    const float BarSegment = 83.76286f;

    readonly Rig machineSkeleton = new("props/truck", "idle");
    readonly Label timeUpgrade = Blank(Styles.Action), claimTxt = Blank(Styles.Action), upgradeCost = Blank(Styles.Action);
    readonly Label levelText = Blank(Styles.Heading);
    readonly Image imgBar = new("ui/bar-gold");
    readonly Image BtnCountDown;
    readonly Label btnMax = Text("truck_best", Styles.Heading.In(Palette.Green));

    /// <summary>What this level and the next give, a row for each of batch, storage and wait.</summary>
    readonly (string Icon, string Key, Func<TruckLevel, string> Value, Label Now, Label Next)[] comparisons =
    [
        Comparison("icons/ice-cream", "truck_batch", level => $"{level.Batch}"),
        Comparison("icons/bag", "truck_storage", level => $"{level.Storage}"),
        Comparison("icons/timer", "truck_wait", level => Durations.Write(level.WaitSeconds, DurationStyle.HoursMinutesMarks)),
    ];

    /// <summary>
    /// The buttons are made here and not in field initializers, because they take in label fields,
    /// which an initializer cannot refer to.
    /// </summary>
    IceCreamView()
    {
        // The controller is looked up only when the window hides, since it does not exist yet: its
        // own constructor takes this view.
        IceCreamUpgradePanel = new HostedView(() => IceCreamController.Instance.OnHide());
        BtnCountDown = new Image("ui/pill").Sized(420, 100)
            .With(Icon("icons/timer", 104).At(Edge.Left, 16, 0), timeUpgrade.Sized(300, 64).At(24, 0));
        BtnClaim = FaceButton(Tone.Green, null, 420, claimTxt.Sized(360, 70)).Named("ClaimIceCream");
        btnUpgrade = FaceButton(Tone.Violet, null, 500,
            Row(12, Text("truck_upgrade", Styles.Action with { SmallestSize = 24 }).Sized(220, 64), Icon("icons/ruby", 64), upgradeCost)).Named("UpgradeTruck");
    }

    public HostedView IceCreamUpgradePanel { get; }
    public Button BtnClaim { get; }
    public Button btnUpgrade { get; }
    public Label quatityIceCream { get; } = Blank(Styles.OnColor);

    /// <summary>
    /// The level table must be readable before this is called, because the bar's width is taken
    /// from its count.
    /// </summary>
    public static IceCreamController Build()
    {
        var view = new IceCreamView();
        var truck = new IceCreamController(view);
        view.BtnClaim.Clicked += truck.OnBtnClaimClick;
        view.btnUpgrade.Clicked += truck.OnBtnUpgradeClick;

        // The countdown pill and the claim button share one position, as do the upgrade button and
        // the top-level label. Show turns on exactly one of each pair, so both must be switched
        // together.
        return truck.Stretched().With(Popup.Framed(view.IceCreamUpgradePanel, Text("truck_title", Styles.Title), 1620, 860, truck.OnHide,
            Group("Truck",
                view.machineSkeleton.At(40, 50),
                new Rig("props/vendor", "idle").Scaled(0.55f).At(-270, -20),
                Counter(CommonIconManager._IconIceCream, view.quatityIceCream, 260).At(-190, 300),
                view.BtnCountDown.At(0, -280),
                view.BtnClaim.At(0, -280)).At(-380, 0),
            Card(720, 700,
                view.levelText.Sized(640, 60).At(0, 290),
                ProgressBar(view.imgBar, BarSegment * IceCreamController.Levels.Count).At(0, 220),
                Column(14, view.comparisons.Select(row => new Image("ui/card-light").Sized(660, 108).With(
                    Icon(row.Icon, 80).At(-270, 0),
                    Text(row.Key, Styles.Caption.Aligned(Align.Start)).Sized(160, 80).At(-135, 0),
                    row.Now.Sized(160, 56).At(30, 0),
                    Icon("icons/glyph-next", 44).At(128, 0),
                    row.Next.Sized(160, 56).At(232, 0)))),
                view.btnUpgrade.At(0, -268),
                view.btnMax.Sized(640, 70).At(0, -268)).At(385, -14)).Hidden());
    }

    /// <summary>
    /// The rigs and the label are created first because the controller and the layout must hold the
    /// same instances.
    /// </summary>
    public static IceCreamCarController Celebration()
    {
        var (car, vendor, level) = (new Rig("props/truck"), new Rig("props/vendor"), Blank(Styles.Title));
        return Popup.Bare(new IceCreamCarController(car, vendor, level),
            Motion.Rays(1300), car.Scaled(1.4f).At(80, -40), vendor.Scaled(0.8f).At(-500, -130),
            Ribbon(level, 900).At(0, 410), Motion.Confetti()).Ordered(Layers.Popup + 1);
    }

    /// <summary>
    /// The level number counts from zero and must be an index into the level table; the player sees
    /// it one higher.
    /// </summary>
    public void Show(int levelNumber, int stock, int secondsLeft)
    {
        var (level, isTop) = (IceCreamController.Levels[levelNumber], levelNumber == IceCreamController.Levels.Count - 1);
        // Claiming needs the wait to be over and room in the storage. With storage 10 and no
        // seconds left, a stock of 4 shows the claim button, while a stock of 10 shows the pill
        // reading "Full".
        var canClaim = secondsLeft == 0 && stock < level.Storage;
        BtnClaim.SetActive(canClaim);
        BtnCountDown.SetActive(!canClaim);
        claimTxt.Compose(() => $"{Loc.Get("common_claim")} {level.Batch}");
        if (secondsLeft == 0)
            timeUpgrade.Key = "Full";
        else
            timeUpgrade.Text = Durations.Write(secondsLeft, DurationStyle.ClockOfDay);
        quatityIceCream.Text = $"{stock}/{level.Storage}";

        // The skin's name is the zero-based level number, so the rig needs a skin "0" for the
        // first level.
        machineSkeleton.Skin = $"{levelNumber}";
        // The clip is started only when it differs from the current one, so that repeated calls in
        // the same state do not restart the animation.
        if ((secondsLeft == 0 ? "full" : "idle") is var clip && machineSkeleton.CurrentClip != clip)
            machineSkeleton.Play(clip);

        levelText.Compose(() => Loc.Format("truck_level", levelNumber + 1));
        // The float literal keeps this from being an integer division. With five levels, level 0
        // fills 0.2 of the bar and level 4 fills it whole.
        imgBar.Fill = (levelNumber + 1f) / IceCreamController.Levels.Count;
        btnUpgrade.SetActive(!isTop);
        btnMax.SetActive(isTop);
        upgradeCost.SetNumber(level.UpgradeCost);
        // The top level has no next one, so both columns read "max" and the index past the table's
        // end is not evaluated.
        foreach (var (_, _, value, now, next) in comparisons)
            (now.Text, next.Text) = isTop ? ("max", "max") : (value(level), value(IceCreamController.Levels[levelNumber + 1]));
    }

    /// <summary>
    /// Each row gets its own two labels, which Build places and Show writes.
    /// </summary>
    static (string, string, Func<TruckLevel, string>, Label, Label) Comparison(string icon, string key, Func<TruckLevel, string> value) =>
        (icon, key, value, Blank(Styles.Heading.Sized(38)), Blank(Styles.Heading.Sized(38).In(Palette.Green)));
}
