namespace Tastelune.Game.Events;

/// <summary>The Christmas offer's button and popup, and the Christmas section of the shop's ruby tab.</summary>
public static class ChristmasOfferViews
{
    const float Width = 1300, Height = 800;
    const float CardWidth = 460, CardHeight = 560;
    const float Gap = 20;

    static readonly Vector2 LargeSize = new(600, 300), SmallSize = new(300, 300);
    static readonly Vector2 VipSize = new(180, 300);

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
            Socks(Icon("winter/sock", 90).At(Edge.TopLeft, 60, -40)),
            packs.At(0, -30));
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
            OfferViews.Picture(product.Picture, 170).At(0, 160),
            Text(product.TitleKey, Styles.Heading.Sized(36)).Sized(CardWidth - 40, 50).At(0, 40),
            OfferViews.Contents(ChristmasOfferPanelController.Grant(product), columns: 3, side: 64).At(0, -80),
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

    /// <summary>A pack of the shop's section, large or small.</summary>
    public static ChristmasSalePackController SalePack(int position, bool large)
    {
        var product = BattlePassDataController.ChristmasPack(position);
        ChristmasSalePackController? cell = null;
        var buy = VodavovIAPButton.Priced(product.Id, () => cell!.Buy(), 250, 84).Named($"Buy {product.Name}");
        var size = large ? LargeSize : SmallSize;
        var blur = new Shade(Palette.Dim).Sized(size.X, size.Y).Named("Blur").With(
            Text("offer_sunday_bought", Styles.Title.Sized(44)).Sized(size.X - 30, 70)).Hidden();
        cell = new ChristmasSalePackController(product)
        {
            packIcon = Icon(product.Picture, large ? 200 : 140),
            background = new Image(),
            blur = blur.Node,
            buyButton = buy,
            packIconSprites = [product.Picture, product.Picture],
            backgroundSprites = ["winter/shop-large", "winter/shop-small"],
        };
        cell.SetupUI(large);
        var contents = OfferViews.Contents(ChristmasOfferPanelController.Grant(product), columns: large ? 3 : 6, side: large ? 60 : 34);
        cell.Sized(size.X, size.Y).Named($"ChristmasShopPack{position}").With(
            cell.background.Sized(size.X, size.Y),
            Text(product.TitleKey, Styles.OnColor.Sized(large ? 38 : 30)).Sized(size.X - 30, 44).At(Edge.Top, 0, -30),
            large ? cell.packIcon.At(-150, 0).Bobbing(4) : cell.packIcon.At(0, 30).Bobbing(3),
            large ? contents.At(140, 10) : contents.Scaled(1).At(0, -60),
            buy.At(Edge.Bottom, 0, 44),
            blur);
        return cell;
    }

    /// <summary>The VIP track's entry, whose get-now leads to the pass's VIP popup.</summary>
    static Node VipEntry(bool logs)
    {
        var entry = new Image("winter/shop-small").Sized(VipSize.X, VipSize.Y).Named("XmasVip");
        return entry.With(
            Text("xmas_shop_vip", Styles.OnColor.Sized(30)).Sized(VipSize.X - 20, 60).At(Edge.Top, 0, -36),
            Icon("winter/vip-pass", 130).At(0, 14).Swaying(),
            TextButton("customer_get_now", Tone.Gold, () => XmasShopSection.OnClickGetNow(logs), 160).At(Edge.Bottom, 0, 44)).Node;
    }

    static Node Socks(IElement sock)
    {
        var group = Group("Socks", sock);
        group.Attach(new NoelUIDetailController { sockIcon = [sock.Node] });
        return group;
    }
}
