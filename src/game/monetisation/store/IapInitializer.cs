/*
 * Builds the store configuration once from the catalogue, then keeps trying to start the store
 * with it. The attempts are driven by frame updates, thinned to one per interval, and they read
 * their progress from the listener's state. The polling ends when the listener reports
 * Initialized.
 */
using Services.Network;

namespace Packages.IAPs;

/// <summary>Starts the store when the device is first online, and tries again until that works.</summary>
public sealed class IapInitializer(
    IPurchasingModuleResolver modules,
    IStoreConfigurationSetter configuration,
    IIapProductCatalogue catalogue,
    IEngineStoreListener listener,
    INetworkConnectionProvider connection,
    IDispatcher dispatcher,
    IDisposer disposer) : IInitializable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    public void Initialize()
    {
        var builder = new StoreConfigurationBuilder(modules.GetPurchasingModule());
        configuration.Configure(builder);
        catalogue.GetCatalogue().ForEach(product => builder.Products.Add(product.StoreString, product.ProductType));

        // ThrottleFirst lets the first update through at once and then drops updates for five
        // seconds. An attempt at 0 s that fails at 2 s is therefore repeated at about 5 s. The
        // connection is checked again on each tick, because Take(1) only proves that the device
        // was online once.
        connection.IsConnected.IfTrue().Take(1)
            .SelectMany(dispatcher.EveryUpdate)
            .ThrottleFirst(RetryInterval)
            .Where(_ => connection.IsConnected.Value)
            .TakeWhile(_ => listener.StorePurchasingInitializationState != StorePurchasingInitializationState.Initialized)
            .Subscribe(_ => InitializeStorePurchasing(builder))
            .AddTo(disposer);
    }

    private void InitializeStorePurchasing(StoreConfigurationBuilder builder)
    {
        // An attempt can outlast the interval; this keeps a later tick from starting a second one
        // beside it.
        if (listener.StorePurchasingInitializationState != StorePurchasingInitializationState.Initializing)
        {
            builder.Module.Initialize(listener, builder);
            listener.InitializingStorePurchasing();
        }
    }
}
