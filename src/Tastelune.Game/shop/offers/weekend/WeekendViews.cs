/*
 * Builds two offer popups, the weekend pack and the Sunday bonus, from the product data in
 * WeekendContent. Weekend and Sunday work the same way: they create the labels, icons and empty
 * groups, hand them to a controller, then pass those same objects to OfferViews.Kit to be laid
 * out, so what the controller changes is what is on screen. The sets and the Sunday rows are
 * handed over as templates, functions that build nodes only when the controller calls them. Set
 * and Cell look a product up by name and tie its price button to a controller's OnClickBuy.
 */
namespace Tastelune.Game.Shop;

/// <summary>The weekend pack's popup and its sets, and the Sunday bonus's popup and its cells.</summary>
public static class WeekendViews
{
    const float Width = 1300, Height = 800;
    const float SundayWidth = 1500, SundayHeight = 820;
    /// <summary>
    /// CellWidth also sets the Sunday panel's scroll target, which is half a cell, 190, so a new
    /// width moves that too.
    /// </summary>
    const float CellWidth = 380, CellHeight = 470, CellGap = 30;

    /// <summary>The weekend pack, as the menu's button and the entry queue open it.</summary>
    public static IElement Weekend()
    {
        var (time, rubies) = (OfferViews.Countdown(32), Blank(Styles.Prize.Sized(64)));
        var rubyIcon = Icon(CommonIconManager._IconRuby, 110);
        // ToList matters here: the controller and the grid below must share the same lines, and a
        // lazy sequence would build a second batch for whichever read it next.
        var lines = Enumerable.Range(0, WeekendContent.RewardLines).Select(_ => Line()).ToList();
        var (group, marker) = (Group("Pack").At(-340, 40), new Node("BtnPurchase").Sized(360, 110).At(240, -250));
        // Turns each name into a function, so no set is built yet and every call gives a fresh
        // one. The indexes 0 to 4 below need at least five lists in SetLists; a shorter one throws
        // while the popup is being built.
        var lists = WeekendContent.SetLists.Select(list => list.Select(name => (WeekendSetTemplate)(() => Set(name))).ToList()).ToList();
        SpecialWeekendPanelController? panel = null;
        panel = new SpecialWeekendPanelController
        {
            packGroup = group,
            timeLeft = time,
            SalePacks1 = lists[0],
            SalePacks2 = lists[1],
            SalePacks3 = lists[2],
            SalePacks4 = lists[3],
            SalePacks5 = lists[4],
            _ImgRuby = rubyIcon,
            _TxtRuby = rubies,
            _ListWeekendItem = lines,
            _BtnPurchase = marker,
        };
        return OfferViews.Kit(panel, "offer_weekend_title", Width, Height, () => panel.OnHide(),
            group,
            Row(10, rubyIcon, rubies).At(240, 230),
            Grid(4, 14, lines.Select(line => line.Line)).Named("Contents").At(240, 10),
            OfferViews.TimeBox(time, 480).At(-340, -230),
            marker);
    }

    /// <summary>One set of the weekend pack, by its product's name.</summary>
    public static SpecialWeekendItemController Set(string name)
    {
        var product = WeekendContent.Product(name);
        // Button and controller need each other: the button's click calls the controller, and the
        // controller is created with the button. Declaring the variable first lets the click
        // handler capture it and read its value only when pressed.
        SpecialWeekendItemController? set = null;
        var button = OfferViews.Price(product.Id, () => set?.OnClickBuy(), 360);
        set = new SpecialWeekendItemController
        {
            namePack = product.Name,
            rubyAmount = product.Rubies,
            unlimitedEnergyTime = product.EnergyMinutes,
            items = product.Items,
            rubyIcon = CommonIconManager._IconRuby,
            _ImgRuby = Icon(CommonIconManager._IconRuby, 70).At(120, -120),
            _BtnPurchase = button,
        };
        // The controller's own node becomes the set's root, so the ruby icon and the button it was
        // given above still have to be added here to be part of the layout.
        set.Node.Named("Set").With(OfferViews.Picture(product.Picture, 340), set._ImgRuby, button);
        return set;
    }

