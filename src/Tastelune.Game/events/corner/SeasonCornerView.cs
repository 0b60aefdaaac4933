namespace Tastelune.Game.Events;

/// <summary>
/// The season corner: the first stretch of the tray along the window's foot. The pass and the double tokens stand as one
/// group, then pack 1, pack 2 and the offer, each with its title and its time.
/// </summary>
public static class SeasonCornerView
{
    const float Side = 96;

    /// <summary>Wide enough for the longest countdown, such as "376d 13h 59m", and the longest one-word title, at the kit's smallest text.</summary>
    public const float Width = 190;

    /// <summary>The face, the title under it on one line or two, and the time pill under that, all within the button.</summary>
    public const float Height = 196;

    const float PillHeight = 36, TitleHeight = 60;
    const float Gap = 6;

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
        return Row(Gap, passGroup, pack1, pack2, offer).Named("SeasonCorner")
            .And(hub).And(hub._HalloweenManager).And(hub._XmasManager);
    }

    static EveHalloweenManager Halloween() => new()
    {
        _SprBattlePass = "seasons/halloween-pass",
        _SprPack1 = "seasons/halloween-moon",
        _SprPack2 = "seasons/halloween-creepy",
        _SprOffer = "seasons/halloween-offer",
    };

    static EveXmasManager Christmas() => new()
    {
        _SprBattlePass = "seasons/christmas-pass",
        _SprPack1 = "seasons/christmas-globe",
        _SprPack2 = "seasons/christmas-opo",
        _SprOffer = "seasons/christmas-sale",
    };

    /// <summary>A round button with its picture, its title beneath, and its time in a pill under that, all within its own area.</summary>
    public static SeasonCornerButton CornerButton(string name, string? picture, string? titleKey, Tone tone)
    {
        var style = Styles.Tag.Sized(26) with { SmallestSize = 24 };
        var title = (titleKey is null ? Blank(style) : Text(titleKey, style)).Sized(Width, TitleHeight);
        var time = Blank(Styles.OnColor.Sized(26) with { SmallestSize = 24 }).Sized(Width - 8, 32);
        var timeGroup = new Image("ui/pill").Named("Time").Sized(Width, PillHeight).With(time);
        var button = new SeasonCornerButton
        {
            Picture = Icon(picture, 0.78f * Side),
            Title = title,
            Time = time,
            TimeGroup = timeGroup.Node,
            Badge = Badge().Breathing(0.1f).Hidden().Node,
        };
        return Pressable(button, new Node("Face").Sized(Width, Height)).With(
            Icon($"ui/round-{tone.ToString().ToLowerInvariant()}", Side).At(Edge.Top, 0, -Side / 2),
            button.Picture.At(Edge.Top, 0, -Side / 2 - 4),
            title.At(Edge.Top, 0, -Side - TitleHeight / 2 + 2),
            timeGroup.At(Edge.Bottom, 0, PillHeight / 2),
            button.Badge.At(Edge.TopRight, -22, -14)).Named(name);
    }
}
