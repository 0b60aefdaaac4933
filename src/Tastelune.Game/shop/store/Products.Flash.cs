/*
 * Lists the flash sales, three products per booster group, which share their prices, rubies and
 * minutes and differ in boosters and amounts.
 */
namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>The flash sales: four groups of boosters, each at three prices, with rubies and minutes growing with the price.</summary>
    public static IReadOnlyList<ShopProduct> FlashSales { get; } =
    [
        .. FlashGroup(1, "FlashSaleKitchen", [ItemType.Anti_OverCook, ItemType.Add_Customers, ItemType.Pudding, ItemType.IceCream], [2, 5, 9]),
        .. FlashGroup(2, "FlashSaleRush", [ItemType.Add_Seconds, ItemType.Double_Coin], [3, 8, 14]),
        .. FlashGroup(3, "FlashSaleRescue", [ItemType.Second_Chance, ItemType.Instant_Cook], [3, 8, 14]),
        .. FlashGroup(4, "FlashSaleService", [ItemType.AutoServe], [5, 14, 25]),
    ];

    /// <summary>
    /// The array each runs parallel to levels, so it needs an amount for all three; a shorter one
    /// throws while the list is being built.
    /// </summary>
    static IEnumerable<ShopProduct> FlashGroup(int group, string eventName, ItemType[] boosters, int[] each)
    {
        (float Price, int Rubies, int Minutes)[] levels = [(0.99f, 30, 15), (2.99f, 120, 45), (4.99f, 240, 90)];
        // For group 2 at index 1 this gives "free.flashsale202", "FlashSaleRush2", 2.99, 120
        // rubies, 45 minutes and 8 of both boosters.
        return levels.Select((level, index) => new ShopProduct($"free.flashsale{group}0{index + 1}", $"{eventName}{index + 1}", level.Price, "offers/flash-burst")
        {
            Rubies = level.Rubies,
            EnergyMinutes = level.Minutes,
            Items = [.. boosters.Select(booster => ((int)booster, each[index]))],
        });
    }
}
