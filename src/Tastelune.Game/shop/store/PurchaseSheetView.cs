/*
 * Builds the sheet on which the local store asks the player to confirm a purchase. Build lays out
 * the picture, title, description and price, and both buttons end in the sheet's Answer, which
 * passes the choice to the request only if the sheet could close. Title and Description look the
 * product up in the game's own list first and fall back on the store's texts.
 */
namespace Tastelune.Game.Shop;

static class PurchaseSheetView
{
    public static PurchaseSheet Build(PurchaseRequest request)
    {
        var (sheet, product) = (new PurchaseSheet(request), request.Product);
        return Popup.Framed(sheet, Text("store_title", Styles.Title), 1180, 780, onClose: null,
            new Image("ui/tile-violet").Sized(340).With(
                Motion.Rays(330),
                Icon(Products.Find(product.Id)?.Picture ?? "icons/shop", 260).Bobbing(6)).At(-340, 110),
            Title(product).Sized(640, 80).At(190, 240),
            Description(product).Sized(640, 150).At(190, 120),
            new Label(product.PriceText, Styles.Prize.Sized(76)).Sized(640, 100).At(190, -10),
            Card(1020, 84,
                Icon("icons/info", 60).At(Edge.Left, 54, 0),
                Text("store_no_charge", Styles.Body.Sized(34).In(Palette.Brown)).Sized(880, 56).At(36, 0)).At(0, -122),
            Row(40,
                TextButton("common_cancel", Tone.Coral, () => sheet.Answer(false), 380).Named("CancelPurchase"),
                TextButton("store_buy", Tone.Green, () => sheet.Answer(true), 380).Named("ConfirmPurchase")).At(0, -255))
            .Ordered(Layers.System);
    }

    // The store's own listing is in English; a product that the game sells is shown in the game's language.
    static Label Title(StoreProduct product) => Products.Find(product.Id) is { } known
        ? Text(known.TitleKey, Styles.Heading.Sized(56))
        : new Label(product.Title, Styles.Heading.Sized(56));

    /// <summary>
    /// A known product without a description of its own lists its contents instead: pack1 shows 100
    /// rubies, 8 boosters (2 of each of 4 kinds) and 30 minutes of energy.
    /// </summary>
    static Label Description(StoreProduct product)
    {
        var label = new Label(product.Description, Styles.Body.Sized(34));
        if (Products.Find(product.Id) is { } known)
            label.Compose(() => known.Description ?? known.Contents);
        return label;
    }
}
