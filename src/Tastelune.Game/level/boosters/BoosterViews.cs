/*
 * Builds the interface for boosters during a level: the corner buttons, the tile for picking a
 * booster, the window for buying one and the ruby shop. Each method creates a controller, gives it
 * the images and labels it will drive, and then places those same objects in the node tree, so
 * what the controller changes is what the player sees. Names, reasons and effects come from
 * BoosterCatalogue. The smaller helpers, such as the ruby counter, price button and stock badge,
 * are shared by these views.
 */
namespace Tastelune.Game.Level;

static class BoosterViews
{
    const float HudButtonSide = 128;

    /// <summary>The pudding and the ice cream, in the corner that every kitchen leaves free.</summary>
    public static Node Hud()
    {
        // The controller is created before its children are attached, since the button needs its
        // click handler and the tree needs its timer and stock. The timer ring starts empty and is
        // 148 wide, 10 more than the button on either side.
        var pudding = new PuddingItemController
        {
            stock = Stock(),
            timer = new Image("ui/circle") { FillFrom = FillFrom.Radial, Fill = 0, Color = Palette.Gold }.Sized(HudButtonSide + 20),
        };
        pudding.With(
            pudding.timer,
            PictureButton(Icon("ui/round-violet", HudButtonSide), pudding.OnClickPudding).Named("Pudding")
                .With(Icon(CommonIconManager._IconPudding, 96).At(0, 6)),
            pudding.stock.At(46, -42));

        // Ice cream has a plain icon where the pudding has a button, and its badge is marked as
        // not for sale.
        var iceCream = new IceCreamItem { stock = Stock(isForSale: false) };
        iceCream.Named("IceCream").With(
            Icon("ui/round-teal", HudButtonSide), Icon(CommonIconManager._IconIceCream, 96).At(0, 6), iceCream.stock.At(46, -42));

        // The two stand 138 apart. The pudding's ring reaches 74 from its centre and the ice
        // cream's disc 64, so they just meet; a larger ring or button needs a wider gap.
        return Screen("Boosters", pudding.At(Edge.BottomLeft, 80, 80), iceCream.At(Edge.BottomLeft, 218, 80)).Ordered(Layers.Hud);
    }

    public static GamePlayItemBtn PickButton(int itemId, PausePanelController pausePanel)
    {
        var pick = new GamePlayItemBtn(itemId, pausePanel)
        {
            bgImage = new Image("ui/tile-violet").Sized(180),
            boosterImage = Icon(CommonIconManager.GetIcon(itemId), 132),
            tick = Icon("icons/tick", 76),
            recommendTag = Icon("icons/like", 72),
            stock = Stock(),
            tipPanel = TooltipController.Build(above: 100),
        };
        // The background image doubles as the button's picture, so the controller and the button
        // share one object. The name is set by key, not as text, so that it follows a change of
        // language.
        return pick.Sized(200, 250).With(
            PictureButton(pick.bgImage, pick.OnClick).Named($"Booster {itemId}").At(0, 30).With(
                pick.boosterImage, pick.stock.At(72, -70), pick.tick.At(66, -64), pick.recommendTag.At(-72, 74).Bobbing(5)),
            new Label("", Styles.Caption) { Key = BoosterCatalogue.NameKeyOf(itemId) }.Sized(210, 40).At(0, -102),
            pick.tipPanel.At(0, 30));
    }

