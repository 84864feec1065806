/*
 * Carries successful purchases from PurchaseProcessor to subscribers such as IapDataEventSender.
 * Publish flattens the catalogue data and store metadata into one event, so subscribers need
 * neither type.
 */
namespace Packages.IAPs;

public sealed record ProcessedPurchase(IapProductData ProductData, string? TransactionId, IProductMetadata Metadata);

public sealed record IapPurchaseSucceededEvent(
    string IapType, string StoreId, string? TransactionId, decimal LocalPrice, string CurrencyCode);

public interface IPurchaseSucceededEventSource
{
    IObservable<IapPurchaseSucceededEvent> OnEvent { get; }
}

public interface IPurchaseSucceededEventBus : IPurchaseSucceededEventSource
{
    void Publish(ProcessedPurchase purchase);
}

public sealed class PurchaseSucceededEventBus : IAPAbstractInjectableDisposable, IPurchaseSucceededEventBus
{
    /// <summary>
    /// Does not replay, so a subscriber misses what was published before it subscribed.
    /// </summary>
    private readonly Subject<IapPurchaseSucceededEvent> _events = new();

    public IObservable<IapPurchaseSucceededEvent> OnEvent => _events;

    public void Publish(ProcessedPurchase purchase)
    {
        var (product, transactionId, metadata) = purchase;
        // The arguments are positional: the catalogue's name becomes IapType and its store string
        // StoreId.
        _events.OnNext(new(product.IapName, product.StoreString, transactionId, metadata.LocalizedPrice, metadata.IsoCurrencyCode));
    }
}
