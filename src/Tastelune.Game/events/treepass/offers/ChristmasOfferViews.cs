namespace Tastelune.Game.Events;

/// <summary>The Christmas offer's button and popup, and the Christmas section of the shop's ruby tab.</summary>
public static class ChristmasOfferViews
{
    const float Width = 1300, Height = 800;
    const float CardWidth = 500, CardHeight = 620;
    const float Gap = 20;

    static readonly Vector2 LargeSize = new(600, 300), SmallSize = new(300, 300);
    static readonly Vector2 VipSize = new(200, 300);

    /// <summary>
    /// The large pack of the collapsed tab, where the section takes the place of one 800-wide cell: with the VIP entry and
    /// the gap beside it, it fills that cell and no more.
    /// </summary>
    public static readonly Vector2 CollapsedLargeSize = new(800 - VipSize.X - Gap, 300);

    /// <summary>The button, whose controller stands on the menu's bars, since a hidden button runs nothing of its own.</summary>
    public static IElement Button(MenuHud hud)
    {
        var button = SeasonExtrasView.Button("ChristmasOffer", "winter/offer-icon", "xmas_offer_button", Tone.Coral);
        hud.Node.Attach(new ChristmasOfferController { christmasBtn = button, offerPopup = Popup });
        return button;
    }

    public static IElement Popup()
    {
        var packs = Row(60).Named("Packs");
        var panel = new ChristmasOfferPanelController { itemPanel = packs.Node, christmasPack = OfferPack };
        return OfferViews.Kit(panel, "xmas_offer_title", Width, Height, () => panel.OnHide(),
            Socks(Icon(ChristmasEventViews.Sock, 80)).At(-585, 290),
            packs.At(0, -40));
    }

    /// <summary>A pack of the popup: its picture, title, contents and price, under a veil once bought.</summary>
    static IElement OfferPack(ChristmasOfferPanelController popup, int position)
    {
        var product = BattlePassDataController.ChristmasPack(position);
        ChristmasItemOfferController? pack = null;
        var buy = OfferViews.Price(product.Id, () => popup.Sold(pack!), 320);
        var blur = new Shade(Palette.Dim).Sized(CardWidth, CardHeight).Named("Blur").With(
            Text("offer_sunday_bought", Styles.Title.Sized(52)).Sized(CardWidth - 40, 80)).Hidden();
        pack = new ChristmasItemOfferController { Product = product, blur = blur.Node, buyButton = buy };
        return new Image("ui/card").Sized(CardWidth, CardHeight).Named($"ChristmasPack{position}").And(pack).With(
            OfferViews.Picture(product.Picture, 140).At(0, 205),
            Text(product.TitleKey, Styles.Heading.Sized(36)).Sized(CardWidth - 40, 50).At(0, 95),
            Grid(4, 14, OfferViews.Rewards(ChristmasOfferPanelController.Grant(product)).Select(reward => OfferViews.Reward(reward, 64, amountWidth: 110)))
                .Named("Contents").At(0, -45),
            buy.At(Edge.Bottom, 0, 60),
            blur);
    }

    /// <summary>
    /// The section in the collapsed ruby tab: the VIP track's entry and one pack, the second of the pair large while it is
    /// not bought, else the first small. None when the Christmas content is off or the section would be empty.
    /// </summary>
    public static IElement? Collapsed()
    {
        if (!BattlePassDataController.IsNoel)
            return null;
        var group = Row(Gap).Named("ChristmasGroup");
        var section = new XmasCollapseController { xmasPackage = VipEntry(logs: true), christmasGroup = group.Node };
        section.Setup();
        if (!section.xmasPackage.Active && group.Node.Children.Count == 0)
            return null;
        return Row(Gap, section.xmasPackage, group).Named("ChristmasSection").And(section);
    }

    /// <summary>The section in the full ruby tab: the VIP track's entry, then the pair's second pack large and first small.</summary>
    public static IElement Full()
    {
        var group = Row(Gap).Named("ChristmasGroup");
        var section = new XmasShopFullController { xmasPackage = VipEntry(logs: false), christmasGroup = group.Node };
        var row = Row(Gap, section.xmasPackage, group).Named("ChristmasSection").And(section);
        if (BattlePassDataController.IsNoel)
            section.Setup();
        else
            row.Node.SetActive(false);
        return row;
    }

