namespace Tastelune.Tools;

/// <summary>
/// The daily offer has five cells at rising prices, each a product, and every spending rank shows two different ones; the
/// welcome offer has a pack for each of its four price levels, dearer at each.
/// </summary>
sealed class DailyOfferCheck : IContentCheck
{
    const int DailyCells = 5;
    const int WelcomeLevels = 4;

    public IEnumerable<string> Problems(GameDriver game)
    {
        var cells = Products.DailyOffers;
        if (cells.Count != DailyCells)
            yield return $"The daily offer has {cells.Count} cells rather than {DailyCells}";
        foreach (var problem in Rising("daily offer's cells", cells))
            yield return problem;
        foreach (var rank in Enumerable.Range(0, DailyOfferPanelController.HighestRank + 1))
        {
            var (cheaper, dearer) = DailyOfferPanelController.Cells(rank);
            if (dearer >= cells.Count)
                yield return $"Spending rank {rank} asks for daily cell {dearer}, which does not exist";
            else if (cells[cheaper].Id == cells[dearer].Id)
                yield return $"Spending rank {rank} shows '{cells[cheaper].Id}' in both daily cells";
        }

        var welcome = Products.ZoneOffers;
        if (welcome.Count != WelcomeLevels)
            yield return $"The welcome offer has {welcome.Count} packs rather than one for each of {WelcomeLevels} price levels";
        foreach (var problem in Rising("welcome packs", welcome))
            yield return problem;
    }

    static IEnumerable<string> Rising(string what, IReadOnlyList<ShopProduct> products)
    {
        foreach (var (cheaper, dearer) in products.Zip(products.Skip(1)).Where(pair => pair.First.Price >= pair.Second.Price))
            yield return $"The {what} do not rise in price: '{cheaper.Id}' costs {cheaper.Price}, the next '{dearer.Id}' {dearer.Price}";
        foreach (var product in products.Where(product => Products.Find(product.Id) != product))
            yield return $"The {what} hold '{product.Id}', which is not among the products";
    }
}
