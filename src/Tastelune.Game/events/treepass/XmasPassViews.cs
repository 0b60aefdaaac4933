namespace Tastelune.Game.Events;

/// <summary>The tree pass's buttons, its two posters, its panel with the tutorial, and the VIP popup.</summary>
public static class XmasPassViews
{
    const float RowWidth = 860, RowHeight = 260, CellSide = 170;

    /// <summary>How far the VIP cell's lock stands in from its top right corner.</summary>
    const float LockInset = 24;

    // The panel's left column, top to bottom: the time left, the bar with its sock, the tree and its two buttons, each in
    // a band of its own. The tree's largest look, with its star and its gifts, fills nearly all of its picture.
    const float BarY = 205, TreeY = -65, TreeScale = 0.75f, ButtonsY = -370;

    const float FrameWidth = 1660, FrameHeight = 960, PlayX = 650, PlayY = -390;

    /// <summary>How far the frame, and so the scene within it, stands below the window's centre.</summary>
    const float FrameY = -20;

    /// <summary>The two buttons of the winter row; their controller goes beside the menu's bars.</summary>
    public static IEnumerable<IElement> Buttons(MenuHud hud)
    {
        var locked = SeasonExtrasView.Button("TreePassLocked", "winter/pass-locked-icon", "tree_pass_button", Tone.Grey);
        var open = SeasonExtrasView.Button("TreePass", "winter/pass-icon", "tree_pass_button", Tone.Green);
        hud.Node.Add(new XmasPassController
        {
            lockXmasPassBtn = locked,
            unlockXmasPassBtn = open,
            vipPopupTemplate = VipPopup,
            panelTemplate = Panel,
            unlockPosterTemplate = UnlockedPoster,
            lockPosterTemplate = LockedPoster,
        });
        return [locked, open];
    }

    public static IElement UnlockedPoster() => Poster("winter/poster-unlocked", "tree_pass_poster_open", unlocked: true);

    public static IElement LockedPoster() => Poster("winter/poster-locked", "tree_pass_poster_locked", unlocked: false);

    static IElement Poster(string picture, string aboutKey, bool unlocked)
    {
        var poster = new BattlePassPosterController();
        var action = unlocked
            ? TextButton("tree_pass_lets_go", Tone.Green, poster.OnClickLetgo, 380).Named("LetsGo")
            : TextButton("common_play", Tone.Gold, poster.OnClickShowLevelPopup, 380).Named("Play");
        // The picture sits inside the wooden frame's cream, as every other popup's contents do.
        return Popup.Framed(poster, Text("tree_pass_title", Styles.Title), 1060, 720, poster.OnClickClose,
            new Image(picture).Sized(1000, 640).At(0, -6).With(
                // A band low in the poster, over its snow, so that the picture's middle stays seen.
                Card(860, 120, Text(aboutKey, Styles.Body).Stretched(24, 8)).At(0, -195)),
            action.At(Edge.Bottom, 0, -20));
    }

