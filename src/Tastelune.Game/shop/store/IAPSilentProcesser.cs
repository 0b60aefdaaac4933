namespace Tastelune.Game.Shop;

/// <summary>
/// Grants, once the player's data is loaded, the purchases that an earlier run paid for and never received. An offer that
/// states its note is granted as its popup would have, note and all; one whose contents only its own panel knows stays
/// pending until that panel's button appears.
/// </summary>
public sealed class IAPSilentProcesser : Singleton<IAPSilentProcesser>
{
    const float CollectSeconds = 1;

    readonly List<string> iapPacks = [];

    public bool canProcessIAP { get; set; }

    public void OnCompletePurchase(StoreProduct product) => iapPacks.Add(product.Id);

    /// <summary>Answers whether there was anything that it could grant.</summary>
    public bool ProcessPurchase(string packId)
    {
        if (OfferCatalogue.Families.SelectMany(family => family.Sales).FirstOrDefault(sale => sale.ProductId == packId) is { Record: not null } sale)
        {
            if (sale.RowHoldsNothing)
                return false;
            sale.Grant.Pay(packId, from: null, sale.Record);
            VodavovIAPButton.RecordPayment(packId);
            return true;
        }
        var data = DataController.Instance;
        var removesAds = data._StringListConfig.FindIDStringInList(packId);
        if (removesAds)
            data.RemoveAds = 1;
        if (IAPPackHelper.GetPack(packId) is not { } pack)
            return removesAds;

        if (pack.rubyAmount > 0)
            data.Ruby += pack.rubyAmount;
        if (pack.unlimitedEnergyTime > 0)
            data.AddUnlimitedEnergy(pack.unlimitedEnergyTime);
        foreach (var (itemId, amount) in pack.itemIds.Zip(pack.itemAmounts))
            data.AddItem(itemId, amount);
        return removesAds || pack.rubyAmount > 0 || pack.unlimitedEnergyTime > 0 || pack.itemIds.Length > 0;
    }

    protected override void Start()
    {
        Platform.Instance.Store.Completed += OnCompletePurchase;
        Run(GrantWhenLoaded());
    }

    IEnumerator<Wait> GrantWhenLoaded()
    {
        yield return Wait.Seconds(CollectSeconds);
        yield return Wait.Until(() => canProcessIAP);

        var store = Platform.Instance.Store;
        store.Completed -= OnCompletePurchase;
        var grants = DataController.Instance.Purchases;
        foreach (var repeated in iapPacks.ToList().FindAll(grants.WasGranted))
        {
            iapPacks.Remove(repeated);
            store.Finish(repeated);
            grants.Forget(repeated);
        }
        var granted = iapPacks.FindAll(ProcessPurchase);
        granted.ForEach(grants.Note);
        DataController.Instance.SaveData(true);
        Settings.SaveNow();
        if (granted.Count > 0 && DataController.Instance.SaveNow())
        {
            granted.ForEach(store.Finish);
            granted.ForEach(grants.Forget);
        }
        else
            granted.ForEach(store.Postpone);
        Node.Destroy();
    }
}
