/*
 * Builds the popups of four packs and wires each to its controller. Every builder makes the
 * buttons and labels first, hands them to the controller through its init properties, then gives
 * the controller to the frame together with the same nodes as content. What the controller
 * switches on and off is therefore the very object the player sees and taps. Taps and store sales
 * travel back through callbacks carrying a group or pack number, so those numbers must match what
 * the controller expects. Positions count from the sheet's centre unless an edge is named.
 */
namespace Tastelune.Game.Shop;

/// <summary>The popups of the combo, one-plus-one, normal one-plus-one and weekly ruby packs.</summary>
public static class PackBaseViews
{
    const float Width = 1500, Height = 820;
    /// <summary>
    /// Three cards with gaps of 30 take 3 * 440 + 2 * 30 = 1380, which fits the light board of
    /// 1430; a wider card or gap must be checked against that sum.
    /// </summary>
    const float CardWidth = 440, CardHeight = 600;

    /// <summary>The light board under the cards, which fades in as the popup opens.</summary>
    static Node Glow() => new Image("ui/card-light").Sized(Width - 70, Height - 150).Named("BackGround").At(0, -30).Node;

    /// <summary>A card of one group: its picture first, then its contents, then whatever button it has.</summary>
    static Node Card(string name, string picture, GroupSalePack group, params IEnumerable<IElement> below) =>
        new Image("ui/card").Sized(CardWidth, CardHeight).Named(name).With(
            [OfferViews.Picture(picture, 170).At(0, 170), OfferViews.Tiles(group._ListItem).At(0, -30), .. below]).Node;

    public static IElement Combo()
    {
        // Declared before the buttons because their callbacks capture this variable, not its
        // value: it is null while they are built and holds the controller by the time one is
        // tapped.
        ComboPack? panel = null;
        // Groups makes new rows on each call. The tiles write their flight's starting point into
        // these rows, so the controller must get this same list, or its rewards would fly from the
        // popup itself.
        var groups = ComboPack.Groups();
        // The index from 0 is the id TriggerBtnBuy looks up in _ListPack, while the node names
        // count from 1. ToList fixes one set of buttons; left lazy, each read would build new
        // ones.
        var buttons = ComboPack.Packs.Select((pack, index) =>
            OfferViews.Price(pack.Id, () => panel?.TriggerBtnBuy(index), 320).Named($"Buy{index + 1}")).ToList();
        // Hidden until OnStartPack switches it on, once the popup has started.
        var close = CloseButton(() => panel?.OnHide()).Hidden();
        panel = new ComboPack
        {
            _BackGround = Glow(),
            _ListPack = groups,
            _BtnBuyPack1 = buttons[0],
            _BtnBuyPack2 = buttons[1],
            _BtnBuyPack3 = buttons[2],
            _BtnClose = close,
        };
        // The cards land at x = -470, 0 and 470 for indexes 0, 1 and 2.
        return OfferViews.Kit(panel, "offer_combo_title", Width, Height, null,
            [panel._BackGround!,
            .. groups.Select((group, index) => Card($"Pack{index + 1}", ComboPack.Packs[index].Picture, group,
                buttons[index].At(Edge.Bottom, 0, 70)).At((index - 1) * (CardWidth + 30), -30)),
            close.At(Edge.TopRight, -26, -30)]);
    }

    /// <summary>The one-plus-one pack of the given day of the five.</summary>
    public static IElement OnePlusOne(int index)
    {
        OnePlusOnePack? panel = null;
        // The index counts from 0 and must lie within Packs, or the lookup throws. It also sizes
        // the free half: 0 gives 500 gold and 20 rubies, 4 gives 2500 and 100.
        var groups = OnePlusOnePack.Groups(index);
        var product = OnePlusOnePack.Packs[index];
        var buy = OfferViews.Price(product.Id, () => panel?.TriggerBtnBuy(0), 340);
        // Id 1 goes straight from the tap to the controller, with no store between; the controller
        // ignores it until the first half is bought and after the free one is taken.
        var free = TextButton("common_free", Tone.Gold, () => panel?.TriggerBtnBuy(1), 340).Named("Free");
        // The padlock hangs in the corner, so that the free side's rewards stay in sight under the veil.
        var lockOver = new Shade(Palette.Dim).Sized(CardWidth, CardHeight).Named("Lock").With(Icon("icons/lock", 110).At(Edge.TopRight, -56, -56));
        // One label in two roles: the controller ties it to the menu's countdown, and the time box
        // below shows it.
        var time = OfferViews.Countdown(32);
        var close = CloseButton(() => panel?.OnHide()).Hidden();
        panel = new OnePlusOnePack
        {
            _BackGround = Glow(),
            _ListPack = groups,
            _TxtTime = time,
            _BtnBuyPack1 = buy,
            _BtnBuyPack2 = free,
            _LockFreeObj = lockOver.Node,
            _BtnClose = close,
        };
        // With centres at 300 either side, the cards leave 160 between them for the plus sign,
        // which is 120 wide. The veil comes before the free button, so the button is not covered
        // by it.
        return OfferViews.Kit(panel, "offer_opo_title", Width, Height, null,
            panel._BackGround!,
            Card("Pack1", product.Picture, groups[0], buy.At(Edge.Bottom, 0, 70)).At(-300, -40),
            new Label("+", Styles.Title.Sized(90)).Sized(120, 120).At(0, -20),
            Card("Pack2", "offers/opo-free", groups[1], lockOver, free.At(Edge.Bottom, 0, 70)).At(300, -40),
            OfferViews.TimeBox(time, 420).At(0, 310),
            close.At(Edge.TopRight, -26, -30));
    }

