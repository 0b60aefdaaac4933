namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>The tree pass's VIP track, bought once: what it gives is a flag, which a start-up grant could not set.</summary>
    public static ShopProduct TreePassVip { get; } = new("free.treepassvip", "TreePassVip", 4.99f, "winter/vip-pass")
    {
        DescriptionKey = "product_free.treepassvip_about",
        OnlyItsPopupGrants = true,
    };
}
