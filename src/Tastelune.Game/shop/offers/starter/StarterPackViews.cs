/*
 * Builds the starter offer's menu button and popups and ties them to their controllers. Button
 * hands the controller the menu's own caption and a new tag, which it rewrites as the offer
 * changes phase. Main and Sale both go through Panel, which gives the same labels to the popup's
 * controller and its layout, so what Fill writes shows on screen.
 */
namespace Tastelune.Game.Shop;

/// <summary>The starter pack's button, with its tag and countdown, and its two popups.</summary>
public static class StarterPackViews
{
    const float Width = 1300, Height = 800;

    /// <summary>Dresses the menu's button and answers its controller, to be put beside it.</summary>
    public static StarterPackController Button(MenuHud hud)
    {
        var tag = Blank(Styles.Tag.Sized(22));
        hud.StarterPack.With(OfferViews.Tag(tag, 70).At(Edge.TopLeft, 34, -28));
        var controller = new StarterPackController
        {
            starterPackBtn = hud.StarterPack,
            starterPackCountdown = hud.StarterPack.Caption,
            saleTag = tag,
            // The main pack is the menu's catalogue entry, which the entry queue's turn shares.
            starterPackPanels = [() => MainMenuController.Instance.Features.StarterPack?.Invoke() ?? Main(), Sale],
        };
        hud.StarterPack.Clicked += controller.OnClickOpenPanel;
        return controller;
    }

    /// <summary>
    /// The discount is plain text and must match the tag that CalculateTimeAndDisplay sets for the
    /// same phase.
    /// </summary>
    public static IElement Main() => Panel("free.starterpack", "-80%");

    public static IElement Sale() => Panel("free.starterpack90", "-50%");

    static StarterPackPanelController Panel(string namePack, string discount)
    {
        var (time, rubies) = (OfferViews.Countdown(32), Blank(Styles.Prize.Sized(64)));
        // Declared before the close button, whose handler captures it, because the controller in
        // turn requires that button. The button stays hidden until Fill shows it.
        StarterPackPanelController? panel = null;
        var close = CloseButton(() => panel?.OnHide()).Hidden();
        panel = new StarterPackPanelController { namePack = namePack, countDownText = time, txtRuby = rubies, _BtnClose = close };
        var grant = StarterPackPanelController.Grant(namePack);
        // The contents get a copy of the grant without its purchase row, since the rubies have
        // their own line; OnClickBuy pays from a fresh, complete grant.
        return OfferViews.Kit(panel, "offer_starter_title", Width, Height, onClose: null,
            OfferViews.Picture("offers/starter-pack", 340).At(-340, 40),
            OfferViews.Tag(new Label(discount, Styles.Title.Sized(44)), 190).At(-520, 220),
            Text("offer_starter_about", Styles.Body).Sized(560, 90).At(240, 250),
            Row(10, Icon(CommonIconManager._IconRuby, 110), rubies).At(240, 150),
            OfferViews.Contents(grant with { PurchaseRow = null }, columns: 5, side: 84).At(240, -20),
            OfferViews.TimeBox(time, 520).At(-340, -220),
            OfferViews.Price(Products.IdPrefix + namePack, () => panel.OnClickBuy(), 360).At(240, -250),
            close.At(Edge.TopRight, -26, -30));
    }
}
