namespace Tastelune.Services;

public sealed record StoreProduct(string Id, string Title, string Description, string PriceText, bool Consumable);

/// <summary>The player sees a text for each, named after it, and the tracking records carry the numbers.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>Takes the store's reports on one product while it is registered.</summary>
public interface IPurchaseButton
{
    string ProductId { get; }

    /// <summary>Grants the product, and answers whether the store may finish the purchase.</summary>
    bool Deliver(StoreProduct product);

    /// <summary>The product is null when the store does not know it.</summary>
    void Fail(StoreProduct? product, PurchaseFailureReason reason);
}

/// <summary>A purchase stays pending, across runs, from when it is paid until it is finished.</summary>
public interface IStore
{
    /// <summary>A purchase that no button took, among them those left from an earlier run. It is still pending.</summary>
    event Action<StoreProduct>? Completed;

    /// <summary>A failure that no button took.</summary>
    event Action<StoreProduct?, PurchaseFailureReason>? Failed;

    bool IsInitialized { get; }

    StoreProduct? Find(string productId);

    bool HasReceipt(string productId);

    /// <summary>Routes a product's reports to the button, beginning with any purchase of it that is pending.</summary>
    void Register(IPurchaseButton button);

    void Unregister(IPurchaseButton button);

    void Purchase(string productId);

    /// <summary>One pending purchase of the product has been granted and saved.</summary>
    void Finish(string productId);

    /// <summary>One has been granted but not saved: it stays pending, and is not reported again before the next run.</summary>
    void Postpone(string productId);
}