    static WeekendSaleItem Line()
    {
        const float Side = 84;
        var (icon, amount) = (Icon(null, Side * 0.78f).At(0, 6), Blank(Styles.Tag.Sized(30)));
        // Wider than its tile, for the longer words of minutes.
        var line = new Node("Line").Sized(Side + 60, Side + 40).With(
            new Image("ui/tile-gold").Sized(Side + 16), icon, amount.Sized(Side + 60, 38).At(Edge.Bottom, 0, 16));
        // Icon and amount are still blank here. The controller receives the lines through
        // _ListWeekendItem and has these two to fill for each reward.
        return new WeekendSaleItem(line, icon, amount);
    }

    /// <summary>The Sunday bonus. No button leads to it yet.</summary>
    public static IElement Sunday()
    {
        var time = OfferViews.Countdown(32);
        // One template for each group of names; each call builds a new scrolling row with new
        // cells and controllers.
        var groups = WeekendContent.SundayGroups.Select(group => (SundayGroupTemplate)(() => Cells(group))).ToList();
        var packGroup = Group("Cells").At(0, -50);
        BonusSundayPanelController? panel = null;
        panel = new BonusSundayPanelController
        {
            timeLeft = time,
            salePacks = groups,
            packGroup = packGroup,
            targetScrollValue = (int)(CellWidth / 2),
        };
        return OfferViews.Kit(panel, "offer_sunday_title", SundayWidth, SundayHeight, () => panel.OnHide(),
            OfferViews.TimeBox(time, 360).At(0, 270),
            packGroup);
    }

    /// <summary>
    /// The visible window is 1360 wide. Three cells with their gaps take 3 × 380 + 2 × 30 = 1200
    /// and fit, while four take 1610 and have to be scrolled. The 20 added to the height leaves the
    /// cells a little room.
    /// </summary>
    static ScrollView Cells(IReadOnlyList<string> group) =>
        ScrollFades.On(new ScrollView(Axis.Horizontal, Row(CellGap, group.Select(Cell))).Sized(SundayWidth - 140, CellHeight + 20),
            Axis.Horizontal, ScrollFades.Sheet);

    static IElement Cell(string name)
    {
        var product = WeekendContent.Product(name);
        // A Sunday product needs at least one item, or this index throws. Only the first one is
        // drawn and handed to the controller.
        var item = product.Items[0];
        var rubyIcon = Icon(CommonIconManager._IconRuby, 80);
        // Covers the whole cell with a tick and the bought caption. It goes into the card last,
        // after the price button, and its visibility is not set here: the controller gets the node
        // for that.
        var blur = new Shade(Palette.Dim).Named("Blur").Sized(CellWidth, CellHeight).And(new Blocker()).With(
            Icon("icons/tick", 130).At(0, 40),
            Text("offer_sunday_bought", Styles.Title.Sized(48)).Sized(CellWidth - 40, 70).At(0, -80));
        BonusSundayItemControler? cell = null;
        var button = OfferViews.Price(product.Id, () => cell?.OnClickBuy(), 300);
        cell = new BonusSundayItemControler
        {
            packageId = product.Id,
            rubyAmount = product.Rubies,
            items = item,
            blur = blur.Node,
            rubyIcon = rubyIcon,
        };
        // Unlike a weekend set, the cell's root is the card, and the controller is attached to it
        // as a component. The amounts are written once, from the product, when the cell is built.
        return Card(CellWidth, CellHeight,
            Icon(CommonIconManager.GetIcon(item.Id), 170).At(0, 120),
            new Label($"X{item.Amount}", Styles.Tag.Sized(40)).Sized(200, 50).At(0, 20),
            Row(8, rubyIcon, new Label($"+{product.Rubies}", Styles.Prize.Sized(44))).At(0, -60),
            button.At(0, -170),
            blur).Named("Cell").And(cell);
    }
}
