namespace Tastelune.Game.Events;

/// <summary>
/// The season pass in each season's dress: the guest on the left, the token bar and the times along the top, the tiers in
/// a scrolled row (VIP above, free below, the level between, the chest at the end) and the buttons along the bottom. Also
/// its tip, its four tutorial steps and the pointer at the corner's pass button.
/// </summary>
public static class BattlePassView
{
    const float Width = 1820, Height = 980;
    const float ViewWidth = 1280, ViewHeight = 560;
    const float Pitch = 180, CellSide = 160, CellY = 138;
    const float ChestRoom = 300;
    const float ViewX = 200, ViewY = -40;
    const float TopY = 345, BottomY = -390;
    const float SheetY = -20;
    const float BannerWidth = 900;

    /// <summary>How far in from the frame's edge the season's scene starts, clear of the border's rounded corners.</summary>
    const float BackdropInset = 36;

    const float BackdropWidth = Width - 2 * BackdropInset;

    static string Prefix(SeasonLook look) => look == SeasonLook.Halloween ? "HLW" : "Xmas";

    static string Guest(SeasonLook look) => look == SeasonLook.Halloween ? "customers/vesper" : "customers/neva";

    /// <summary>The season's own picture of the given kind, such as "pass-banner" for "seasons/halloween-pass-banner".</summary>
    static string Art(SeasonLook look, string kind) => $"seasons/{(look == SeasonLook.Halloween ? "halloween" : "christmas")}-{kind}";

    static string Token(SeasonLook look) => look == SeasonLook.Halloween ? "icons/token-halloween" : "icons/token-christmas";

