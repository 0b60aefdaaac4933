namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>
    /// The daily offer's cells, from the cheapest to the dearest; a spending rank shows two neighbours of them. Each gives
    /// rubies and unlimited minutes only: no items, and no gold, which a purchase granted at start-up could not give.
    /// </summary>
    public static IReadOnlyList<ShopProduct> DailyOffers { get; } =
    [
        new("free.dailyoffer01", "DailyOffer", 0.99f, "offers/daily-slot-0") { Rubies = 60, EnergyMinutes = 30 },
        new("free.dailyoffer02", "DailyOffer2", 4.99f, "offers/daily-slot-0") { Rubies = 380, EnergyMinutes = 60 },
        new("free.dailyoffer03", "DailyOffer3", 9.99f, "offers/daily-slot-1") { Rubies = 800, EnergyMinutes = 120 },
        new("free.dailyoffer04", "DailyOffer4", 19.99f, "offers/daily-slot-1") { Rubies = 1750, EnergyMinutes = 240 },
        new("free.dailyoffer05", "DailyOffer5", 49.99f, "offers/daily-slot-1") { Rubies = 4800, EnergyMinutes = 480 },
    ];
}
