namespace Packages.IAPs;

public interface IPurchaseHandler
{
    /// <summary>Gives each subscriber the head of the queue once, in the frame after it was published.</summary>
    IObservable<PendingPurchase> OnPurchasePending { get; }

    IObservable<IProductWrapper> OnPurchaseCompleted { get; }
    IObservable<FailedPurchase> OnPurchaseFailed { get; }

    void InitiatePurchase(IProductWrapper product);

    void ConfirmPendingPurchase(PendingPurchase purchase);

    void FailPurchase(IProductWrapper product, PurchaseFailureReason reason);
}

public interface IPendingPurchaseQueueHandler
{
    void TriggerPendingPurchase(IProductWrapper product);
}

public interface IDebugPurchaseHandler
{
    void FlushPendingPurchases();
}
