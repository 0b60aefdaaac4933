namespace Tastelune.Tools;

/// <summary>
/// Each timed offer's grant agrees with its product's row of the store's table, which is all that a purchase cut off
/// before its grant receives at the next start, or else, for a grant that only its own button can make, the row is empty;
/// paid contents hold no gold; every pack's rubies have their row in the
/// purchase table; what a grant adds to the day's spending is its price; and no screen shows one product twice.
/// </summary>
sealed class OfferCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        // The grants read the purchase and item tables, which the player data loads as the game starts.
        game.WaitUntil(() => DataController.Instance.dataPurchase.dataPurchase.Count > 0 && DataController.Instance.GetAllItemIds().Count > 0);
        var table = Json.Read<Packs>(Content.ReadText("iap_packs")!);
        foreach (var family in OfferCatalogue.Families)
        {
            foreach (var sale in family.Sales)
            {
                var problems = sale.WaitsForItsButton ? EmptyRowProblems(table, sale.ProductId) : SaleProblems(table, sale.ProductId, sale.Grant);
                foreach (var problem in problems)
                    yield return $"The {family.Name}'s '{sale.ProductId}': {problem}";
            }
            foreach (var screen in family.Screens)
            {
                foreach (var twice in screen.GroupBy(id => id).Where(group => group.Count() > 1))
                    yield return $"The {family.Name} shows '{twice.Key}' twice on one screen";
            }
        }
    }

    static IEnumerable<string> SaleProblems(Packs table, string productId, OfferGrant grant)
    {
        if (Products.Find(productId) is not { } product)
        {
            yield return "there is no such product";
            yield break;
        }
        if (grant.Gold > 0)
            yield return "paid contents must hold no gold, which a purchase granted at start-up would lose";
        if (grant.IapDaily is { } spent && Math.Abs(spent - product.Price) > 0.001)
            yield return $"it adds {spent} to the day's spending, its price is {product.Price}";
        if (table.GetPackById(productId) is not { } row)
        {
            yield return "the store's table has no row for it";
            yield break;
        }
        if (row.rubyAmount != grant.Rubies)
            yield return $"its popup gives {grant.Rubies} rubies, its row {row.rubyAmount}";
        if (row.unlimitedEnergyTime != grant.EnergyMinutes)
            yield return $"its popup gives {grant.EnergyMinutes} minutes, its row {row.unlimitedEnergyTime}";
        if (!Same(row.itemIds.Zip(row.itemAmounts), grant.Items))
            yield return "its popup gives other items than its row";
        if (grant.PurchaseRow is { } name && !DataController.Instance.dataPurchase.dataPurchase.Exists(entry => entry.nameProduct == name))
            yield return $"the purchase table has no row '{name}'";
        else if (grant.PurchaseRow is not null && grant.Rubies != product.Rubies)
            yield return $"the purchase table's row gives {grant.Rubies} rubies, the product {product.Rubies}";
    }

    /// <summary>A sale whose grant only its own button knows must leave nothing for a start-up grant to hand over.</summary>
    static IEnumerable<string> EmptyRowProblems(Packs table, string productId)
    {
        if (Products.Find(productId) is null)
            yield return "there is no such product";
        else if (table.GetPackById(productId) is not { } row)
            yield return "the store's table has no row for it";
        else if (row.rubyAmount != 0 || row.unlimitedEnergyTime != 0 || row.itemIds.Length > 0)
            yield return "its row must be empty, since only its own button can grant it";
    }

    static bool Same(IEnumerable<(int Id, int Amount)> row, IEnumerable<(int Id, int Amount)> grant) =>
        Totals(row).OrderBy(item => item.Key).SequenceEqual(Totals(grant).OrderBy(item => item.Key));

    static Dictionary<int, int> Totals(IEnumerable<(int Id, int Amount)> items) =>
        items.Where(item => item.Amount > 0).GroupBy(item => item.Id).ToDictionary(group => group.Key, group => group.Sum(item => item.Amount));
}
