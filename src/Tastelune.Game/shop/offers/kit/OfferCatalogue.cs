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
/// What a family of offers sells, for the content check: each sale with its grant, and the sets of products that share a
/// screen, of which no two may be the same (both buttons would grant).
/// </summary>
public interface IOfferFamily
{
    string Name { get; }

    IEnumerable<OfferSale> Sales { get; }

    IEnumerable<IReadOnlyList<string>> Screens { get; }
}

/// <summary>Every family of timed offers.</summary>
public static class OfferCatalogue
{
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
