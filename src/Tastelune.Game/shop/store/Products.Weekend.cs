using static Tastelune.Game.Foundation.ItemIds;

namespace Tastelune.Game.Shop;

public static partial class Products
{
    /// <summary>The weekend pack's sets, from the smallest to the largest; the spending ranks' lists pick from them.</summary>
    public static IReadOnlyList<ShopProduct> WeekendSets { get; } =
    [
        new("free.weekendset1", "WeekendSetSnack", 0.99f, "offers/weekend-set-1") { Rubies = 40, Items = [(AntiBurn, 1), (DoubleCoin, 1)] },
        new("free.weekendset2", "WeekendSetBrunch", 1.99f, "offers/weekend-set-1")
        {
            Rubies = 90, EnergyMinutes = 30, Items = [(AntiBurn, 1), (DoubleCoin, 1), (InstantCook, 1)],
        },
        new("free.weekendset3", "WeekendSetLunch", 2.99f, "offers/weekend-set-2")
        {
            Rubies = 150, EnergyMinutes = 30, Items = [(AntiBurn, 2), (DoubleCoin, 2), (InstantCook, 1), (AutoServe, 1)],
        },
        new("free.weekendset4", "WeekendSetDinner", 4.99f, "offers/weekend-set-2")
        {
            Rubies = 280, EnergyMinutes = 60, Items = [(AntiBurn, 2), (DoubleCoin, 2), (InstantCook, 2), (AutoServe, 2)],
        },
        new("free.weekendset5", "WeekendSetFeast", 9.99f, "offers/weekend-set-3")
        {
            Rubies = 600, EnergyMinutes = 120, Items = [(AntiBurn, 3), (DoubleCoin, 3), (InstantCook, 3), (AutoServe, 3), (ExtraSeconds, 3)],
        },
        new("free.weekendset6", "WeekendSetBanquet", 19.99f, "offers/weekend-set-3")
        {
            Rubies = 1300, EnergyMinutes = 180,
            Items = [(AntiBurn, 5), (DoubleCoin, 5), (InstantCook, 5), (AutoServe, 5), (ExtraSeconds, 5), (SecondChance, 5)],
        },
        new("free.weekendset7", "WeekendSetGala", 49.99f, "offers/weekend-set-4")
        {
            Rubies = 3500, EnergyMinutes = 360,
            Items = [(AntiBurn, 10), (DoubleCoin, 10), (InstantCook, 10), (AutoServe, 10), (ExtraSeconds, 10), (SecondChance, 10)],
        },
    ];

    /// <summary>
    /// The Sunday bonus's cells, each some rubies and one item, in three groups of four by spending rank: ranks 0 to 2,
    /// rank 3, ranks 4 and 5. A group never holds an item twice, since a bought cell is known by its item.
    /// </summary>
    public static IReadOnlyList<ShopProduct> SundayCells { get; } =
    [
        Sunday(1, 0.99f, 20, AntiBurn, 3),
        Sunday(2, 0.99f, 20, DoubleCoin, 3),
        Sunday(3, 0.99f, 20, InstantCook, 3),
        Sunday(4, 0.99f, 20, AutoServe, 3),
        Sunday(5, 2.99f, 80, ExtraSeconds, 6),
        Sunday(6, 2.99f, 80, SecondChance, 6),
        Sunday(7, 2.99f, 80, Pudding, 6),
        Sunday(8, 2.99f, 80, IceCream, 6),
        Sunday(9, 4.99f, 150, AntiBurn, 10),
        Sunday(10, 4.99f, 150, DoubleCoin, 10),
        Sunday(11, 4.99f, 150, InstantCook, 10),
        Sunday(12, 4.99f, 150, AutoServe, 10),
    ];

    static ShopProduct Sunday(int number, float price, int rubies, int item, int amount) =>
        new($"weekendoffer{number}", number == 1 ? "SundayBonus" : $"SundayBonus{number}", price, "shop/rubies-2")
        {
            Rubies = rubies,
            Items = [(item, amount)],
        };
}
