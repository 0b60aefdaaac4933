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
        if (OfferCatalogue.SaleOf(packId) is { Record: not null } sale)
        {
            if (sale.RowHoldsNothing)
                return false;
            sale.Grant.Pay(packId, from: null, sale.Record);
            VodavovIAPButton.RecordPayment(packId);
            return true;
        }
        var data = DataController.Instance;
        var removesAds = data._StringListConfig.FindIDStringInList(packId);
        var pack = IAPPackHelper.GetPack(packId);
        if (!removesAds && pack is not { rubyAmount: > 0 } and not { unlimitedEnergyTime: > 0 } and not { itemIds.Length: > 0 })
            return false;

        // What the button notes for any product (the money spent, the ads removed), then what the store's row holds.
        VodavovIAPButton.RecordPayment(packId);
        if (pack is null)
            return true;
        if (pack.rubyAmount > 0)
        {
            data.Ruby += pack.rubyAmount;
            APIController.Instance.LogEventEarnRuby(pack.rubyAmount, "buy_IAP");
        }
        if (pack.unlimitedEnergyTime > 0)
            data.AddUnlimitedEnergy(pack.unlimitedEnergyTime);
        foreach (var (itemId, amount) in pack.itemIds.Zip(pack.itemAmounts))
            data.AddItem(itemId, amount);
        return true;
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
