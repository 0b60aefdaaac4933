namespace Tastelune.Game.Shop;

public static partial class Products
{
    const float HalfDay = Day / 2;

    /// <summary>
    /// Each paying class's two origin packs, cheapest class first, at a day each, with their sales at about 70 % and 50 %
    /// of the price for half a day each. A sale holds what its origin holds. Made on first use, after the booster list.
    /// </summary>
    public static IReadOnlyList<ShopProduct> ChainPacks => field ??=
    [
        .. ChainClass(1, (0.99f, 0.69f, 0.49f), (1.99f, 1.39f, 0.99f)),
        .. ChainClass(2, (1.99f, 1.39f, 0.99f), (2.99f, 1.99f, 1.49f)),
        .. ChainClass(3, (2.99f, 1.99f, 1.49f), (4.99f, 3.49f, 2.49f)),
        .. ChainClass(4, (4.99f, 3.49f, 2.49f), (7.99f, 5.49f, 3.99f)),
        .. ChainClass(5, (7.99f, 5.49f, 3.99f), (9.99f, 6.99f, 4.99f)),
        .. ChainClass(6, (9.99f, 6.99f, 4.99f), (19.99f, 13.99f, 9.99f)),
        .. ChainClass(7, (14.99f, 9.99f, 7.49f), (29.99f, 20.99f, 14.99f)),
        .. ChainClass(8, (24.99f, 17.49f, 12.49f), (49.99f, 34.99f, 24.99f)),
        .. ChainClass(9, (49.99f, 34.99f, 24.99f), (99.99f, 69.99f, 49.99f)),
    ];

    /// <summary>"chain.c3.a", "chain.c3.a.s1", "chain.c3.b.s2"…: a class's pack "a" or "b", at no sale or its level.</summary>
    public static string ChainName(int playerClass, char pack, int saleLevel = 0) =>
        $"chain.c{playerClass}.{pack}" + (saleLevel > 0 ? $".s{saleLevel}" : "");

    static IEnumerable<ShopProduct> ChainClass(int playerClass, (float, float, float) first, (float, float, float) second) =>
        ChainGroup(playerClass, 'a', first).Concat(ChainGroup(playerClass, 'b', second));

    /// <summary>An origin pack and its two sales. Its contents grow with the origin's price: rubies, minutes and boosters.</summary>
    static IEnumerable<ShopProduct> ChainGroup(int playerClass, char pack, (float Origin, float Sale1, float Sale2) prices)
    {
        var worth = prices.Origin;
        var rubies = (int)MathF.Round(worth * 120 / 10) * 10;
        var minutes = worth switch { < 2 => 30, < 5 => 60, < 10 => 120, < 30 => 240, _ => 480 };
        var boosters = Math.Clamp((int)MathF.Round(worth / 2), 1, 30);
        var picture = $"offers/chain-pack-{(playerClass + 2) / 3}";
        var eventName = $"ChainClass{playerClass}{char.ToUpperInvariant(pack)}";
        float[] price = [prices.Origin, prices.Sale1, prices.Sale2];
        for (var level = 0; level < 3; level++)
        {
            yield return new ShopProduct(ChainName(playerClass, pack, level), eventName + (level > 0 ? $"Sale{level}" : ""), price[level], picture)
            {
                Rubies = rubies,
                EnergyMinutes = minutes,
                Items = Boosters(boosters),
                LifeSeconds = level == 0 ? Day : HalfDay,
            };
        }
    }
}
