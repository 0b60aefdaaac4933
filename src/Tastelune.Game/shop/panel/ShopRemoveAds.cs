/*
 * Ends ad breaks for a buyer or a restoring player and keeps the panel in step. Both paths meet in
 * Grant, which sets the flag, saves, reports and then refreshes; only the message key differs. A
 * restore without a receipt changes no data.
 */
namespace Tastelune.Game.Shop;

/// <summary>Sells the end of ad breaks, or gives it back to a player who has bought it before.</summary>
public sealed class ShopRemoveAds(Node buttons, Node owned) : Component
{
    static DataController Data => DataController.Instance;

    public void OnBtnBuyClick() => Grant(DatabaseController.AdsRemovedKey);

    public void RestoreNonConsumed()
    {
        var store = Platform.Instance.Store;
        // Until the store is initialised the tap ends here without a message, so a failed restore
        // is reported only once receipts can be looked up.
        if (!store.IsInitialized)
            return;
        if (store.HasReceipt(Products.RemoveAds.Id))
            Grant(DatabaseController.RestoredKey);
        else
            Tell(DatabaseController.RestoreFailedKey);
    }

    protected override void OnEnable() => Refresh();

    static void Tell(string key)
    {
        var cloud = DatabaseController.Instance;
        var shown = key switch
        {
            DatabaseController.AdsRemovedKey => cloud.SpawnRemoveAdsSuccessOverlay(),
            DatabaseController.RestoreFailedKey => cloud.SpawnRestoreFailOverlay(),
            _ => cloud.SpawnRestoreOverlay(key),
        };
        if (!shown)
            MainMenuController.Current?.ShowMessagePanel(() => Loc.Get(key));
    }

    void Grant(string messageKey)
    {
        Data.RemoveAds = 1;
        Data.SaveData(true);
        Tell(messageKey);
        Refresh();
    }

    void Refresh()
    {
        buttons.SetActive(Data.RemoveAds == 0);
        owned.SetActive(Data.RemoveAds != 0);
    }
}
