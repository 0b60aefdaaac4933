/*
 * Sells one store product from a button and sees its payment through to a saved grant. While
 * enabled, a purchase button is registered with the store; a click runs PurchaseProduct, and the
 * outcome comes back through Deliver or Fail. Deliver notes the grant, records the payment, hands
 * over the goods and saves, and only then tells the store whether it may finish the purchase. The
 * notes in PurchaseGrants let it recognise a purchase that is handed over again after a restart.
 * RecordPayment is static, so a purchase granted without a button can go through it too.
 */
using System.Globalization;

namespace Tastelune.Game.Shop;

public enum IAPButtonType
{
    Purchase,
    Restore,
}

/// <summary>
/// Sells one product through the <see cref="Button"/> on its node. Whoever builds it supplies the grant. Two that are
/// switched on must never share a product, for both would grant.
/// </summary>
public sealed class VodavovIAPButton(string productId, Action? grant = null) : Component, IPurchaseButton
{
    const int PurchaseChristmasMission = 11;

    /// <summary>
    /// The supplied grant is the first handler, so it runs ahead of handlers added later.
    /// </summary>
    public event Action<StoreProduct>? onPurchaseComplete = _ => grant?.Invoke();
    public event Action<StoreProduct?, PurchaseFailureReason>? onPurchaseFailed;

    public string ProductId => productId;
    public IAPButtonType buttonType { get; init; }

    /// <summary>Whether the store finishes the purchase once it is granted.</summary>
    public bool consumePurchase { get; init; } = true;

    public Label? titleTextTMP { get; init; }
    public Label? descriptionTextTMP { get; init; }
    public Label? priceTextTMP { get; init; }

    static IStore Store => Platform.Instance.Store;
    /// <summary>
    /// Gates the iapstart and iapfailed posts; the click event is logged regardless, and the
    /// success event leaves out test users only.
    /// </summary>
    static bool IsTracked => Platform.Instance.Device.IsOnline && !DataController.Instance.IsTestUser;

    /// <summary>A green button that shows the product's price and sells it.</summary>
    public static Button Priced(string productId, Action grant, float width = 280, float height = 110)
    {
        var price = Blank(Styles.Action).Sized(width - 48, height - 44);
        return FaceButton(Tone.Green, onClick: null, width, price, height)
            .And(new VodavovIAPButton(productId, grant) { priceTextTMP = price });
    }

    public void PurchaseProduct()
    {
        if (buttonType != IAPButtonType.Purchase)
            return;
        IronsourceAdsController.Instance._LastActionIAP = true;
        APIController.Instance.LogEventClickBuyIap(productId);
        // Opened before the store is asked, so that the outcome, which ShowStatus reports, cannot
        // come ahead of it.
        IAPTransactionStatus.Instance.OpenTransactionOverlay();
        OfferCatalogue.SaleOf(productId)?.Paying?.Invoke();
        Store.Purchase(productId);
        if (IsTracked && Store.Find(productId) is { } product)
        {
            // The invariant culture keeps the decimal point, 4.99 and not 4,99, whatever the
            // player's locale.
            var price = IAPPackHelper.GetTrackingPackPrice(productId).ToString(CultureInfo.InvariantCulture);
            APIController.Instance.PostIapTracking(product.Id, "iapstart", 0, price);
        }
    }

    public void OnCompletePurchase(StoreProduct product)
    {
        IronsourceAdsController.Instance._LastActionIAP = false;
        RewardPurchase(product);
        DataController.Instance.SaveData(true);
        if (!DataController.Instance.IsTestUser)
            APIController.Instance.LogEventBuySuccessIap(productId);
    }

    public void RewardPurchase(StoreProduct product)
    {
        IAPTransactionStatus.Instance.ShowStatus(true, product, PurchaseFailureReason.Unknown);
        RecordPayment(productId);
    }

