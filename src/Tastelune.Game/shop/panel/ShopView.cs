/*
 * Assembles the shop popup around its controller and starts it hidden. Build creates the nodes the
 * controller will drive, passes them to it, then places those same nodes in the layout and wires
 * the tabs and close button to its methods. BoosterCell does likewise for each booster, with a
 * controller of its own per cell.
 */
namespace Tastelune.Game.Shop;

static class ShopView
{
    public static readonly Vector2 Page = new(1620, 716);

    /// <summary>
    /// The cells reach the grid in this order, so moving an id here moves its cell.
    /// </summary>
    static readonly int[] Boosters =
    [
        ItemIds.AntiBurn, ItemIds.DoubleCoin, ItemIds.InstantCook, ItemIds.AutoServe,
        ItemIds.Pudding, ItemIds.ExtraCustomers, ItemIds.ExtraSeconds, ItemIds.SecondChance,
    ];

    public static void Build(Node canvas)
    {
        var rubies = Blank(Styles.OnColor.Sized(42));
        // Wraps the label that the counter displays, so the controller's rubyCounter and the
        // visible number are one and the same.
        var landing = new LandingRubies(rubies);
        var counter = Counter(CommonIconManager._IconRuby, rubies.And(landing), 280);
        // The hide callback looks up ShopController.Instance when it runs, because the local shop
        // cannot be used inside its own initialiser. rubyIcon relies on the counter having a child
        // named "Icon".
        var shop = new ShopController
        {
            shopPanel = new HostedView(() => ShopController.Instance.OnHide()),
            itemPanel = Grid(4, 20, Boosters.Select(BoosterCell)).Node,
            rubyPanelContainer = Group("Rubies"),
            Tabs = (new Image("ui/button-violet"), new Image("ui/button-coral")),
            rubyIcon = counter.Node.Find("Icon")!,
            rubyCounter = landing,
            itemIcon = Icon("icons/bag", 64).Node,
        };
        // Only the booster page is hidden here, so the two pages, which share one place, do not
        // both start visible.
        Popup.Bare(shop.shopPanel, new Image("ui/panel").Sized(1740, 930).At(0, -62).With(
            new Image("shop/awning").Sized(1700, 150).At(Edge.Top, 0, 10),
            Ribbon(Text("menu_shop", Styles.Title), 540).At(Edge.Top, 0, 56),
            Row(8,
                Tab(shop.Tabs.Items, shop.itemIcon, "detail_boosters", shop.OnClickItemPanel).Named("BoostersTab"),
                Tab(shop.Tabs.Rubies, Icon("icons/ruby", 72), "shop_rubies", shop.OnClickRubyPanel).Named("RubiesTab"))
                .At(Edge.Top, -572, 6),
            counter.At(Edge.Top, 540, 10),
            CloseButton(shop.OnHide).At(Edge.TopRight, -26, 6),
            Group("Page", shop.itemPanel.Hidden(), shop.rubyPanelContainer).At(0, -14))).Named("Shop").Hidden();
        canvas.With(shop, shop.shopPanel);
    }

    static Button Tab(Image face, IElement icon, string key, Action onClick) => PictureButton(face.Sized(284, 108), onClick)
        .With(Row(8, icon, Text(key, Styles.OnColor.Sized(36) with { SmallestSize = 22 }).Sized(170, 60)).At(0, 6));

    static ShopItemBtnController BoosterCell(int itemId)
    {
        // Made ahead of the cell because each is needed twice: by the controller, which holds it,
        // and by the layout that shows it.
        var (cost, stock, ruby) = (Blank(Styles.OnColor.Sized(44)), Blank(Styles.Tag.Sized(32)), Icon("icons/ruby", 56));
        var cell = new ShopItemBtnController
        {
            itemId = itemId,
            canClaimFree = itemId == ItemIds.AntiBurn,
            itemIcon = Icon(CommonIconManager.GetIcon(itemId), 124),
            itemCount = stock,
            costText = cost,
            rubyIcon = ruby.Node,
            buyBtn = FaceButton(Tone.Green, null, 270, Row(8, ruby, cost), 96).Named($"Buy {itemId}"),
            iconLock = Row(8, Icon("icons/lock", 72), Text("shop_locked", Styles.Caption.Sized(34))).Node,
            Amounts = Group("Amounts", new Label($"x{ShopItemBtnController.Bundle}", Styles.Prize).At(92, -18)),
            Stock = Group("Stock",
                Text("shop_owned", Styles.Caption.Sized(24)).At(-134, 62),
                Icon("ui/badge-green", 66).At(-134, 12).With(stock.Sized(58, 44))),
            tooltip = TooltipController.Build(above: 70),
        };
        cell.buyBtn.Clicked += cell.OnClickBuy;
        // The lock row and the buy button share one position, so they overlap if both are active.
        return cell.Sized(390, 346).With(
            Card(390, 346),
            new Label("", Styles.Heading.Sized(36)) { Key = BoosterCatalogue.NameKeyOf(itemId) }.Sized(350, 48).At(0, 136),
            BareButton(cell.OnClickInfo, 370, 166).Named($"Info {itemId}").At(0, 26).With(
                new Image("ui/tile-violet").Sized(164).With(cell.itemIcon.At(0, 4).Bobbing(3)),
                Icon("icons/info", 56).At(146, 46)),
            cell.Amounts,
            cell.Stock,
            cell.iconLock.At(0, -112),
            cell.buyBtn.At(0, -112),
            cell.tooltip);
    }
}
