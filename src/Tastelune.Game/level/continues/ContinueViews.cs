/*
 * Lays out the three continue popups and ties their buttons to the panel methods. Each method
 * creates its panel first, because the buttons need it as their target, and returns it unopened;
 * the caller adds it to the canvas and calls Init. Offer draws the item in all three, with texts
 * and icons taken from Continue. The item must therefore be one that Continue.For knows, as its
 * null answer is not handled here.
 */
namespace Tastelune.Game.Level;

static class ContinueViews
{
    public static FreeItemPanel FreeGift(int itemId)
    {
        var panel = new FreeItemPanel(itemId);
        // There is no close action to pass, since the gift can only be claimed.
        return Popup.Framed(panel, Text("continue_gift_title", Styles.Title), 900, 800, onClose: null,
            Motion.Confetti().At(0, 60),
            Text("continue_gift", Styles.Body).Sized(720, 90).At(0, 250),
            Offer(Continue.For(itemId)!, FreeItemPanel.Amount, 280).At(0, 30),
            TextButton("common_claim", Tone.Green, panel.OnClickClaimFreeItem, 400).Named("ClaimGift").At(0, -270));
    }

    public static UseItemPanel Use(int itemId)
    {
        var panel = new UseItemPanel(itemId);
        return Popup.Framed(panel, Text("continue_title", Styles.Title), 900, 800, panel.OnClickClose,
            Reason(itemId, 720).At(0, 250),
            Offer(Continue.For(itemId)!, DataController.Instance.GetItemQuantity(itemId), 280).At(0, 30),
            UseButton(panel.OnClickUseItem).At(0, -270));
    }

    public static BuyOrWatchAdsItemPanel BuyOrWatch(int itemId)
    {
        var panel = new BuyOrWatchAdsItemPanel(itemId);
        var owned = DataController.Instance.GetItemQuantity(itemId);
        // The stock is read once, while the popup is built, and decides the button: with one or
        // more owned it uses an item, with none it sells one for 40 rubies.
        var take = owned > 0 ? UseButton(panel.UseItem) : BoosterViews.BuyButton(BuyOrWatchAdsItemPanel.Price, panel.OnClickBuyAndUseItem);
        var watch = VideoButton(Tone.Teal, 400, Row(14, Icon("icons/video", 76), Text("common_free", Styles.Action)));
        watch.Offer = EndGameItemPanel.Video;
        watch.Clicked += panel.OnClickWatchAds;

        // Two cards of 520 and a gap of 36 take 1076 of the 1240 width.
        return Popup.Framed(panel, Text("continue_title", Styles.Title), 1240, 840, panel.OnClickClose,
            Reason(itemId, 1000).At(0, 280),
            Row(36,
                Card(520, 570, Offer(Continue.For(itemId, byVideo: true)!, amount: 0, 220).At(0, 110),
                watch.Named("WatchVideo").At(0, -195)),
                Card(520, 570, Offer(Continue.For(itemId)!, owned, 250).At(0, 110), take.At(0, -195))).At(0, -60))
            .With(BoosterViews.RubyCounter(() => GamePlayBuyRuby.Spawn()));
    }

    /// <summary>
    /// An item without a reason leaves the line blank.
    /// </summary>
    static Label Reason(int itemId, float width) =>
        Composed(() => BoosterCatalogue.ReasonFor(itemId) ?? "", Styles.Heading.In(Palette.Red)).Sized(width, 90);

    static Button UseButton(Action use) => TextButton("continue_use", Tone.Green, use, 400).Named("UseItem");

    /// <summary>
    /// The caption hangs 52 below the picture's lower edge: at -192 for a side of 280, at -162 for
    /// 220.
    /// </summary>
    static Node Offer(Continue offer, int amount, float side) => Group("Offer",
        BoosterViews.Showpiece(offer.Icon, side, amount),
        Text(offer.DescriptionKey, Styles.Heading).Sized(470, 64).At(0, -side / 2 - 52));
}
