namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>The main starter pack and its cheaper "90" pack, with the same contents.</summary>
    public static IReadOnlyList<ShopProduct> StarterPacks { get; } =
    [
        new("free.starterpack", "StarterPack", 1.99f, "offers/starter-pack") { Rubies = 150, EnergyMinutes = 60, Items = EveryItem(1) },
        new("free.starterpack90", "StarterPackSale", 0.99f, "offers/starter-pack") { Rubies = 150, EnergyMinutes = 60, Items = EveryItem(1) },
    ];
}