    /// <summary>What every paid product notes, whichever grants it: its button, or the start-up grant of one cut off.</summary>
    public static void RecordPayment(string productId)
    {
        var data = DataController.Instance;
        if (data._StringListConfig.FindIDStringInList(productId))
            data.RemoveAds = 1;
        // Asked before this price is added to userIapValue below; the rank of the player is then
        // updated from the raised total.
        if (IAPPackHelper.MoneySpent() == 0)
            APIController.Instance.LogEventFirstInapp(productId);
        data.GetGameData().userIapValue += IAPPackHelper.GetTrackingPackPrice(productId);
        PlayerClassifyController.Instance.UpdatePlayerClassifyLevel();
        // Paying for anything ends the starter pack's offer, and its button goes at once.
        StarterPackController.Current?.CalculateTimeAndDisplay();
        EventGameController.Instance.DoMissionEvent(NameEvent.Event_Xmax, true, PurchaseChristmasMission, 1);
    }

    public void OnFailPurchase(StoreProduct? product, PurchaseFailureReason reason)
    {
        IronsourceAdsController.Instance._LastActionIAP = false;
        IAPTransactionStatus.Instance.ShowStatus(false, product, reason);
        if (IsTracked)
            APIController.Instance.PostIapTracking(productId, "iapfailed", (int)reason, "0");
    }

    public void Restore()
    {
        if (buttonType == IAPButtonType.Restore)
            Log.Warning($"{Platform.Instance.Device.Kind} is not a supported platform for the restore button");
    }

    public void OnTransactionsRestored(bool success)
    {
        Log.Info($"Transactions restored: {success}");
        // One receipt among the listed ids is enough, since all that is restored is a single flag;
        // without one nothing is shown or saved.
        if (!success || !DataController.Instance._StringListConfig._ListId.Any(Store.HasReceipt))
            return;
        DatabaseController.Instance.SpawnRestoreOverlay();
        DataController.Instance.RemoveAds = 1;
        DataController.Instance.SaveData(true);
    }

    public void UpdateText()
    {
        // The labels keep their text while the store does not know the product, and those that
        // were not supplied are skipped.
        if (Store.Find(productId) is not { } product)
            return;
        titleTextTMP?.Text = product.Title;
        descriptionTextTMP?.Text = product.Description;
        priceTextTMP?.Text = product.PriceText;
        Log.Detail(product.PriceText);
    }

    /// <summary>
    /// True lets the store finish the purchase; false leaves it unfinished and its note in place,
    /// which happens if the save fails or consumePurchase is off.
    /// </summary>
    bool IPurchaseButton.Deliver(StoreProduct product)
    {
        var grants = DataController.Instance.Purchases;
        // With one note left by an earlier run and none matched yet, 1 is more than 0, so this
        // hand-over is a repeat: it is closed without a second grant.
        if (grants.WasGranted(product.Id))
        {
            grants.Forget(product.Id);
            return true;
        }
        // First, so that a fault in the grant cannot leave the overlay up.
        grants.Note(product.Id);
        OnCompletePurchase(product);
        onPurchaseComplete?.Invoke(product);
        // The grant, and the notes its popup keeps in the settings, must reach the disk before the store forgets the purchase.
        Settings.SaveNow();
        if (!DataController.Instance.SaveNow() || !consumePurchase)
            return false;
        // Only schedules the removal for the next frame, by which time the true below has reached
        // the store. Dropping the note at once could lose it while the purchase is still pending.
        grants.Forget(product.Id);
        return true;
    }

    void IPurchaseButton.Fail(StoreProduct? product, PurchaseFailureReason reason)
    {
        OnFailPurchase(product, reason);
        onPurchaseFailed?.Invoke(product, reason);
    }

    protected override void Start()
    {
        Node.Get<Button>()?.Clicked += buttonType == IAPButtonType.Purchase ? PurchaseProduct : Restore;
        if (buttonType != IAPButtonType.Purchase)
            return;
        if (productId.Length == 0)
            Log.Error($"The purchase button on '{Node.Path}' has no product id");
        if (Store.Find(productId) is null)
            Log.Warning($"The product catalog has no product with the ID \"{productId}\"");
    }

    protected override void OnEnable()
    {
        if (buttonType != IAPButtonType.Purchase)
            return;
        Store.Register(this);
        if (Store.IsInitialized)
            UpdateText();
    }

    /// <summary>
    /// Platform.Current may be null here, and then there is nothing to leave. A restore button
    /// comes through here too, though it never registered.
    /// </summary>
    protected override void OnDisable() => Platform.Current?.Store.Unregister(this);
}
