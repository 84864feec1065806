/*
 * Receives the store's callbacks and passes them on to the services that act on them. A successful
 * start hands out the controller and extensions, a purchase goes to the processor, and a failed
 * purchase goes to the handler. It also keeps the initialization state, which IapInitializer polls
 * to decide whether to start, wait, retry or stop.
 */
namespace Packages.IAPs;

public enum StorePurchasingInitializationState
{
    /// <summary>
    /// Being zero, this is the state a new listener starts in.
    /// </summary>
    NotInitialized = 0,
    Initializing = 1,
    Initialized = 2,
    Failed = 3,
}

public interface IEngineStoreListener : IStoreListener
{
    StorePurchasingInitializationState StorePurchasingInitializationState { get; }

    void InitializingStorePurchasing();
}

public sealed class EngineStoreListener(
    IStoreExtensionSetter extensionSetter,
    IStoreControllerSetter controllerSetter,
    IPurchaseProcessor processor,
    IIapLogger logger,
    IPurchaseHandler handler) : IEngineStoreListener
{
    public StorePurchasingInitializationState StorePurchasingInitializationState { get; private set; }

    /// <summary>
    /// Called by IapInitializer, which makes no further attempt while this state lasts.
    /// </summary>
    public void InitializingStorePurchasing() => StorePurchasingInitializationState = StorePurchasingInitializationState.Initializing;

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        logger.InitializedSuccessfully();
        controllerSetter.SetStoreController(controller);
        extensionSetter.SetStoreExtension(extensions);
        StorePurchasingInitializationState = StorePurchasingInitializationState.Initialized;
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        logger.InitializedFailed(reason);
        // Unlike Initializing, this state lets IapInitializer try again at its next interval.
        StorePurchasingInitializationState = StorePurchasingInitializationState.Failed;
    }

    public PurchaseProcessingResult ProcessPurchase(StoreProduct purchased)
    {
        logger.ProcessPurchase(purchased);
        // The processor's result goes back to the store and decides whether the transaction stays
        // open.
        return processor.ProcessPurchase(purchased);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        logger.OnPurchaseFailed(product, reason);
        handler.FailPurchase(new ProductWrapper(product), reason);
    }
}