    public static IElement NormalOnePlusOne()
    {
        NormalOpoPack? panel = null;
        var (pack1, pack2) = (NormalOpoPack.Pack1, NormalOpoPack.Pack2);
        // OnClickBuy numbers the packs from 1, unlike TriggerBtnBuy in the other popups; 0 would
        // grant nothing.
        var buy1 = OfferViews.Price(pack1.Id, () => panel?.OnClickBuy(1), 320).Named("Buy1");
        var buy2 = OfferViews.Price(pack2.Id, () => panel?.OnClickBuy(2), 320).Named("Buy2");
        var free = TextButton("common_free", Tone.Gold, () => panel?.TriggerBtnGetFreePack(), 320).Named("Free");
        var lockOver = new Shade(Palette.Dim).Sized(CardWidth, CardHeight).Named("Lock").With(Icon("icons/lock", 150).At(0, 40));
        var ruby = Icon(CommonIconManager._IconRuby, 150);
        var close = CloseButton(() => panel?.OnHide()).Hidden();
        // Feeds both the amount the controller pays and the text on the card, so the two cannot
        // differ.
        const int freeRubies = 100;
        panel = new NormalOpoPack
        {
            _BackGround = Glow(),
            _Pack1Item = EveHalloweenSalePack.Rows(pack1),
            _Pack2Item = EveHalloweenSalePack.Rows(pack2),
            _BtnBuyPack1 = buy1,
            _BtnBuyPack2 = buy2,
            _BtnBuyPack3 = free,
            _Btn3Lock = lockOver.Node,
            _ImgIconRuby = ruby,
            _RubyAmount = freeRubies,
            _BtnClose = close,
        };
        // Uses the still frame because ShowItem hides the packs and pops them in itself. In
        // PackCard only buttons are moved to the bottom edge; the veil keeps its place over the
        // whole card.
        return OfferViews.StillKit(panel, "offer_normal_opo_title", Width, Height,
            panel._BackGround!,
            PackCard("Pack1", pack1.Picture, OfferViews.Tiles(panel._Pack1Item).At(0, -30), buy1).At(-(CardWidth + 30), -30),
            PackCard("Pack2", pack2.Picture, OfferViews.Tiles(panel._Pack2Item).At(0, -30), buy2).At(0, -30),
            PackCard("Pack3", "offers/normal-opo-3", Group("Free", ruby.At(0, -10), new Label($"x{freeRubies}", Styles.Prize).Sized(300, 70).At(0, -110)), lockOver, free)
                .At(CardWidth + 30, -30),
            close.At(Edge.TopRight, -26, -30));

        // The picture and contents stand first on the card, as one row: that is what pops in with the button.
        static Node PackCard(string name, string picture, IElement contents, params IEnumerable<IElement> below) =>
            new Image("ui/card").Sized(CardWidth, CardHeight).Named(name).With(
                [Group("Row", OfferViews.Picture(picture, 170).At(0, 170), contents),
                .. below.Select(part => part is Button button ? button.At(Edge.Bottom, 0, 70) : part)]).Node;
    }

    public static IElement WeeklyRuby()
    {
        WeeklyRubyRewardController? panel = null;
        var amounts = WeeklyRubyRewardController.DefaultConfig._ListRubyAmount;
        // Kept as a list so that the controller and the sheet share the same day nodes.
        var days = amounts.Select((amount, day) => Day(day, amount)).ToList();
        var selector = new Image("ui/tile-violet").Sized(DaySide + 24).Named("Selector");
        // Faint, so that the day's rubies show through the marker.
        selector.Node.Alpha = 0.5f;
        var buy = OfferViews.Price(WeeklyRubyRewardController.Product.Id, () => panel?.TriggerBtnBuy(0), 360);
        var claim = TextButton("common_claim", Tone.Green, () => panel?.TriggerBtnClaim(), 360).Named("Claim");
        var close = CloseButton(() => panel?.OnHide()).Hidden();
        // The first six days form a row, from (0 - 2.5) * 214 - 10 = -545 to 525, and the seventh
        // sits centred below. An eighth would land on top of the seventh.
        var sheetDays = days.Select((day, index) => day.At(index < 6 ? (index - 2.5f) * (DaySide + 24) - 10 : 0, index < 6 ? 110 : -120)).ToList();
        panel = new WeeklyRubyRewardController
        {
            _BackGround = Glow(),
            _ListItem = [.. days],
            _Selector = selector.Node,
            _BtnPurchase = buy,
            _BtnClaim = claim,
            _BtnClose = close,
        };
        // The buy and claim buttons share one spot, so showing both would stack them.
        return OfferViews.Kit(panel, "offer_weekly_title", Width, Height, null,
            [panel._BackGround!, Text("offer_weekly_about", Styles.Body).Sized(1200, 80).At(0, 280), .. sheetDays,
            buy.At(Edge.Bottom, 0, 70), claim.At(Edge.Bottom, 0, 70), selector.Hidden(), close.At(Edge.TopRight, -26, -30)]);

        static Node Day(int day, int amount)
        {
            // Days count from 0, so this is the seventh: its tile is 418 wide instead of 190, at
            // the same height.
            var big = day == 6;
            var label = Blank(Styles.Tag.Sized(28));
            label.Compose(() => Loc.Format("offer_weekly_day", day + 1));
            return new Image("ui/tile-gold").Sized(big ? DaySide * 2.2f : DaySide, DaySide).Named($"Day{day + 1}").With(
                label.Sized(DaySide - 10, 40).At(Edge.Top, 0, -14),
                Icon(big ? "offers/weekly-day-big" : "offers/weekly-day", 100).At(0, 4),
                new Label($"x{amount}", Styles.Tag.Sized(32)).Sized(DaySide - 10, 40).At(Edge.Bottom, 0, 14),
                Icon("icons/tick", 90).Named("Claimed")).Node;
        }
    }

    const float DaySide = 190;
}