    public static GamePlayBuyItemPanelController BuyPanel(int itemId, Action? closed)
    {
        var panel = new GamePlayBuyItemPanelController(itemId, closed);
        var title = new Label("", Styles.Title);
        // The title gives the reason for the offer when there is one. A second chance in a level
        // that forbids burning shows the burning text, while a double coin has no reason and falls
        // back to the general title.
        title.Compose(() => BoosterCatalogue.ReasonFor(itemId) ?? Loc.Get("boost_buy_title"));
        // The pudding and anything that has a Continue are used as soon as they are paid for;
        // other boosters are only bought. This picks the click handler below.
        var isUsedAtOnce = itemId == ItemIds.Pudding || Continue.For(itemId) is not null;
        return Popup.Framed(panel, title, 1060, 720, panel.OnHide,
            Showpiece(CommonIconManager.GetIcon(itemId), 280, panel.Amount).At(-270, 70),
            new Label("", Styles.Heading.Sized(54)) { Key = BoosterCatalogue.NameKeyOf(itemId) }.Sized(540, 80).At(190, 170),
            Card(540, 190, Composed(() => BoosterCatalogue.EffectOf(itemId), Styles.Body).Stretched(28, 18)).At(190, 20),
            BuyButton(panel.Price, isUsedAtOnce ? panel.OnClickBuyAndUse : panel.OnClickBuy).At(0, -225))
            .With(RubyCounter(GamePlayBuyRuby.OnClickBuyRuby));
    }

    public static GamePlayBuyRuby RubyShop(params ShopProduct[] packs)
    {
        // The shop is created ahead of the cards because each card's purchase controller is handed
        // it, along with the number of rubies in the pack.
        var shop = new GamePlayBuyRuby();
        return Popup.Framed(shop, Text("ruby_shop_title", Styles.Title), 1080, 740, shop.OnHide, Row(36, packs.Select(pack => Card(440, 550,
            Motion.Rays(400).At(0, 100),
            new Image(pack.Picture).Sized(330, 280).At(0, 100).Bobbing(6),
            Row(10, Icon(CommonIconManager._IconRuby, 72), new Label($"{pack.Rubies}", Styles.Title)).At(0, -80),
            VodavovIAPButton.Priced(pack.Id, new BuyRubyBtnController(pack.Rubies, shop).OnClick, 340)
                .Named($"Buy {pack.Name}").At(0, -195))))
            .At(0, -16));
    }

    /// <summary>The player's rubies in the window's corner, with a button for more.</summary>
    public static Image RubyCounter(Action buyMore)
    {
        var amount = Blank(Styles.OnColor);
        // RubyText is given the same label that the counter shows, so the amount on screen is the
        // one it writes.
        var counter = Counter(CommonIconManager._IconRuby, amount, 260).Named("Rubies").At(Edge.TopLeft, 174, -64)
            .And(new RubyText(amount));
        // Size and place are set after Counter has taken the label, so they come last.
        amount.Sized(136, 52).At(0, 0);
        return counter.With(RoundButton("icons/plus", Tone.Green, buyMore, 92).Named("MoreRubies").At(Edge.Right, -14, 0));
    }

    /// <summary>
    /// The price is written into the label once, when the button is built, and does not follow
    /// later changes.
    /// </summary>
    public static Button BuyButton(int rubies, Action buy) =>
        FaceButton(Tone.Green, buy, 400, Row(12, Icon(CommonIconManager._IconRuby, 72), new Label($"{rubies}", Styles.Action)))
            .Named("BuyItem");

    /// <summary>A large item on a sunburst, with its amount when there is one to tell.</summary>
    // The count stands at the lower left, since the boosters that add time or guests wear their own plus at the lower
    // right, and a count beside it read as one sign with it.
    public static Node Showpiece(string icon, float side, int amount) => Group("Showpiece",
        Motion.Rays(1.5f * side),
        Icon(icon, side).Bobbing(8),
        Motion.Sparkles(side, side),
        new Label(amount > 0 ? $"×{amount}" : "", Styles.Prize.Sized(68)).At(-0.45f * side, -0.35f * side));

    static StockBadge Stock(bool isForSale = true)
    {
        // The label and plus icon are kept as fields and also added as children, so the badge can
        // change what is shown. The label starts blank, leaving the count for the badge to fill
        // in.
        var stock = new StockBadge { itemCount = Blank(Styles.Tag), plusIcon = Icon("icons/plus", 60), IsForSale = isForSale };
        return stock.With(Badge(stock.itemCount, green: true), stock.plusIcon);
    }
}
