namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>
    /// The socks-and-trees event's offer. Its row holds nothing: its popup pays gold, socks and trees, which a purchase
    /// granted at start-up cannot, so one that was cut off waits for the popup's own button.
    /// </summary>
    public static IReadOnlyList<ShopProduct> SockEventPacks { get; } =
    [
        new("free.xmas_sockpack", "ChristmasSockPack", 4.99f, "winter/event-offer") { DescriptionKey = "product_free.xmas_sockpack_about" },
    ];
}
