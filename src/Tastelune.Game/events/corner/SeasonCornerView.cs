namespace Tastelune.Game.Events;

/// <summary>
/// The season corner: a row under the counters at the top, clear of both side columns. The pass and the double tokens
/// stand as one group, then pack 1, pack 2 and the offer, each with its title and its time.
/// </summary>
public static class SeasonCornerView
{
    const float Side = 96;

    /// <summary>How far below the button's top edge its round face has its middle.</summary>
    const float FaceDrop = 4;

    const float PillHeight = 34;
    const float Gap = 6;

    /// <summary>Halfway between the side columns rather than the window's middle: the right one is the wider.</summary>
    const float CentreX = -150;

    const float Top = -185;

    public static IElement Build()
    {
        var pass = CornerButton("SeasonPass", "seasons/halloween-pass", "season_pass_button", Tone.Violet);
        var doubleToken = CornerButton("SeasonDoubleToken", "seasons/double-token", "season_double_button", Tone.Gold);
        var pack1 = CornerButton("SeasonPack1", null, null, Tone.Coral).Hidden();
        var pack2 = CornerButton("SeasonPack2", null, null, Tone.Teal).Hidden();
        var offer = CornerButton("SeasonOffer", null, null, Tone.Green).Hidden();
        var passGroup = Row(Gap, pass, doubleToken).Named("PassGroup").Hidden();
        var hub = new SeasonEventManager
        {
            _HalloweenManager = Halloween(),
            _XmasManager = Christmas(),
            _BtnBattlePass = pass,
            _BtnDoubleToken = doubleToken,
            _BtnPack1 = pack1,
            _BtnPack2 = pack2,
            _BtnOffer1 = offer,
            _PassGroup = passGroup.Node,
        };
        return Row(Gap, passGroup, pack1, pack2, offer).Named("SeasonCorner").Pivoted(Edge.Top).At(Edge.Top, CentreX, Top)
            .And(hub).And(hub._HalloweenManager).And(hub._XmasManager);
    }

    static EveHalloweenManager Halloween() => new()
    {
        _SprBattlePass = "seasons/halloween-pass",
        _SprPack1 = "seasons/halloween-moon",
        _SprPack2 = "seasons/halloween-creepy",
        _SprOffer = "seasons/halloween-offer",
        _TemplateNoti = manager => SeasonPopupViews.Notice(SeasonLook.Halloween, manager),
        _TemplateDoubleToken = manager => SeasonPopupViews.DoubleToken(SeasonLook.Halloween, manager),
        _TemplatePack1 = manager => SeasonPackViews.Single(SeasonLook.Halloween, manager),
        _TemplatePack2 = manager => SeasonPackViews.OnePlusOne(SeasonLook.Halloween, manager),
        _TemplateOffer = manager => SeasonPackViews.Double(SeasonLook.Halloween, manager),
        _TemplateVipPack = manager => SeasonPackViews.Vip(SeasonLook.Halloween, manager),
        _TemplateBattlePass = manager => BattlePassView.Build(SeasonLook.Halloween, manager),
        _TemplateBpTutorial = BattlePassView.Pointer,
    };

    static EveXmasManager Christmas() => new()
    {
        _SprBattlePass = "seasons/christmas-pass",
        _SprPack1 = "seasons/christmas-globe",
        _SprPack2 = "seasons/christmas-opo",
        _SprOffer = "seasons/christmas-sale",
        _TemplateNoti = manager => SeasonPopupViews.Notice(SeasonLook.Christmas, manager),
        _TemplateDoubleToken = manager => SeasonPopupViews.DoubleToken(SeasonLook.Christmas, manager),
        _TemplatePack1 = manager => SeasonPackViews.Single(SeasonLook.Christmas, manager),
        _TemplatePack2 = manager => SeasonPackViews.OnePlusOne(SeasonLook.Christmas, manager),
        _TemplateOffer = manager => SeasonPackViews.Double(SeasonLook.Christmas, manager),
        _TemplateVipPack = manager => SeasonPackViews.Vip(SeasonLook.Christmas, manager),
        _TemplateBattlePass = manager => BattlePassView.Build(SeasonLook.Christmas, manager),
        _TemplateBpTutorial = BattlePassView.Pointer,
    };

    /// <summary>A round button with its picture, its title beneath, and its time in a pill under that.</summary>
    public static SeasonCornerButton CornerButton(string name, string? picture, string? titleKey, Tone tone)
    {
        var title = (titleKey is null ? Blank(Styles.Tag with { SmallestSize = 18 }) : Text(titleKey, Styles.Tag with { SmallestSize = 18 })).Sized(Side + 64, 44);
        var time = Blank(Styles.OnColor.Sized(22) with { SmallestSize = 14 }).Sized(Side + 20, 26);
        var timeGroup = new Image("ui/pill").Named("Time").Sized(Side + 36, PillHeight).With(time);
        var button = new SeasonCornerButton
        {
            Overhang = (Side / 2 - FaceDrop, PillHeight / 2),
            Picture = Icon(picture, 0.78f * Side),
            Title = title,
            Time = time,
            TimeGroup = timeGroup.Node,
            Badge = Badge().Breathing(0.1f).Hidden().Node,
        };
        return Pressable(button, new Node("Face").Sized(Side + 64, Side + 70)).With(
            Icon($"ui/round-{tone.ToString().ToLowerInvariant()}", Side).At(Edge.Top, 0, -FaceDrop),
            button.Picture.At(Edge.Top, 0, -12),
            title.At(Edge.Top, 0, -Side + 6),
            timeGroup.At(Edge.Bottom, 0, 0),
            button.Badge.At(Edge.TopRight, -14, -4)).Named(name);
    }
}