    public static EveHalloweenBpPopup Build(SeasonLook look, SeasonManager manager)
    {
        EveHalloweenBpPopup? popup = null;
        EveHalloweenBpPopup Popup() => popup!;

        var tiers = Enumerable.Range(0, GameData.PassTiers).Select(id => Tier(look, id, () => Popup())).ToList();
        var length = GameData.PassTiers * Pitch + ChestRoom;
        var left = -length / 2;
        var row = Group("Tiers", tiers.Select((tier, id) => tier.Node.At(left + Pitch * (id + 0.5f), 0))).Sized(length, ViewHeight);
        var chest = new Rig("props/chest") { UsesRealTime = true }.Scaled(0.9f);
        var chestButton = BareButton(() => Popup().TriggerBtnVip2(), 240, 240).Named("Chest");
        var track = Group("Track", row, Group("ChestPlace", chest, chestButton).At(length / 2 - ChestRoom / 2, 20)).Sized(length, ViewHeight);
        var scroll = new ScrollView(Axis.Horizontal, track);

        var slider = new Image("ui/bar-gold");
        // From the middle of the first tier to the middle of the last, behind the levels' discs, as the row starts unscrolled.
        var sliderBar = ProgressBar(slider, GameData.PassTiers * Pitch, 34).Named("PassProgress");
        var viewport = Group("Viewport", sliderBar.At(-ViewWidth / 2 + Pitch / 2 + GameData.PassTiers * Pitch / 2, 0), ScrollFades.On(scroll, Axis.Horizontal, ScrollFades.CardFace).Sized(ViewWidth, ViewHeight))
            .Sized(ViewWidth, ViewHeight).Clipped();

        var tokenFill = new Image("ui/bar-green");
        var tokenText = Blank(Styles.Tag.Sized(34));
        var level = Blank(Styles.Title.Sized(60));
        var eventTime = Blank(Styles.OnColor.Sized(32) with { SmallestSize = 18 });
        var x2Time = Blank(Styles.OnColor.Sized(30) with { SmallestSize = 18 });
        var vip2Label = Text("Activate", Styles.Action);
        var npc = new Rig(Guest(look)) { UsesRealTime = true };
        var notice = new Image("ui/bubble").Named("ChestNotice").Sized(330, 130)
            .With(Text("season_pass_chest_hint", Styles.Body.Sized(28)).Sized(290, 100)).Hidden();
        var background = Group("BackGround");

        var claimAll = TextButton("season_pass_claim_all", Tone.Green, () => Popup().TriggerBtnClaimAll(), 360).Hidden();
        var go = TextButton("season_go_challenge", Tone.Coral, () => Popup().TriggerBtnGoChallenge(), 360).Named("PassGoChallenge");
        var vip1 = TextButton("Activate", Tone.Violet, () => Popup().TriggerBtnShowBuyVIP(), 250).Named("VipActivate");
        var vip2 = FaceButton(Tone.Gold, () => Popup().TriggerBtnVip2(), 320, vip2Label.Sized(270, 72)).Named("VipChest");
        var toChest = RoundButton("icons/glyph-next", Tone.Gold, () => Popup().TriggerBtnToFinalChest(), 96).Named("ToChest");
        var doubleToken = FaceButton(Tone.Gold, () => Popup().TriggerBtnDoubleToken(), 300,
            Row(8, Icon(Token(look), 64), new Label("x2", Styles.Tag.Sized(34)).Sized(50, 44), x2Time.Sized(150, 44))).Named("PassDoubleToken");
        var tipButton = RoundButton("icons/info", Tone.Teal, () => Popup().TriggerBtnTip(), 96).Named("PassTip");

        var steps = (
            One: Explainer("season_pass_tut_1", new Vector2(-330, TopY + SheetY), new Vector2(760, 150)),
            Two: Receiver(),
            Three: Explainer("season_pass_tut_3", new Vector2(-140, ViewY + CellY + SheetY), new Vector2(1000, 200)),
            Four: Explainer("season_pass_tut_4", new Vector2(730, BottomY + SheetY), new Vector2(360, 150)));

        popup = (look == SeasonLook.Halloween ? Assemble<EveHalloweenBpPopup>() : Assemble<EveXmasBpPopup>())
            .Named(look == SeasonLook.Halloween ? "HalloweenPass" : "ChristmasPass");
        steps.Two._Target = tiers[0].Item.Normal.Button.Node;
        steps.Two._TargetCallBack = tiers[0].Item;

        // The season's scene fills the sheet inside its border, cropped rather than stretched; the tiers lie on a card.
        var scene = Group("Backdrop", new Image(Art(look, "backdrop")).Sized(BackdropWidth, BackdropWidth * 9 / 16))
            .Sized(BackdropWidth, Height - 2 * BackdropInset).Clipped();
        var frame = new Image("ui/panel").Sized(Width, Height).At(0, SheetY).With(
            scene,
            Card(ViewWidth + 24, ViewHeight + 6).At(ViewX, ViewY),
            npc.Scaled(0.82f).At(-745, -60),
            notice.At(-730, 250),
            Group("Levels", Icon("ui/round-violet", 140), Text("season_pass_level", Styles.Tag.Sized(24)).Sized(110, 30).At(0, 36), level.Sized(110, 64).At(0, -14))
                .At(-525, TopY),
            Row(10, Icon(Token(look), 84), ProgressBar(tokenFill, 440, 60, tokenText)).At(-150, TopY),
            new Image("ui/pill").Sized(330, 76).With(Icon("icons/clock", 56).At(Edge.Left, 14, 0), eventTime.Sized(240, 56).At(24, 0)).At(305, TopY),
            doubleToken.At(640, TopY),
            Emblem("season_pass_vip", "seasons/vip-emblem").At(-535, ViewY + CellY),
            Emblem("season_pass_free", "seasons/free-emblem").At(-535, ViewY - CellY),
            viewport.At(ViewX, ViewY),
            vip1.At(-525, BottomY),
            toChest.At(-270, BottomY),
            claimAll.At(-20, BottomY),
            go.At(370, BottomY),
            vip2.At(730, BottomY));
        frame.With(new Image(Art(look, "pass-banner")).Sized(BannerWidth, BannerWidth * 240 / 1400)
            .With(Text($"{Prefix(look)}_PassTitle", Styles.Title).Sized(BannerWidth * 0.56f, 76).At(0, 4)).At(Edge.Top, 0, -20));
        frame.With(tipButton.At(Edge.TopRight, -150, -40));
        frame.With(CloseButton(() => Popup().OnHide()).At(Edge.TopRight, -26, -30));
        foreach (var step in new HalloweenBpTutorial[] { steps.One, steps.Two, steps.Three, steps.Four })
            step.Node.Hidden();
        return Theme.Popup.Bare(popup, background, frame, steps.One, steps.Two, steps.Three, steps.Four);

        // Both seasons' popups are made of the same parts; only the class differs.
        T Assemble<T>() where T : EveHalloweenBpPopup, new() => new()
        {
            Manager = manager,
            _TierGroup = track,
            _BackGround = background,
            _ListEveHalloweenBpItem = [.. tiers.Select(tier => tier.Item)],
            _Scrollbar = scroll,
            _HalloweenTutorailStep1 = steps.One,
            _HalloweenTutorialStep2 = steps.Two,
            _HalloweenTutorialStep3 = steps.Three,
            _HalloweenTutorialStep4 = steps.Four,
            _TxtEventTime = eventTime,
            _TxtX2Time = x2Time,
            _TxtLevel = level,
            _BtnVip1 = vip1,
            _BtnVip2 = vip2,
            _TxtVip2 = vip2Label,
            _ProgressSlider = slider,
            _ProgressTrack = sliderBar.Node,
            _ProgressToken = tokenFill,
            _TxtToken = tokenText,
            _BtnClaimAll = claimAll,
            _NPC = npc,
            _NotiChestObj = notice.Node,
            _UltiChest = chest,
            _TemplateTip = () => Tip(look),
        };
    }

