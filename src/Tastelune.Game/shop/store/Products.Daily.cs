namespace Tastelune.Game.Shop;

public static partial class Products
{
    public static IReadOnlyList<ShopProduct> DailyOffers { get; } =
    [
        new("free.dailyoffer01", "DailyOffer", 0.99f, "shop/pack-1") { Rubies = 60 },
    ];
}
