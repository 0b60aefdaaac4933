namespace Tastelune.Game.Shop;

public static partial class Products
{
    public static IReadOnlyList<ShopProduct> FlashSales { get; } =
    [
        new("free.flashsale101", "FlashSale", 3.99f, "shop/pack-2") { Rubies = 320, EnergyMinutes = 60, Items = Boosters(3) },
    ];
}
