namespace Tastelune.Game.Shop;

/// <summary>
/// What the weekend and Sunday offers sell: the weekend pack's five lists of sets, one per spending rank (the last for
/// ranks 4 and 5), and the Sunday bonus's three groups of cells. Both are product names of the one list of products.
/// </summary>
public static class WeekendContent
{
    /// <summary>The sets of the weekend pack by spending rank; a list may offer a set more than once.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> SetLists { get; } =
    [
        ["free.weekendset1", "free.weekendset2", "free.weekendset1", "free.weekendset3"],
        ["free.weekendset2", "free.weekendset3", "free.weekendset2", "free.weekendset4"],
        ["free.weekendset3", "free.weekendset4", "free.weekendset3", "free.weekendset5"],
        ["free.weekendset4", "free.weekendset5", "free.weekendset4", "free.weekendset6"],
        ["free.weekendset5", "free.weekendset6", "free.weekendset5", "free.weekendset7"],
    ];

    /// <summary>The Sunday bonus's cells for ranks 0 to 2, rank 3, and ranks 4 and 5.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> SundayGroups { get; } =
    [
        ["weekendoffer1", "weekendoffer2", "weekendoffer3", "weekendoffer4"],
        ["weekendoffer5", "weekendoffer6", "weekendoffer7", "weekendoffer8"],
        ["weekendoffer9", "weekendoffer10", "weekendoffer11", "weekendoffer12"],
    ];

    /// <summary>The weekend popup's reward lines: enough for the largest set's minutes and items.</summary>
    public const int RewardLines = 7;

    /// <summary>The list of a spending rank: ranks above 4 share the last.</summary>
    public static int SetListOf(int rank) => Math.Clamp(rank, 0, 4);

    /// <summary>The Sunday group of a spending rank.</summary>
    public static int SundayGroupOf(int rank) => rank <= 2 ? 0 : rank == 3 ? 1 : 2;

    public static ShopProduct Product(string name) =>
        Products.Find(Products.IdPrefix + name) ?? throw new InvalidOperationException($"No product '{name}'");

    /// <summary>What a weekend set's reward lines show: its minutes of unlimited energy, then its items.</summary>
    public static IReadOnlyList<(int Id, int Amount)> RewardRows(ShopProduct set) =>
        [.. new[] { (ItemIds.UnlimitedEnergyMinutes, set.EnergyMinutes) }.Where(row => row.Item2 > 0), .. set.Items];

    /// <summary>What a weekend set or a Sunday cell hands over: its rubies come from its row of the purchase table.</summary>
    public static OfferGrant Grant(ShopProduct product) =>
        new() { PurchaseRow = product.Rubies > 0 ? product.Name : null, EnergyMinutes = product.EnergyMinutes, Items = product.Items };

    /// <summary>The set being paid for, as "product index", noted as its payment starts.</summary>
    public const string PayingKey = "weekend_set_paying";

    /// <summary>
    /// Notes which set of the list shown is being paid for, before the store takes the money: should the purchase be cut
    /// off and the rank move before the next start, the list shown then is another and could not tell the set bought.
    /// </summary>
    public static void NotePayment(ShopProduct product)
    {
        var (list, index) = ShownSet();
        if (list[index] != product.Name)
            return;
        Settings.SetString(PayingKey, $"{product.Name} {index}");
        Settings.SaveNow();
    }

    /// <summary>
    /// What the set's or the cell's button notes, for a purchase granted without its popup. The set bought is the one
    /// noted as its payment started. A purchase from before that note was kept falls back on the set the popup shows now:
    /// the set index moves on only with the note, in the grant's save, so it still points at the set paid for, unless the
    /// player's rank has moved the list under it since, and then no set is marked rather than the wrong one. A Sunday cell
    /// is noted by its item, whichever group it sits in.
    /// </summary>
    public static void Record(ShopProduct product)
    {
        var name = product.Name;
        if (SundayGroups.Any(group => group.Contains(name)))
        {
            if (product.Items is [var (id, _), ..])
            {
                var bought = Settings.GetString(BonusSundayPanelController.BoughtKey);
                Settings.SetString(BonusSundayPanelController.BoughtKey, bought.Length == 0 ? $"{id}" : $"{bought}_{id}");
            }
            return;
        }
        var (list, index) = ShownSet();
        if (Settings.GetString(PayingKey).Split(' ') is [var paid, var noted] && paid == name && int.TryParse(noted, out var set))
            index = Math.Clamp(set, 0, list.Count - 1);
        else if (list[index] != name)
            return;
        Settings.DeleteKey(PayingKey);
        Settings.SetInt(SpecialWeekendItemController.BoughtKeyPrefix + index, 1);
        DataController.Instance.IncreaseWeekendPack(list.Count);
    }

    /// <summary>The list of the player's rank and the index of the set its popup shows.</summary>
    static (IReadOnlyList<string> List, int Index) ShownSet()
    {
        var data = DataController.Instance;
        var list = SetLists[SetListOf(data.Rank)];
        return (list, Math.Clamp(data.GetWeekendPackIndex(), 0, list.Count - 1));
    }

    /// <summary>The sales and screens of both offers, for the content check.</summary>
    public static IOfferFamily Family { get; } = new WeekendFamily();

    sealed class WeekendFamily : IOfferFamily
    {
        public string Name => "weekend offers";

        public IEnumerable<OfferSale> Sales =>
            SetLists.SelectMany(list => list).Concat(SundayGroups.SelectMany(group => group)).Distinct()
                .Select(name => Products.Find(Products.IdPrefix + name) is { } product ? new OfferSale(product.Id, Grant(product)) { Record = () => Record(product), Paying = () => NotePayment(product) } : new(Products.IdPrefix + name, new()));

        // A weekend popup shows one set; a Sunday popup shows a whole group.
        public IEnumerable<IReadOnlyList<string>> Screens =>
            SundayGroups.Select(group => (IReadOnlyList<string>)[.. group.Select(name => Products.IdPrefix + name)]);
    }
}
