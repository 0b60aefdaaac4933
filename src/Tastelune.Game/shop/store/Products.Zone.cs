namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>The welcome packs of a new restaurant, one for each price level.</summary>
    public static IReadOnlyList<ShopProduct> ZoneOffers { get; } =
    [
        new("free.welcome1", "WelcomePack1", 1.99f, "offers/welcome-pack") { Rubies = 120, Items = Boosters(2) },
        new("free.welcome2", "WelcomePack2", 4.99f, "offers/welcome-pack") { Rubies = 380, Items = Boosters(4) },
        new("free.welcome3", "WelcomePack3", 9.99f, "offers/welcome-pack") { Rubies = 800, Items = Boosters(8) },
        new("free.welcome4", "WelcomePack4", 19.99f, "offers/welcome-pack") { Rubies = 1750, Items = Boosters(16) },
    ];
}
