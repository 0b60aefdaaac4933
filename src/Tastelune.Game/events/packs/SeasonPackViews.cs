namespace Tastelune.Game.Events;

/// <summary>
/// The season packs in their season's dress, and the corner's own single and double packs between seasons: what each
/// offer holds, a price button for each from the store's sheet and, in a season, the season's time left.
/// </summary>
public static class SeasonPackViews
{
    const float CardWidth = 440, CardHeight = 600;
    const float Gap = 30;
    const int FreeRubies = 100;

    static readonly ParticleStyle Burst = new("fx/sparkle")
    {
        Burst = 28,
        Life = (0.5f, 0.9f),
        Size = (20, 46),
        Speed = (160, 460),
        Drag = 2,
        Spin = (-200, 200),
        Colors = [Color.White, Palette.Gold],
        UsesRealTime = true,
    };

    /// <summary>A season's look: its token beside the offers and the tint of the board under them.</summary>
    sealed record Dress(string? Token, Color Tint);

    static Dress Of(SeasonLook? look) => look switch
    {
        SeasonLook.Halloween => new("icons/token-halloween", Palette.Violet),
        SeasonLook.Christmas => new("icons/token-christmas", Palette.Teal),
        _ => new(null, Color.White),
    };

    static string TitleKey(SeasonLook? look, string halloween, string christmas, string none) =>
        look switch { SeasonLook.Halloween => halloween, SeasonLook.Christmas => christmas, _ => none };

    /// <summary>The corner's own single pack between seasons.</summary>
    public static IElement NormalSingle() => Single(null, null);

    /// <summary>The corner's own double pack between seasons.</summary>
    public static IElement NormalDouble() => Double(null, null);

    /// <summary>A season's single pack: the moon pack, the globe pack, or with no season the value pack.</summary>
    public static IElement Single(SeasonLook? look, SeasonEventListener? season)
    {
        var product = SeasonPackFamily.Single(look);
        EveHalloweenSalePack? panel = null;
        var buy = OfferViews.Price(product.Id, () => panel?.OnClickBuy(1), 320).Named("Buy1");
        var time = look is null ? null : OfferViews.Countdown(32);
        var rows = EveHalloweenSalePack.Rows(product);
        var height = look is null ? 820f : 880f;
        var background = Board(look, 620, height);
        panel = look == SeasonLook.Christmas
            ? new EveXmasPackSingle { _BackGround = background, _Pack1Item = rows, _TxtTime = time, Event = season, _Products = [product] }
            : new EveHalloweenGlowingMoonPack { _BackGround = background, _Pack1Item = rows, _TxtEventTime = time, Event = season, _Products = [product] };
        return Frame(panel, look, TitleKey(look, "HLW_MoonPack", "Xmas_GlobePack", "ValuePackTitle"), 900, height, time,
            Card("Pack1", product.Picture, Contents(rows), buy).At(0, look is null ? -30 : -10));
    }

    /// <summary>A double pack of a cheap and a dear offer: Halloween's offer, Christmas's sale, or with no season the chef's special.</summary>
    public static IElement Double(SeasonLook? look, SeasonEventListener? season)
    {
        var (cheap, dear) = SeasonPackFamily.Double(look);
        EveHalloweenSalePack? panel = null;
        var buy1 = OfferViews.Price(cheap.Id, () => panel?.OnClickBuy(1), 320).Named("Buy1");
        var buy2 = OfferViews.Price(dear.Id, () => panel?.OnClickBuy(2), 320).Named("Buy2");
        var time = look is null ? null : OfferViews.Countdown(32);
        var (rows1, rows2) = (EveHalloweenSalePack.Rows(cheap), EveHalloweenSalePack.Rows(dear));
        var background = Board(look, 2 * CardWidth + Gap + 80, look is null ? 820 : 880);
        panel = look == SeasonLook.Christmas
            ? new EveXmasPackDouble { _BackGround = background, _Pack1Item = rows1, _Pack2Item = rows2, _TxtTime = time, Event = season, _Products = [cheap, dear] }
            : new EveHalloweenSalePack { _BackGround = background, _Pack1Item = rows1, _Pack2Item = rows2, _TxtTime = time, Event = season, _Products = [cheap, dear] };
        var y = look is null ? -30 : -10;
        return Frame(panel, look, TitleKey(look, "HLW_Offer", "Xmas_SaleOffer", "ChefSpecialPackTitle"), 1200, look is null ? 820 : 880, time,
            Card("Pack1", cheap.Picture, Contents(rows1), buy1).At(-(CardWidth + Gap) / 2, y),
            Card("Pack2", dear.Picture, Contents(rows2), buy2).At((CardWidth + Gap) / 2, y));
    }

