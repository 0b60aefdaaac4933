namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>
    /// Sold as often as the player likes while its window is open. Made when first asked for, since the list of boosters
    /// it takes them from stands in another file of the class.
    /// </summary>
    public static ShopProduct NewYearPack => field ??= new("free.newyearpack", "NewYearPack", 4.99f, "winter/newyear-pack")
    {
        Rubies = 300,
        Items = Boosters(3),
    };
}
