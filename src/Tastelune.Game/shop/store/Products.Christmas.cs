namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>
    /// The six Christmas packs, by position from the smallest: the offer popup and the shop's Christmas section sell the
    /// same product for a position, and each is bought once on a device. Made when first asked for, as the New Year pack.
    /// </summary>
    public static IReadOnlyList<ShopProduct> ChristmasPacks => field ??=
    [
        new("free.xmaspack1", "ChristmasPack1", 0.99f, "winter/pack-0") { Rubies = 80, EnergyMinutes = 30, Items = Boosters(1) },
        new("free.xmaspack2", "ChristmasPack2", 1.99f, "winter/pack-1") { Rubies = 180, EnergyMinutes = 60, Items = Boosters(2) },
        new("free.xmaspack3", "ChristmasPack3", 4.99f, "winter/pack-2") { Rubies = 480, EnergyMinutes = 120, Items = Boosters(3) },
        new("free.xmaspack4", "ChristmasPack4", 9.99f, "winter/pack-3") { Rubies = 1000, EnergyMinutes = 240, Items = Boosters(5) },
        new("free.xmaspack5", "ChristmasPack5", 19.99f, "winter/pack-4") { Rubies = 2100, EnergyMinutes = 480, Items = Boosters(8) },
        new("free.xmaspack6", "ChristmasPack6", 49.99f, "winter/pack-5") { Rubies = 5600, EnergyMinutes = 720, Items = Boosters(15) },
    ];
}