    /// <summary>A season's one-plus-one pack: two parts for sale, then a third of free rubies. It has no animator, so that its parts can come in.</summary>
    public static IElement OnePlusOne(SeasonLook look, SeasonEventListener? season)
    {
        var (cheap, dear) = SeasonPackFamily.OnePlusOne(look);
        SeasonOpoPack? panel = null;
        var buy1 = OfferViews.Price(cheap.Id, () => panel?.OnClickBuy(1), 320).Named("Buy1");
        var buy2 = OfferViews.Price(dear.Id, () => panel?.OnClickBuy(2), 320).Named("Buy2");
        var free = TextButton("common_free", Tone.Gold, () => panel?.TriggerBtnGetFreePack(), 320).Named("Free");
        var lockOver = new Shade(Palette.Dim).Sized(CardWidth, CardHeight).Named("Lock").With(Icon("icons/lock", 150).At(0, 40));
        var ruby = Icon(CommonIconManager._IconRuby, 150);
        var close = CloseButton(() => panel?.OnHide()).Hidden();
        var time = OfferViews.Countdown(32);
        var effects = Enumerable.Range(1, 3).Select(part => new Particles(Burst).Sized(CardWidth, CardHeight).Named($"Fx{part}").Hidden().Node).ToList();
        var (rows1, rows2) = (EveHalloweenSalePack.Rows(cheap), EveHalloweenSalePack.Rows(dear));
        var background = Board(look, 3 * CardWidth + 2 * Gap + 60, 880);
        var freePicture = look == SeasonLook.Halloween ? "seasons/halloween-creepy-3" : "seasons/christmas-season-3";
        var parts = new SeasonOpoParts
        {
            BackGround = background,
            Pack1Item = rows1,
            Pack2Item = rows2,
            Event = season,
            Products = [cheap, dear],
            BuyPack1 = buy1,
            BuyPack2 = buy2,
            BuyPack3 = free,
            Close = close,
            Lock3 = lockOver.Node,
            Fx1 = effects[0],
            Fx2 = effects[1],
            Fx3 = effects[2],
            RubyIcon = ruby,
            RubyAmount = FreeRubies,
        };
        panel = look == SeasonLook.Halloween
            ? new EveHalloweenBpPack2(parts) { _TxtEventTime = time }
            : new EveXmasPackOpo(parts) { _TxtTime = time };
        // The free rubies' count keeps clear of the button under it.
        var freeContents = Group("Free", ruby.At(0, 0), new Label($"x{FreeRubies}", Styles.Prize.Sized(44)).Sized(300, 56).At(0, -96));
        return OfferViews.StillKit(panel, look == SeasonLook.Halloween ? "HLW_CreepyPack" : "Xmas_CHRISTMASSEASONPACK", 1500, 880,
            [panel._BackGround!,
            Card("Pack1", cheap.Picture, Contents(rows1), buy1, effects[0]).At(-(CardWidth + Gap), -10),
            Card("Pack2", dear.Picture, Contents(rows2), buy2, effects[1]).At(0, -10),
            Card("Pack3", freePicture, freeContents, free, lockOver, effects[2]).At(CardWidth + Gap, -10),
            .. Season(look, time, 880),
            close.At(Edge.TopRight, -26, -30)]);
    }

    /// <summary>The pack that sells a season's VIP pass; once the pass is owned it says so instead of selling it.</summary>
    public static IElement Vip(SeasonLook look, SeasonEventListener? season)
    {
        var product = SeasonPackFamily.Vip(look);
        SeasonVipPack? panel = null;
        var buy = OfferViews.Price(product.Id, () => panel?.OnClickBuy(1), 360).Named("Buy1");
        var time = OfferViews.Countdown(32);
        var rows = EveHalloweenSalePack.Rows(product);
        var background = Board(look, 1060, 820);
        var owned = Text("season_vip_owned", Styles.Title.Sized(44).In(Palette.Green)).Sized(420, 80);
        panel = look == SeasonLook.Halloween
            ? new EveHalloweenBpPack { _BackGround = background, _Pack1Item = rows, _TxtEventTime = time, Event = season, _Products = [product], _BtnBuy = buy, _TxtOwned = owned }
            : new EveXmasBuyBpPack { _BackGround = background, _Pack1Item = rows, _TxtTime = time, Event = season, _Products = [product], _BtnBuy = buy, _TxtOwned = owned };
        return Frame(panel, look, look == SeasonLook.Halloween ? "HLW_VipPack" : "Xmas_VipPack", 1200, 820, time,
            OfferViews.Picture(product.Picture, 300).At(-300, 10),
            Text("season_vip_about", Styles.Body).Sized(560, 150).At(200, 180),
            Contents(rows).At(200, 0),
            owned.At(200, -200),
            buy.At(200, -200));
    }

    /// <summary>The board under the offers, in the season's tint; it fades in as the pack opens.</summary>
    static Node Board(SeasonLook? look, float width, float frameHeight) =>
        new Image("ui/card-light") { Color = Of(look).Tint }.Sized(width, look is null ? frameHeight - 150 : frameHeight - 220)
            .Named("BackGround").At(0, look is null ? -30 : 5).Node;

    /// <summary>The frame of a pack with its sheet's appearance, its close button, and in a season the time left.</summary>
    static IElement Frame(EveHalloweenSalePack panel, SeasonLook? look, string titleKey, float width, float height, Label? time, params IEnumerable<IElement> content) =>
        OfferViews.Kit(panel, titleKey, width, height, panel.OnHide, [panel._BackGround!, .. content, .. Season(look, time, height)]);

    /// <summary>The season's time left under the offers, between two of its tokens; nothing without a season.</summary>
    static IEnumerable<IElement> Season(SeasonLook? look, Label? time, float height)
    {
        if (look is null || time is null)
            return [];
        var y = -height / 2 + 55;
        var token = Of(look).Token;
        return [OfferViews.TimeBox(time, 420).At(0, y), Icon(token, 84).At(-270, y).Rotated(12), Icon(token, 84).At(270, y).Rotated(-12)];
    }

    /// <summary>
    /// An offer: first its row, the picture and contents that come in together with the button, then the button beside it.
    /// </summary>
    static Node Card(string name, string picture, IElement contents, Button button, params IEnumerable<IElement> over) =>
        new Image("ui/card").Sized(CardWidth, CardHeight).Named(name).With(
            [Group("Row", OfferViews.Picture(picture, 190).At(0, 165), contents.At(0, -40)), button.At(Edge.Bottom, 0, 70), .. over]).Node;

    // Each amount wider than its tile, so that "120 min" stays on one line.
    static GridLayout Contents(List<HalloweenSalePackItem> rows) => OfferViews.Tiles(rows, amountWidth: 124);
}
