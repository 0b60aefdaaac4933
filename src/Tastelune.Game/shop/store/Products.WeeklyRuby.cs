namespace Tastelune.Game.Shop;

public static partial class Products
{
    public static IReadOnlyList<ShopProduct> WeeklyRubyOffers { get; } =
    [
    ];
}
