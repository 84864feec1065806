namespace Duskwall.Engine.Platform;

public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

public enum PurchaseProcessingResult
{
    Complete = 0,

    /// <summary>The store keeps the transaction open, and reports it again at the next start, until it is confirmed.</summary>
    Pending = 1,
}

public enum PurchaseFailureReason
{
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable,
}

public sealed record StoreListing(string PriceText, string Title, string Description, string CurrencyCode, decimal Price);

/// <param name="TransactionId">Null until the product is bought.</param>
public sealed record StoreProduct(string Id, ProductType Type, bool Enabled, StoreListing Listing, string? TransactionId = null)
{
    public override string ToString() => Id;
}

/// <summary>The products that the game wants to sell.</summary>
public sealed class StoreConfigurationBuilder(IStoreSdk module)
{
    public IStoreSdk Module => module;
    public Dictionary<string, ProductType> Products { get; } = [];
}

/// <summary>The platform's store. It answers on the main thread, never within the call.</summary>
public interface IStoreSdk
{
    void Initialize(IStoreListener listener, StoreConfigurationBuilder builder);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(StoreProduct purchased);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(StoreProduct product);

    void ConfirmPendingPurchase(StoreProduct product);
}

public interface IStoreExtensions
{
    void RestoreTransactions(Action<bool> completed);
}