    /// <summary>A pack of the shop's section, large or small; a large one a little narrower in the collapsed tab.</summary>
    public static ChristmasSalePackController SalePack(int position, bool large, bool collapsed = false)
    {
        var product = BattlePassDataController.ChristmasPack(position);
        ChristmasSalePackController? cell = null;
        var buy = VodavovIAPButton.Priced(product.Id, () => cell!.Buy(), large ? 240 : 220, 72).Named($"Buy {product.Name}");
        var size = !large ? SmallSize : collapsed ? CollapsedLargeSize : LargeSize;
        var blur = new Shade(Palette.Dim).Sized(size.X, size.Y).Named("Blur").With(
            Text("offer_sunday_bought", Styles.Title.Sized(44)).Sized(size.X - 30, 70)).Hidden();
        cell = new ChristmasSalePackController(product)
        {
            packIcon = Icon(product.Picture, large ? 170 : 110),
            background = new Image(),
            blur = blur.Node,
            buyButton = buy,
            packIconSprites = [product.Picture, product.Picture],
            backgroundSprites = ["winter/shop-large", "winter/shop-small"],
        };
        cell.SetupUI(large);
        cell.Sized(size.X, size.Y).Named($"ChristmasShopPack{position}").With(
            cell.background.Sized(size.X, size.Y),
            Text(product.TitleKey, Styles.OnColor.Sized(large ? 38 : 30) with { SmallestSize = 18 }).Sized(size.X - 30, 44).At(Edge.Top, 0, -30),
            // The backdrop's own presents lie low on the right of a large banner and low in the middle of a small one: a
            // large one keeps its price under the pack on the left and its counts over the presents, a small one hangs its
            // price on its bottom edge.
            large ? cell.packIcon.At(-165, 15).Bobbing(4) : cell.packIcon.At(0, 48).Bobbing(3),
            Amounts(product, large ? 40 : 32).At(large ? 140 : 0, large ? 62 : -30),
            large ? buy.At(-165, -110) : buy.At(Edge.Bottom, 0, 8),
            blur);
        return cell;
    }

    /// <summary>What a shop pack holds, in short: its rubies, its minutes and its boosters together.</summary>
    static IElement Amounts(ShopProduct product, float side)
    {
        var minutes = Blank(Styles.Tag.Sized(side * 0.62f) with { SmallestSize = 16 });
        minutes.Compose(() => Loc.Format("offer_minutes", product.EnergyMinutes));
        // Each count has a little more room than its icon, and a gap from the next, so that "120 min" stands clear of both.
        return Row(side * 0.4f,
            Amount("icons/ruby", new Label($"x{product.Rubies}", Styles.Tag.Sized(side * 0.62f) with { SmallestSize = 16 }), side),
            Amount("icons/energy-unlimited", minutes, side),
            Amount("icons/bag", new Label($"x{product.Items.Sum(item => item.Amount)}", Styles.Tag.Sized(side * 0.62f) with { SmallestSize = 16 }), side));

        static Node Amount(string icon, Label amount, float side) =>
            Group("Amount", Icon(icon, side).At(0, side * 0.4f), amount.Sized(side * 2.2f, side * 0.7f).At(0, -side * 0.5f)).Sized(side * 2.2f, side * 1.8f);
    }

    /// <summary>The VIP track's entry, whose get-now leads to the pass's VIP popup.</summary>
    static Node VipEntry(bool logs)
    {
        var entry = new Image("winter/shop-small").Sized(VipSize.X, VipSize.Y).Named("XmasVip");
        return entry.With(
            Text("xmas_shop_vip", Styles.OnColor.Sized(30)).Sized(VipSize.X - 20, 60).At(Edge.Top, 0, -36),
            Icon("winter/vip-pass", 130).At(0, 14).Swaying(),
            TextButton("customer_get_now", Tone.Gold, () => XmasShopSection.OnClickGetNow(logs), VipSize.X - 6).At(Edge.Bottom, 0, 44)).Node;
    }

    static Node Socks(IElement sock)
    {
        var group = Group("Socks", sock);
        group.Attach(new NoelUIDetailController { sockIcon = [sock.Node] });
        return group;
    }
}
