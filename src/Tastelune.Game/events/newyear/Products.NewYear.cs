namespace Tastelune.Game.Shop;

public static partial class Products
{
    // Made when first asked for: the boosters it holds are listed in another file of the class.
    /// <summary>Sold as often as the player likes while its window is open.</summary>
    public static ShopProduct NewYearPack => field ??= new("free.newyearpack", "NewYearPack", 4.99f, "winter/newyear-pack")
    {
        Rubies = 300,
        Items = Boosters(3),
    };
}
