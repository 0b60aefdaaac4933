/*
 * Ties the menu's existing button to a ZoneOfferController and builds the popups it opens. Button
 * makes one template for each product in Products.ZoneOffers, and the controller picks among them
 * by GetSalePackIndex, which gives 0 to 3, so the products must stay four or more and in order of
 * price level. Panel runs only when a template is called.
 */
namespace Tastelune.Game.Shop;

/// <summary>The welcome offer's button and its four popups, one for each price level.</summary>
public static class ZoneOfferViews
{
    const float Width = 1200, Height = 780;

    /// <summary>Dresses the menu's button and answers its controller, to be put beside it.</summary>
    public static ZoneOfferController Button(MenuHud hud)
    {
        // Group and button are the same node here, so the controller shows it only when both would
        // be shown. When the offer is not due, it asks for the button without its group, and the
        // node is hidden.
        var controller = new ZoneOfferController
        {
            _Group = hud.ZoneOffer.Node,
            zoneOfferBtn = hud.ZoneOffer,
            zoneOfferPanel = [.. Products.ZoneOffers.Select(product => (PopupTemplate)(() => Panel(product)))],
        };
        hud.ZoneOffer.Clicked += controller.OnClickZoneOfferBtn;
        return controller;
    }

    public static IElement Panel(ShopProduct product)
    {
        // Both labels stay blank until the controller's Fill writes the title and the ruby count.
        var (title, rubies) = (Blank(Styles.Title), Blank(Styles.Prize.Sized(64)));
        ZoneOfferPanelController? panel = null;
        panel = new ZoneOfferPanelController { namePack = product.Name, packageNameTxt = title, txtRuby = rubies };
        // The contents grid gets a copy of the grant without its purchase row, as the rubies have
        // their own row above it. What is sold is unaffected, since OnClickBuy builds its own
        // grant.
        return OfferViews.Kit(panel, title, Width, Height, () => panel.OnHide(),
            OfferViews.Picture("offers/welcome-pack", 320).At(-290, 20),
            Text("offer_welcome_about", Styles.Body).Sized(560, 110).At(250, 220),
            Row(10, Icon(CommonIconManager._IconRuby, 100), rubies).At(250, 100),
            OfferViews.Contents(ZoneOfferPanelController.Grant(product.Name) with { PurchaseRow = null }, columns: 4, side: 84).At(250, -60),
            OfferViews.Price(product.Id, () => panel.OnClickBuy(), 360).At(250, -240));
    }
}
