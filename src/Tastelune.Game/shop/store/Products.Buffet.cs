namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>The buffet's paid steps, one product each, holding exactly the step's two rewards of the buffet's table.</summary>
    public static IReadOnlyList<ShopProduct> BuffetOffers { get; } =
    [
        new("buffet.step02", "BuffetStep02", 0.99f, "offers/buffet/wagon") { Rubies = 60, Items = [(ItemIds.InstantCook, 2)] },
        new("buffet.step05", "BuffetStep05", 1.99f, "offers/buffet/wagon") { Rubies = 130, Items = [(ItemIds.DoubleCoin, 3)] },
        new("buffet.step08", "BuffetStep08", 2.99f, "offers/buffet/wagon") { Rubies = 220, EnergyMinutes = 60 },
        new("buffet.step11", "BuffetStep11", 4.99f, "offers/buffet/wagon") { Rubies = 380, Items = [(ItemIds.AutoServe, 4)] },
        new("buffet.step14", "BuffetStep14", 9.99f, "offers/buffet/wagon") { Rubies = 800, EnergyMinutes = 180 },
        new("buffet.step17", "BuffetStep17", 19.99f, "offers/buffet/wagon") { Rubies = 1700, Items = [(ItemIds.InstantCook, 8)] },
    ];
}
