namespace Tastelune.Game.Shop;

/// <summary>One product that an offer sells, with what its popup hands over for it.</summary>
public sealed record OfferSale(string ProductId, OfferGrant Grant)
{
    /// <summary>Its row in the store's table holds nothing, since part of what it sells only its popup can grant.</summary>
    public bool RowHoldsNothing { get; init; }

    /// <summary>
    /// What its button notes besides the grant (the pack bought, the chain's step, the sale over). With it, a purchase cut
    /// off before its popup granted it is granted at the next start as that popup would have, note and all.
    /// </summary>
    public Action? Record { get; init; }

    /// <summary>
    /// What its button notes as the payment starts, for <see cref="Record"/> to read should the purchase be cut off: what
    /// the popup shows then may have moved by the next start.
    /// </summary>
    public Action? Paying { get; init; }
}

/// <summary>
/// How an offer's folder declares itself: what it sells (which the content check holds against the store's table and
/// the start-up grant pays from), its products, what it puts on the menu, what the gallery draws of it and the purchase
/// that the kills verb cuts off. Everything beyond what it sells has a default, so a family states only what it brings.
/// </summary>
public interface IOfferFamily
{
    string Name { get; }

    /// <summary>Each sale with its grant, for the content check and the start-up grant.</summary>
    IEnumerable<OfferSale> Sales { get; }

    /// <summary>The sets of products that share a screen, of which no two may be the same (both buttons would grant).</summary>
    IEnumerable<IReadOnlyList<string>> Screens { get; }

    /// <summary>
    /// Its rows in the one list of products, after the rows that the list names itself; the products verb writes the
    /// store's tables from them. The older families keep theirs in the list, whose order the tables follow.
    /// </summary>
    IEnumerable<ShopProduct> Products => [];

    /// <summary>
    /// What it puts on the menu as the menu is built: the controller that dresses its button and decides when that shows.
    /// Nothing for an offer that a season, a panel or the entry queue opens.
    /// </summary>
    IElement? OnMenu(MenuHud hud) => null;

    /// <summary>The popup that its button opens, for the gallery's page of offers; none where a page of its own draws it.</summary>
    OfferShot? Shot => null;

    /// <summary>A purchase that the kills verb cuts off, for an offer that the verb does not name itself.</summary>
    OfferKill? Kill => null;
}

/// <summary>A purchase of an offer for the kills verb to cut off, and how a settled game shows that its note was written.</summary>
/// <param name="Scenario">The verb's name for it: "pack-" and the offer's.</param>
/// <param name="Prepare">Sets the offer up on the base save so that the purchase is on sale and not yet noted.</param>
public sealed record OfferKill(string Scenario, string ProductId, Func<bool> IsNoted, Action? Prepare = null);

/// <summary>What the gallery draws of an offer: its button in the menu, by name, and its popup once that is tapped.</summary>
/// <param name="Name">Names the shots: "offer-NAME-button" and "offer-NAME".</param>
/// <param name="Button">The button's node name, which the tap finds.</param>
/// <param name="Arrange">Sets the player up so that the offer is on, before the menu opens.</param>
public sealed record OfferShot(string Name, string Button, Action Arrange);

/// <summary>Every family of timed offers: the one list that a new offer's folder joins.</summary>
public static class OfferCatalogue
{
    // The families with a menu button put it there in this order.
    public static IReadOnlyList<IOfferFamily> Families { get; } =
    [
        StarterPackController.Family,
        BuffetComboConfig.Family,
        WeekendContent.Family,
        FlashSaleController.Family,
        PacksLogicController.Family,
        DailyOfferController.Family,
        ZoneOfferController.Family,
        PackBaseFamily.Family,
        SeasonPackFamily.Family,
        PackHappyNewYear.Family,
        ChristmasOfferPanelController.Family,
        XmasPassPanelController.Family,
    ];

    /// <summary>The sale of a product, if an offer sells it.</summary>
    public static OfferSale? SaleOf(string productId) =>
        Families.SelectMany(family => family.Sales).FirstOrDefault(sale => sale.ProductId == productId);
}
