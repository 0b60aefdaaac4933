namespace Tastelune.Tools;

/// <summary>
/// The season packs and the corner's own packs sell their cheap offers and VIP passes at 4.99 and their dear offers at
/// 19.99, which is what their popups add to the day's spending; they hold rubies, minutes and boosters only; and a VIP
/// pass's row in the store's table holds nothing, since only its popup grants the pass. The store's rows themselves are
/// held against the grants with every other offer's.
/// </summary>
public sealed class SeasonPackCheck : IContentCheck
{
    public IEnumerable<string> Problems(GameDriver game)
    {
        game.WaitUntil(() => DataController.Instance.dataPurchase.dataPurchase.Count > 0);
        return PackProblems(SeasonPackFamily.Offers.Select(offer => (offer.Product, offer.Role, SeasonPackFamily.Sale(offer.Product, offer.Role))));
    }

    public static IEnumerable<string> PackProblems(IEnumerable<(ShopProduct Product, SeasonPackRole Role, OfferSale Sale)> offers)
    {
        foreach (var (product, role, sale) in offers)
        {
            var price = role == SeasonPackRole.Dear ? Products.SeasonDearPrice : Products.SeasonCheapPrice;
            if (Math.Abs(product.Price - price) > 0.001)
                yield return $"the season pack '{product.Id}' costs {product.Price}, but its offer is sold at {price}";
            if (role == SeasonPackRole.Vip && !sale.RowHoldsNothing)
                yield return $"the VIP pass '{product.Id}' must leave its row empty, or a purchase cut off before its popup would pay rubies without the pass";
            foreach (var (id, _) in sale.Grant.Items.Where(item => !LevelDataController.itemArray.Contains(item.Id)))
                yield return $"the season pack '{product.Id}' holds item {id}, but season packs hold rubies, minutes and boosters only";
        }
    }
}