    public static IElement Panel()
    {
        var tooltip = TooltipController.Build(0);
        var scroll = new ScrollView(Axis.Vertical, Column(10).Named("Rows").Pivoted(Edge.Top)).Named("Levels").Sized(RowWidth + 20, 580);
        var bar = new Image("ui/bar-green");
        var progress = new BattlePassProgressController
        {
            progressImg = bar,
            maxLevelGo = Icon("icons/star", 70).Named("Max").Hidden().Node,
            progressTxt = Blank(Styles.Tag.Sized(30)),
            nextLevelTxt = Blank(Styles.Tag.Sized(30)),
            sockAnimator = new Rig("winter/sock-rig", "idle") { UsesRealTime = true },
        };
        var tree = new Rig("winter/tree-rig", "lvl1") { UsesRealTime = true };
        var top = new Node("Top");
        var treeController = new ChristmassTreeController
        {
            christmassTree = tree,
            levelUpEffect = () => Group("Burst", Motion.Rays(300), Motion.Sparkles(260, 260)),
            topOfTree = top,
        };
        BattlePassPanelController? panel = null;
        var decor = TextButton("tree_pass_decorate", Tone.Green, () => panel?.OnClickDecor(), 360).Named("Decorate");
        var activate = TextButton("tree_pass_activate", Tone.Violet, () => panel?.OnClickActivate(), 360).Named("Activate");
        var list = new BattlePassScrollViewController { scroll = scroll, rowTemplate = LevelRow };
        panel = new BattlePassPanelController
        {
            christmassTree = treeController,
            battlePassProgress = progress,
            bpScrollview = list,
            decorBtn = decor,
            activatebtn = activate,
            countdownTxt = OfferViews.Countdown(),
            bpTut = Tutorial,
            tooltip = tooltip,
        };
        // The winter scene lies inside the wooden frame, and what stands on it is placed from the scene's centre.
        return Popup.Framed(panel.And(progress).And(treeController).And(list), Text("tree_pass_title", Styles.Title), FrameWidth, FrameHeight,
            panel.OnClickClose, new Image("winter/pass-backdrop").Sized(FrameWidth - 60, FrameHeight - 60).With(
            OfferViews.TimeBox(panel.countdownTxt, 340).At(-470, 300),
            Group("Bar", ProgressBar(bar, 420, 56, progress.progressTxt).At(20, 0), progress.sockAnimator.Scaled(0.5f).At(-250, 0),
                new Image("ui/round-gold").Sized(84).With(progress.nextLevelTxt.Sized(60, 40)).At(270, 0), progress.maxLevelGo.At(270, 0))
                .At(-470, BarY),
            Group("Tree", tree.Scaled(TreeScale), top.At(0, 120)).At(-470, TreeY),
            Row(16, decor, activate).Scaled(0.8f).At(-470, ButtonsY),
            // Over the cells, which stand at 260 and 500 of the list.
            Row(70, Text("tree_pass_free", Styles.Heading).Sized(CellSide, 50), Text("tree_pass_vip", Styles.Heading).Sized(CellSide, 50))
                .At(380, 290),
            scroll.At(300, -40),
            TextButton("common_play", Tone.Gold, () => panel.OnClickPlay(), 240).Named("Play").Scaled(0.8f).At(PlayX, PlayY),
            tooltip));
    }

    static BpElementController LevelRow()
    {
        var free = Cell(vip: false);
        var vip = (BpVipItemController)Cell(vip: true);
        var row = new BpElementController
        {
            freeBp = free,
            vipBp = vip,
            levelText = Blank(Styles.Title.Sized(48)),
            lockLevelGo = new Shade(Palette.Gold).Named("Reached").Sized(RowWidth - 40, 8).At(Edge.Bottom, 0, 0).Node,
            startPointGo = Icon("icons/star", 100).Named("Top").Node,
        };
        return row.Sized(RowWidth, RowHeight).With(
            new Image("ui/card").Stretched(),
            new Image("ui/round-teal").Sized(130).With(row.levelText.Sized(100, 60)).At(Edge.Left, 90, 0),
            row.startPointGo.At(Edge.Left, 90, 0),
            free.At(-40, 26),
            vip.At(200, 26),
            row.lockLevelGo);
    }