    /// <summary>A track's emblem, with its name on a pill across its foot.</summary>
    static Image Emblem(string key, string picture) => new Image(picture).Sized(150, 150).With(
        new Image("ui/pill").Sized(150, 50).At(0, -62).With(Text(key, Styles.Tag.Sized(30) with { SmallestSize = 18 }).Sized(130, 40)));

    /// <summary>One tier: the VIP cell above, the level's disc, the free cell below.</summary>
    static (Node Node, EveHalloweenBpItem Item) Tier(SeasonLook look, int id, Func<EveHalloweenBpPopup> popup)
    {
        EveHalloweenBpItem? item = null;
        var vip = Cell("seasons/tier-cell-vip", () => item!.TriggerBtnVIPTouch(), $"Vip{id}");
        var normal = Cell("seasons/tier-cell", () => item!.TriggerBtnNormalTouch(), $"Free{id}");
        var vipLock = Group("Lock", new Shade(Color.Hex("#2a1a3a80")).Sized(CellSide - 10), Icon("seasons/vip-lock", 76).At(45, 45));
        item = look == SeasonLook.Halloween
            ? new EveHalloweenBpItem { _Id = id, Vip = vip.Cell, Normal = normal.Cell, _VipLock = vipLock }
            : new EveXmasBpItem { _Id = id, Vip = vip.Cell, Normal = normal.Cell, _VipLock = vipLock };
        var disc = Group("Level", Icon("ui/circle", 64), new Label((id + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Styles.Tag.Sized(30)).Sized(56, 40));
        var node = Group($"Tier{id}", vip.Node.At(0, CellY), disc, normal.Node.At(0, -CellY)).Sized(Pitch, ViewHeight).And(item);
        vip.Node.With(vipLock);
        return (node, item);
    }

    static (Node Node, PassCell Cell) Cell(string face, Action onClick, string name)
    {
        var icon = Icon(null, 96);
        var amount = Blank(Styles.Tag.Sized(30));
        var claimedCover = Group("Claimed", new Shade(Color.Hex("#00000066")).Sized(CellSide - 10), Icon("seasons/claimed-tick", 96)).Hidden();
        var effect = Motion.Rays(CellSide + 40).Named("Glow").Hidden();
        var claimable = new Image("fx/glow") { Color = Palette.Gold }.Named("Claimable").Sized(CellSide + 90).Hidden();
        var button = PictureButton(new Image(face).Sized(CellSide), null).Named(name)
            .With(icon.At(0, 14), amount.Sized(CellSide - 20, 40).At(0, -52));
        var cell = new PassCell(button, icon, amount, claimedCover, effect.Node, claimable.Node);
        button.Clicked += onClick;
        return (Group(name + "Cell", effect, claimable, button, claimedCover).Sized(CellSide), cell);
    }

    /// <summary>A step that explains a part of the pass, lit where it was built, until a tap anywhere.</summary>
    static HalloweenBpTutorial Explainer(string key, Vector2 focusAt, Vector2 focusSize)
    {
        var (mask, focus) = (new Node("Mask"), new Node("Focus").Sized(focusSize.X, focusSize.Y).At(focusAt));
        var step = new HalloweenBpTutorial { _Mask = mask, _Focus = focus };
        Dress(step, key, Gesture.TapAnywhere, focus);
        return step;
    }

    static HalloweenBpReceiveReward Receiver()
    {
        var (mask, focus) = (new Node("Mask"), new Node("Focus").Sized(CellSide + 20, CellSide + 20));
        var step = new HalloweenBpReceiveReward { _Mask = mask, _Focus = focus, StartsOnAnchor = true };
        Dress(step, "season_pass_tut_2", Gesture.Tap, focus);
        return step;
    }

    static void Dress(HalloweenBpTutorial step, string key, Gesture gesture, Node focus)
    {
        var panel = TutorialPanelView.Build(() => Loc.Get(key), gesture, () => focus.WorldRect);
        panel.Tapped += step.TriggerBtnClick;
        // The panel brings the tutorials' order; inside the popup it must not add the popup's own to it.
        step.Named(key).Stretched().Ordered(-Layers.Popup).With(step._Mask, focus, panel);
    }

    /// <summary>The pointer at the corner's pass button; its tap takes it down, and the manager goes on to the pass.</summary>
    public static HalloweenBpTutorial Pointer(SeasonManager manager)
    {
        _ = manager;
        var (mask, focus) = (new Node("Mask"), new Node("Focus").Sized(170, 170));
        var step = new HalloweenBpTutorial { _Mask = mask, _Focus = focus, StartsOnAnchor = true, GivesWayToPopups = true };
        var panel = TutorialPanelView.Build(() => Loc.Get("season_pass_pointer"), Gesture.Tap, () => focus.WorldRect);
        panel.Tapped += step.TriggerBtnClick;
        step.Named("PassPointer").Stretched().With(mask, focus, panel);
        return step;
    }

    /// <summary>How the pass works: the season's picture and a few lines.</summary>
    static IElement Tip(SeasonLook look)
    {
        var view = new PassTipPopup();
        return Theme.Popup.Framed(view, Text("season_pass_tip_title", Styles.Title), 1100, 760, view.OnHide,
            Card(900, 300, new Image(Art(look, "tip")).Sized(460, 276)).At(0, 150),
            Column(12,
                Text("season_pass_tip_1", Styles.Body.Sized(34)).Sized(980, 60),
                Text("season_pass_tip_2", Styles.Body.Sized(34)).Sized(980, 60),
                Text("season_pass_tip_3", Styles.Body.Sized(34)).Sized(980, 60)).At(0, -130),
            TextButton("common_ok", Tone.Green, view.OnHide, 300).At(0, -290));
    }
}

/// <summary>The pass's few words on how it works; it stays for the next time it is asked for.</summary>
public sealed class PassTipPopup : UIView
{
    bool started;

    /// <summary>Opens it again once hidden; until it has started, its start opens it.</summary>
    public override void OnShow()
    {
        if (started)
            Open();
    }

    public override void OnHide() => Close(keep: true);

    protected override void Start()
    {
        started = true;
        Open();
    }
}
