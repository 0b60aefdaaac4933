namespace Tastelune.Tools;

/// <summary>
/// The pack chain has a slot for each paying class's two packs in each of its three lists, and every slot's product exists
/// with a lifetime, in the list of products and in the store's table: a pack without one would never be on offer, and
/// would make the cycle too short.
/// </summary>
sealed class ChainOfferCheck : IContentCheck
{
    const int SlotsPerList = 18;

    public IEnumerable<string> Problems(GameDriver game)
    {
        var table = Json.Read<Packs>(Content.ReadText("iap_packs")!);
        var (origins, sales1, sales2) = ChainViews.Slots;
        foreach (var (name, list) in new[] { ("origin packs", origins), ("first sales", sales1), ("second sales", sales2) })
        {
            if (list.Count != SlotsPerList)
                yield return $"The pack chain's {name} have {list.Count} slots, not {SlotsPerList}";
            foreach (var id in list)
            {
                if (Products.Find(id) is not { } product)
                    yield return $"The pack chain's slot '{id}' has no product";
                else if (product.LifeSeconds <= 0 || table.GetPackLifeTime(id) <= 0)
                    yield return $"The pack chain's '{id}' has no lifetime";
            }
        }
    }
}
