namespace Tastelune.Game.Shop;

/// <summary>One flash sale pack: its group's boosters in an amount, with rubies and minutes that grow with the price.</summary>
public sealed record FlashSalePack(int Group, int Level, IReadOnlyList<int> Boosters, int Each, int EnergyMinutes, float Price)
{
    /// <summary>"free.flashsale" with the group and the price level from 1: 101 to 403.</summary>
    public string NamePack => $"free.flashsale{Group}0{Level + 1}";

    public string TitleKey => $"product_{NamePack}";

    public IReadOnlyList<(int Id, int Amount)> Items => [.. Boosters.Select(id => (id, Each))];

    /// <summary>What buying it hands over; the price counts towards the day's spending.</summary>
    public OfferGrant Grant => new() { PurchaseRow = NamePack, EnergyMinutes = EnergyMinutes, Items = Items, IapDaily = Price };
}

/// <summary>The four groups of sales, each at three price levels.</summary>
public static class FlashSalePacks
{
    public const int Levels = 3;

    static readonly float[] Prices = [0.99f, 2.99f, 4.99f];
    static readonly int[] Minutes = [15, 45, 90];

    /// <summary>The boosters of each group, the one a sale is for among them, with how many of each its levels give.</summary>
    static readonly (int[] Boosters, int[] Each)[] Groups =
    [
        ([ItemIds.AntiBurn, ItemIds.ExtraCustomers, ItemIds.Pudding, ItemIds.IceCream], [2, 5, 9]),
        ([ItemIds.ExtraSeconds, ItemIds.DoubleCoin], [3, 8, 14]),
        ([ItemIds.SecondChance, ItemIds.InstantCook], [3, 8, 14]),
        ([ItemIds.AutoServe], [5, 14, 25]),
    ];

    public static int GroupCount => Groups.Length;

    public static IReadOnlyList<FlashSalePack> All { get; } =
    [
        .. Groups.SelectMany((group, index) => Enumerable.Range(0, Levels).Select(level =>
            new FlashSalePack(index + 1, level, group.Boosters, group.Each[level], Minutes[level], Prices[level]))),
    ];

    /// <summary>The pack of a group (1 to 4) at a price level (0 to 2).</summary>
    public static FlashSalePack Of(int group, int level) => All[(group - 1) * Levels + level];
}
