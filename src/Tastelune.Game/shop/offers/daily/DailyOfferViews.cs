/*
 * Builds the daily offer's elements in code and wires each to the controller that runs it. The
 * menu button's tap reaches its controller, which opens the popup; the popup starts with an empty
 * row, and its controller's Fill builds two cells into it and gives each its slot through Init.
 * Controllers are created after the elements they hold, so the tap handlers capture a variable
 * that is filled in later.
 */
namespace Tastelune.Game.Shop;

/// <summary>The daily offer's button and countdown, its popup of two cells and a video, and the five cells.</summary>
public static class DailyOfferViews
{
    const float Width = 1500, Height = 900;
    /// <summary>
    /// Three cards and two gaps of 30 take 3 * 430 + 2 * 30 = 1350 of the popup's 1500.
    /// </summary>
    const float CardWidth = 430, CardHeight = 640;
    const float RewardSide = 90;
    /// <summary>
    /// Indexed by slot, not by product: 0 is the cheaper cell, 1 the dearer.
    /// </summary>
    static readonly string[] SlotPictures = ["offers/daily-slot-0", "offers/daily-slot-1"];

    /// <summary>Dresses the menu's button and answers its controller, to be put beside it.</summary>
    public static DailyOfferController Button(MenuHud hud)
    {
        // The button is its own group here, so the controller's Show switches one node, on only
        // when both flags are. The popup is chosen at each opening, with Panel used when the
        // feature gives none.
        var controller = new DailyOfferController
        {
            _Group = hud.DailyOffer.Node,
            dailyOfferBtn = hud.DailyOffer,
            coundownTime = hud.DailyOffer.Caption,
            dailyOfferPrefab = () => MainMenuController.Instance.Features.DailyOffer?.Invoke() ?? Panel(),
        };
        hud.DailyOffer.Clicked += controller.OnClickShowDailyOfferPanel;
        return controller;
    }

    public static IElement Panel()
    {
        var cells = Row(30).Named("Cells");
        var (blur, tab) = (Cover("VideoCover"), new Node("RewardTab"));
        DailyOfferPanelController? panel = null;
        var video = VideoButton(Tone.Teal, 320, Row(12, Icon("icons/video", 64), Text("common_free", Styles.Action))).Named("DailyVideo");
        video.Offer = DailyOfferPanelController.Video;
        video.Clicked += () => panel?.OnClickAds();
        // The same constants that OnEarnReward pays, so the card and the payout agree.
        var rewards = new VodavovReward[]
        {
            new(ItemIds.Ruby, DailyOfferPanelController.VideoRubies),
            new(ItemIds.Gold, DailyOfferPanelController.VideoGold),
            new(ItemIds.UnlimitedEnergyMinutes, DailyOfferPanelController.VideoMinutes),
        };
        var videoCard = Card(CardWidth, CardHeight,
            OfferViews.Picture("offers/daily-video", 170).At(0, 190),
            tab.Sized(CardWidth, 200).At(0, 190),
            OfferViews.Contents(rewards, columns: 3, side: RewardSide).At(0, -40),
            video.At(0, -260),
            blur.Sized(CardWidth, CardHeight)).Named("VideoReward");
        // Holds builders, not cells, in the order of Products.DailyOffers, which Cells indexes:
        // rank 3 builds only 2 and 3.
        panel = new DailyOfferPanelController
        {
            DailyOfferPrefabs = [.. Products.DailyOffers.Select(product => (Func<DailyOfferItemController>)(() => Cell(product)))],
            adsBlur = blur,
            rewardTab = tab,
            ItemPanel = cells.Node,
        };
        return OfferViews.Kit(panel, "offer_daily_title", Width, Height, () => panel.OnHide(),
            Row(30, cells, videoCard).At(0, -30));
    }

    /// <summary>One cell, whose slot it learns from its popup.</summary>
    public static DailyOfferItemController Cell(ShopProduct product)
    {
        // Placeholders until Init sets the slot's picture and the ruby count.
        var (icon, rubies) = (Icon(SlotPictures[0], 150), Blank(Styles.Prize.Sized(54)));
        var ribbon = new Image("ui/pill").Named("Ribbon").Sized(240, 52).With(Text("offer_daily_best", Styles.Tag.Sized(26)).Sized(220, 40))
            .At(Edge.Top, 0, 6);
        var blur = Cover("Bought", Column(8, Icon("icons/tick", 120), Text("offer_daily_bought", Styles.Action).Sized(CardWidth - 40, 60)));
        DailyOfferItemController? cell = null;
        cell = new DailyOfferItemController
        {
            namePack = product.Name,
            unlimitedEnergyTime = product.EnergyMinutes,
            packValue = product.Price,
            iconPack = icon,
            iconPackSprites = SlotPictures,
            ribbon = ribbon.Node,
            blur = blur,
            txtRuby = rubies,
        };
        // The rubies have their own label above, so this copy drops the row they come from; the
        // purchase makes its own grant.
        var contents = OfferViews.Contents(DailyOfferItemController.Grant(product) with { PurchaseRow = null }, columns: 3, side: RewardSide);
        // The cover comes last to lie over the price button. Attaching the cell ties it to this
        // card, so returning the cell is enough.
        Card(CardWidth, CardHeight,
            Group("Picture", Motion.Rays(220), icon).At(0, 225),
            Row(8, Icon(CommonIconManager._IconRuby, 70), rubies).At(0, 122),
            contents.At(0, -52),
            OfferViews.Price(product.Id, () => cell.OnClickBuyDailyOffer(), 320).At(0, -262),
            ribbon,
            blur.Sized(CardWidth, CardHeight)).Named($"Daily_{product.Name}").And(cell);
        return cell;
    }

    /// <summary>A dim sheet over a card that takes every tap meant for what is under it.</summary>
    static Node Cover(string name, params IEnumerable<IElement> content) =>
        new Shade(Palette.Dim).Named(name).And(new Blocker()).With(content).Hidden().Node;
}