    static BpItemController Cell(bool vip)
    {
        var background = new Image(vip ? "winter/pass-cell-vip" : "winter/pass-cell").Sized(CellSide);
        var image = new Image().Sized(100);
        var quantity = Blank(Styles.Tag.Sized(30));
        var claim = TextButton("common_claim", Tone.Green, null, 220).Named("Claim");
        var tick = Icon("icons/tick", 80).Named("Tick").Node;
        var lockTap = BareButton(() => { }, CellSide, CellSide).Named("Locked");
        var cell = vip
            ? new BpVipItemController
            {
                background = background.Node,
                itemImg = image,
                quantityTxt = quantity,
                claimBtn = claim,
                tickGo = tick,
                lockBtn = lockTap,
                lockGo = Icon("icons/lock", 64).Named("VipLock").Node,
                freeItemGo = new Image("ui/pill").Sized(110, 40).Named("Jump").With(new Label("+5", Styles.Tag.Sized(28)).Sized(90, 34)).Node,
                backgroundGo = new Node("Back"),
            }
            : new BpItemController { background = background.Node, itemImg = image, quantityTxt = quantity, claimBtn = claim, tickGo = tick, lockBtn = lockTap };
        claim.Clicked += cell.OnClaim;
        lockTap.Clicked += cell.OnClickShowLockMessage;
        var tickTap = BareButton(cell.OnClickShowClaimMessage, CellSide, CellSide).Named("Claimed");
        IElement[] vipParts = cell is BpVipItemController v
            ? [v.lockGo.At(Edge.TopRight, -LockInset, -LockInset), v.freeItemGo.At(Edge.Top, -20, -8), v.backgroundGo]
            : [];
        var node = cell.Sized(CellSide).With(background, image.At(0, 14), quantity.Sized(CellSide, 40).At(Edge.Bottom, 0, 22), tick.With(tickTap),
            lockTap, claim.Scaled(0.7f).At(Edge.Bottom, 0, -40));
        node.With(vipParts);
        if (cell is BpVipItemController vipCell)
        {
            // While the track is not owned, a tap anywhere on the cell says why it cannot be claimed.
            var fromLock = CellSide / 2 - LockInset;
            vipCell.lockGo.Add(BareButton(cell.OnClickShowVipMessage, CellSide, CellSide).Named("VipTip").At(-fromLock, -fromLock));
        }
        return cell;
    }

    static BattlePassTutorialController Tutorial()
    {
        BattlePassTutorialController? tut = null;
        var tree = Step("tree_pass_tut_tree", new(-470, TreeY + 60), new(-470, TreeY - 250), () => tut!.OnClickTree());
        var decor = Step("tree_pass_tut_decor", new(-540, ButtonsY), new(-470, ButtonsY + 250), () => tut!.OnClickDecor()).Hidden();
        var sock = Step("tree_pass_tut_sock", new(-470, BarY), new(-470, BarY - 240), () => tut!.OnClickSock()).Hidden();
        var play = Step("tree_pass_tut_play", new(PlayX, PlayY), new(480, PlayY + 250), () => tut!.OnClickPlay()).Hidden();
        tut = new BattlePassTutorialController { treeTut = tree, decorTut = decor, sockTut = sock, playTut = play };
        return tut.Stretched().Ordered(Layers.Popup).With(tree, decor, sock, play);
    }

    /// <summary>
    /// One step: the hand on what it is about and the bubble beside it, its tail towards it. Both are given from the scene's
    /// centre.
    /// </summary>
    static Node Step(string key, Vector2 target, Vector2 bubble, Action next)
    {
        var (at, words) = (target + new Vector2(0, FrameY), bubble + new Vector2(0, FrameY));
        var tailX = Math.Clamp(at.X - words.X, -220, 220);
        var tail = words.Y > at.Y
            ? new Image("ui/bubble-tail").At(Edge.Bottom, tailX, -16)
            : new Image("ui/bubble-tail").Rotated(180).At(Edge.Top, tailX, 16);
        return Group("Step",
            Dimmer(),
            BareButton(next, 3 * Canvas.Largest.X, 3 * Canvas.Largest.Y).Named("Next"),
            new Image("ui/bubble").Sized(560, 200).At(words).With(Text(key, Styles.Body.Sized(32)).Stretched(30, 24), tail),
            Group("Pointer", Motion.Sparkles(200, 160), InstructionView.Pointing(InstructionController.Click, inRealTime: true)).At(at))
            .Named(key).Stretched();
    }

    public static IElement VipPopup()
    {
        XmasPassPanelController? popup = null;
        var buy = OfferViews.Price(Products.TreePassVip.Id, () => popup?.OnClickBuy(), 380);
        popup = new XmasPassPanelController { maxPriceBtn = buy.Node };
        return OfferViews.Kit(popup, "tree_pass_vip_title", 1100, 760, popup.OnHide,
            OfferViews.Picture("winter/vip-pass", 300).At(-260, 60),
            Card(460, 300, Text("product_free.treepassvip_about", Styles.Body).Stretched(24, 20)).At(240, 60),
            buy.Hidden().At(0, -270));
    }
}
