/*
 * Handles a purchase reported by the store: announces it on the event bus, then queues it for
 * delivery by the game.
 */
namespace Packages.IAPs;

public interface IPurchaseProcessor
{
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);
}

public sealed class PurchaseProcessor(
    IIapProductCatalogue catalogue, IPurchaseSucceededEventBus succeeded, IPendingPurchaseQueueHandler queue)
    : IPurchaseProcessor
{
    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        var wrapper = new ProductWrapper(product);
        succeeded.Publish(new ProcessedPurchase(catalogue.GetIapProductData(product.Id), wrapper.TransactionId, wrapper.Metadata));
        queue.TriggerPendingPurchase(wrapper);
        // Tells the store to keep the transaction open; it is closed later through
        // ConfirmPendingPurchase.
        return PurchaseProcessingResult.Pending;
    }
}
