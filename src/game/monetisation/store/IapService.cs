/*
 * Entry point through which the game buys, confirms and restores packages. Purchase passes the
 * product to the handler; the paid purchase later arrives on OnPurchasePending, and the game
 * answers by calling Confirm. IsPurchaseInProgress spans that whole exchange and ends with a
 * confirmation or a failure. A restore holds the same flag until it is finished.
 */
using Packages.Promises;

namespace Packages.IAPs;

public interface IIapService
{
    IReadOnlyReactiveProperty<bool> IsInitialized { get; }
    IReadOnlyReactiveProperty<bool> IsPurchaseInProgress { get; }
    IObservable<PendingPurchase> OnPurchasePending { get; }
    IObservable<IProductWrapper> OnPurchaseCompleted { get; }

    void Purchase(int iapId);

    /// <summary>Closes the transaction of a purchase that the game delivers.</summary>
    void Confirm(PendingPurchase purchase);

    void Restore();
}

public sealed class IapService : IAPAbstractInjectableDisposable, IIapService
{
    private readonly IPurchaseHandler _handler;
    private readonly IIapProductCatalogue _catalogue;
    private readonly IStoreProductProvider _products;
    private readonly IPurchaseRestoreService _restorer;
    private readonly IIapLogger _logger;
    private readonly ReactiveProperty<bool> _isPurchaseInProgress = new(false);
    /// <summary>
    /// Kept apart from the public flag so that a purchase ending during a restore does not report
    /// the service as idle.
    /// </summary>
    private bool _isRestoreInProgress;

    public IapService(
        IStoreControllerProvider controller,
        IPurchaseHandler handler,
        IIapProductCatalogue catalogue,
        IStoreProductProvider products,
        IPurchaseRestoreService restorer,
        IIapLogger logger)
    {
        (_handler, _catalogue, _products, _restorer, _logger) = (handler, catalogue, products, restorer, logger);
        IsInitialized = controller.GetController().Select(adapter => adapter is not null).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // A failed purchase never reaches Confirm, so the busy flag has to be cleared here.
        handler.OnPurchaseFailed.Subscribe(failed =>
        {
            logger.Error("Purchase Failed: " + failed.Product.Definition.StoreSpecificId);
            EndPurchase();
        }).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsInitialized { get; }
    public IReadOnlyReactiveProperty<bool> IsPurchaseInProgress => _isPurchaseInProgress;
    public IObservable<PendingPurchase> OnPurchasePending => _handler.OnPurchasePending;
    public IObservable<IProductWrapper> OnPurchaseCompleted => _handler.OnPurchaseCompleted;

    public void Purchase(int iapId)
    {
        if (!IsInitialized.Value)
        {
            throw new InvalidOperationException("IapService Is not yet initialized!");
        }

        // Two lookups: the catalogue gives the store data for the package id, and the provider
        // gives the store's product for that data.
        var product = _products.GetStoreProduct(_catalogue.GetIapProductData(iapId));

        // Only once the product is found: a lookup that throws starts no purchase and must not leave one marked as running.
        _isPurchaseInProgress.Value = true;
        _handler.InitiatePurchase(product);
    }

    public void Confirm(PendingPurchase purchase)
    {
        _logger.Info("Consuming Purchase: " + purchase.Product.Definition.StoreSpecificId);
        // Must come before the handler's confirmation, which refuses a purchase that is not marked
        // as consumed.
        purchase.Consume();
        _handler.ConfirmPendingPurchase(purchase);
        EndPurchase();
    }

    public void Restore()
    {
        _logger.Info("Purchase Restore: STARTING");
        // Both flags go up before the restore starts, so purchases confirmed while it runs find it
        // marked.
        _isPurchaseInProgress.Value = _isRestoreInProgress = true;
        _restorer.Restore().Then(restored =>
        {
            _logger.Info("Purchase Restore: COMPLETED");
            // Cleared whether or not the restore succeeded; the result only decides if an error is
            // logged.
            _isPurchaseInProgress.Value = _isRestoreInProgress = false;
            if (!restored)
            {
                _logger.Error("Restore failed for unknown reasons!");
            }
        });
    }

    /// <summary>
    /// Falls back to the restore flag and not to false. With a restore running, confirming a
    /// purchase leaves IsPurchaseInProgress true; without one it becomes false.
    /// </summary>
    private void EndPurchase() => _isPurchaseInProgress.Value = _isRestoreInProgress;
}
