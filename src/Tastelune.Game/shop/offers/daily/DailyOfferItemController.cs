namespace Tastelune.Game.Shop;

/// <summary>One cell of the daily offer: a product to be bought once a day in its slot, covered once it was.</summary>
public sealed class DailyOfferItemController : Component
{
    public required string namePack { get; init; }
    public string packageId => Products.IdPrefix + namePack;

    /// <summary>Nothing on the paid cells: a purchase granted at start-up could not give it.</summary>
    public int goldAmount { get; init; }

    public int unlimitedEnergyTime { get; init; }
    public required Image iconPack { get; init; }

    /// <summary>One picture for each slot.</summary>
    public required IReadOnlyList<string> iconPackSprites { get; init; }

    public required Node ribbon { get; init; }

    /// <summary>Covers the cell, and takes its taps, once it was bought today.</summary>
    public required Node blur { get; init; }

    /// <summary>The price, added to the day's purchase total.</summary>
    public float packValue { get; init; }

    public required Label txtRuby { get; init; }

    public int rubyAmount { get; private set; }

    /// <summary>The slot it stands in, 0 or 1, whose flag it sets.</summary>
    public int rankValue { get; private set; }

    /// <summary>What a cell pays: its rubies and unlimited minutes. The content check reads this same grant.</summary>
    public static OfferGrant Grant(ShopProduct product) => new()
    {
        PurchaseRow = product.Name,
        EnergyMinutes = product.EnergyMinutes,
        IapDaily = product.Price,
    };

    /// <summary>Covers the slot for the rest of the day.</summary>
    public static void Record(int slot) => Settings.SetInt(DailyOffer.SlotKey(slot), 1);

    /// <summary>The slot that today's rank shows <paramref name="product"/> in, if any, for a purchase granted at start-up.</summary>
    public static void Record(ShopProduct product)
    {
        var (cheaper, dearer) = DailyOfferPanelController.Cells(DataController.Instance.Rank);
        var index = Products.DailyOffers.ToList().IndexOf(product);
        if (index == dearer)
            Record(1);
        else if (index == cheaper)
            Record(0);
    }

    public void Init(int indexPack)
    {
        iconPack.Picture = iconPackSprites[indexPack];
        ribbon.SetActive(indexPack == 1);
        rankValue = indexPack;
        blur.SetActive(DailyOffer.IsSlotBought(indexPack));
        rubyAmount = OfferGrant.RubiesOf(namePack);
        txtRuby.Text = $"x{rubyAmount}";
    }

    /// <summary>The store has sold it.</summary>
    public void OnClickBuyDailyOffer()
    {
        Grant(Products.Find(packageId)!).Pay(packageId, this, () => Record(rankValue));
        blur.SetActive(true);
        Node.GetInParents<DailyOfferPanelController>()?.OnHide();
    }
}
