namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>The combo's three packs, the five daily one-plus-one packs' bought halves and the normal pack's two packs.</summary>
    public static IReadOnlyList<ShopProduct> PackBaseOffers { get; } =
    [
        new("free.combopack1", "ComboPack1", 0.99f, "offers/combo-1") { Rubies = 80, Items = [(ItemIds.AntiBurn, 1), (ItemIds.DoubleCoin, 1)] },
        new("free.combopack2", "ComboPack2", 2.99f, "offers/combo-2") { Rubies = 250, EnergyMinutes = 30, Items = Boosters(1) },
        new("free.combopack3", "ComboPack3", 4.99f, "offers/combo-3") { Rubies = 450, EnergyMinutes = 60, Items = Boosters(2) },
        .. OnePlusOnePacks,
        new("free.normalopo1", "NormalOpoPack1", 4.99f, "offers/normal-opo-1") { Rubies = 450, EnergyMinutes = 60, Items = Boosters(2) },
        new("free.normalopo2", "NormalOpoPack2", 19.99f, "offers/normal-opo-2") { Rubies = 2000, EnergyMinutes = 90, Items = Boosters(6) },
    ];

    /// <summary>Day by day, each pack's bought half, from 0.99 to 4.99.</summary>
    static IEnumerable<ShopProduct> OnePlusOnePacks =>
        new[] { 0.99f, 1.99f, 2.99f, 3.99f, 4.99f }.Select((price, index) =>
            new ShopProduct($"free.opopack{index + 1}", $"OnePlusOnePack{index + 1}", price, $"offers/opo-{index + 1}")
            {
                Rubies = 80 + 90 * index,
                EnergyMinutes = 15 * (index + 1),
                Items = Boosters(index + 1),
            });
}
