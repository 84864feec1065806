namespace Duskwall.LocalServices.Store;

/// <summary>A store in memory that takes no money.</summary>
public sealed class LocalStore : IStoreSdk, IStoreController, IStoreExtensions
{
    private readonly List<StoreProduct> unconfirmed = [];
    private readonly List<StoreProduct> owned = [];
    private IStoreListener? listener;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];
    public IReadOnlyList<StoreProduct> Unconfirmed => unconfirmed;
    public bool IsDown { get; set; }

    /// <summary>While set, every purchase fails for this reason.</summary>
    public PurchaseFailureReason? Refusal { get; set; }

    private IStoreListener Listener => listener ?? throw new InvalidOperationException("The store is not initialised.");

    public void Initialize(IStoreListener listener, StoreConfigurationBuilder builder) => MainThread.Post(() =>
    {
        if (IsDown)
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            return;
        }

        this.listener = listener;
        Products = [.. builder.Products.Select((product, index) => List(product.Key, product.Value, price: index + 0.99m))];
        listener.OnInitialized(this, this);
        unconfirmed.ToList().ForEach(Report);
    });

    public void InitiatePurchase(StoreProduct product) => MainThread.Post(() =>
    {
        if (Refusal is { } reason)
        {
            Listener.OnPurchaseFailed(product, reason);
            return;
        }

        var bought = product with { TransactionId = Guid.NewGuid().ToString("N") };
        unconfirmed.Add(bought);
        if (product.Type != ProductType.Consumable)
        {
            owned.Add(bought);
        }

        Report(bought);
    });

    public void ConfirmPendingPurchase(StoreProduct product) => unconfirmed.Remove(product);

    public void RestoreTransactions(Action<bool> completed) => MainThread.Post(() =>
    {
        if (!IsDown)
        {
            owned.ForEach(Report);
        }

        completed(!IsDown);
    });

    private static StoreProduct List(string id, ProductType type, decimal price) =>
        new(id, type, Enabled: true, new StoreListing(FormattableString.Invariant($"${price}"), id, id, "USD", price));

    private void Report(StoreProduct bought)
    {
        if (Listener.ProcessPurchase(bought) == PurchaseProcessingResult.Complete)
        {
            ConfirmPendingPurchase(bought);
        }
    }
}
