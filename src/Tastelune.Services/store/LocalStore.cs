/*
 * Sells the products of a catalogue table without charging, and keeps what is owned and what is
 * pending in a ledger file. A purchase passes its checks a frame after the call, waits for the
 * sheet's answer, enters the ledger and, after a short pause, goes to the product's registered
 * buttons, or to an event when there are none. It stays pending until it is finished, so the next
 * start reports it again.
 */
using System.Text.Json;

namespace Tastelune.Services;

/// <summary>A question for the purchase sheet, which answers once whether to buy.</summary>
public sealed record PurchaseRequest(StoreProduct Product, Action<bool> Answer);

/// <summary>A store that charges nothing.</summary>
public sealed class LocalStore(Action<PurchaseRequest> showSheet) : Component, IStore
{
    public const string CatalogueTable = "store_catalogue";

    const float PaymentSeconds = 0.5f;

    // A previous copy from before a purchase was finished would hand it over, and grant it, once more.
    readonly LocalFile<Ledger> ledgerFile = new("purchases.json", isLedger: true);
    readonly List<IPurchaseButton> buttons = [];
    /// <summary>
    /// One entry per postponed purchase, held in memory only, so the next run starts without any.
    /// </summary>
    readonly List<string> postponed = [];
    StoreProduct[] catalogue = [];
    Ledger ledger = new([], []);
    bool isBusy;

    public event Action<StoreProduct>? Completed;
    public event Action<StoreProduct?, PurchaseFailureReason>? Failed;

    public bool IsInitialized { get; private set; }

    public StoreProduct? Find(string productId) => Array.Find(catalogue, product => product.Id == productId);

    /// <summary>
    /// A consumable has a receipt only while pending; other products keep theirs through the owned
    /// list.
    /// </summary>
    public bool HasReceipt(string productId) => ledger.Owned.Contains(productId) || ledger.Pending.Contains(productId);

    public void Register(IPurchaseButton button)
    {
        buttons.Add(button);
        if (ledger.Pending.Contains(button.ProductId))
            Delay.NextFrame(() => HandOverPending(button.ProductId));
    }

    public void Unregister(IPurchaseButton button) => buttons.Remove(button);

    public void Purchase(string productId) => Delay.NextFrame(() =>
    {
        if (!IsInitialized)
            Fail(productId, PurchaseFailureReason.PurchasingUnavailable);
        else if (isBusy)
            Fail(productId, PurchaseFailureReason.ExistingPurchasePending);
        else if (Find(productId) is not { } product)
            Fail(productId, PurchaseFailureReason.ProductUnavailable);
        else if (ledger.Owned.Contains(productId))
            Fail(productId, PurchaseFailureReason.DuplicateTransaction);
        else
            Run(Sell(product));
    });

    public void Finish(string productId)
    {
        if (ledger.Pending.Remove(productId))
            ledgerFile.Write(ledger);
    }

    public void Postpone(string productId) => postponed.Add(productId);

    protected override void Awake()
    {
        catalogue = JsonSerializer.Deserialize<StoreProduct[]>(Content.ReadText(CatalogueTable) ?? "[]", JsonSerializerOptions.Web) ?? [];
        ledger = ledgerFile.Read() ?? ledger;
        Delay.NextFrame(() =>
        {
            IsInitialized = true;
            // Copied to a list first, because a report can finish a purchase and so remove it from
            // the pending list being read. Ids missing from the catalogue are skipped and stay
            // pending.
            ledger.Pending.Select(Find).OfType<StoreProduct>().ToList().ForEach(Report);
        });
    }

    IEnumerator<Wait> Sell(StoreProduct product)
    {
        isBusy = true;
        bool? buys = null;
        // Only the first answer counts.
        showSheet(new PurchaseRequest(product, answer => buys ??= answer));
        yield return Wait.Until(() => buys is not null);
        if (buys == false)
        {
            isBusy = false;
            Fail(product.Id, PurchaseFailureReason.UserCancelled);
            yield break;
        }

        // Written before the pause, so that quitting during it leaves the purchase pending.
        ledger.Pending.Add(product.Id);
        if (!product.Consumable)
            ledger.Owned.Add(product.Id);
        ledgerFile.Write(ledger);
        yield return Wait.RealSeconds(PaymentSeconds);
        isBusy = false;
        Report(product);
    }

    void Report(StoreProduct product)
    {
        if (!HandOver(product))
            Completed?.Invoke(product);
    }

    void HandOverPending(string productId)
    {
        // A purchase that is being paid has its own report coming.
        if (isBusy || Find(productId) is not { } product)
            return;
        // Counted once up front, since each pass finishes or postpones one: with 3 pending and 1
        // postponed, 2 are handed over.
        for (var left = ledger.Pending.Count(productId.Equals) - postponed.Count(productId.Equals); left > 0; left--)
            HandOver(product);
    }

    bool HandOver(StoreProduct product)
    {
        var takers = ButtonsOf(product.Id);
        // Counting, unlike a test that stops at the first yes, lets every button deliver; a single
        // yes finishes the purchase.
        if (takers.Count(button => button.Deliver(product)) > 0)
            Finish(product.Id);
        else if (takers.Count > 0)
            Postpone(product.Id);
        return takers.Count > 0;
    }

    void Fail(string productId, PurchaseFailureReason reason)
    {
        var takers = ButtonsOf(productId);
        takers.ForEach(button => button.Fail(Find(productId), reason));
        if (takers.Count == 0)
            Failed?.Invoke(Find(productId), reason);
    }

    /// <summary>
    /// A new list each time, so a button may unregister itself while being called.
    /// </summary>
    List<IPurchaseButton> ButtonsOf(string productId) => buttons.FindAll(button => button.ProductId == productId);

    /// <summary>
    /// Pending may list a consumable twice, once per unfinished purchase, and finishing removes one
    /// entry.
    /// </summary>
    sealed record Ledger(List<string> Owned, List<string> Pending);
}
