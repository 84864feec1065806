/*
 * Binds the services of the store and leaves a few choices to subclasses. InstallBindings adds the
 * common services first and then calls the virtual hooks for texts, queue availability and extra
 * bindings. An override replaces the default binding of its hook, so exactly one provider should
 * be bound there.
 */
namespace Packages.IAPs;

public abstract class IapInstaller<TDerived> : Installer
    where TDerived : IapInstaller<TDerived>
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<IapLogger>().AsSingle();
        Container.BindInterfaces<IapInitializer>().AsSingle().Eager();
        Container.BindInterfaces<StoreProductProvider>().AsSingle();
        Container.BindInterfaces<IapMetaDataProvider>().AsSingle();
        Container.BindInterfaces<IapPriceProvider>().AsSingle();
        Container.BindInterfaces<EngineStoreListener>().AsSingle().Eager();
        Container.BindInterfaces<PurchaseProcessor>().AsSingle();
        // A single instance serves the purchase, queue and debug interfaces, so they share one
        // queue. The observable passed here is the frame stream on which it gives out pending
        // purchases.
        Container.BindInterfaces<PurchaseHandler>().AsSingle().WithArguments(GetNextFrameObservable());
        Container.BindInterfaces<IapService>().AsSingle();
        Container.BindInterfaces<StoreControllerProvider>().AsSingle();
        Container.BindInterfaces<GooglePlayStoreService>().AsSingle();
        Container.BindInterfaces<PurchaseSucceededEventBus>().AsSingle();
        // Has to be created eagerly: it works through its constructor's subscription, and the
        // event bus does not replay purchases published earlier.
        Container.BindInterfacesAndSelf<IapDataEventSender>().AsSingle().Eager();
        InstallLocalization();
        InstallQueueProcessorAvailability();
        InstallClientBindings();
    }

    /// <summary>
    /// Runs while bindings are being installed, so GameEngine.Current must be set by then.
    /// </summary>
    protected virtual IObservable<Unit> GetNextFrameObservable() => GameEngine.Current.Update;

    protected virtual void InstallLocalization() => Container.BindInterfaces<DefaultIapLocalizationProvider>().AsSingle();

    /// <summary>
    /// The default reports itself as available from the start, so purchases are not held back.
    /// </summary>
    protected virtual void InstallQueueProcessorAvailability() =>
        Container.BindInterfaces<DefaultPurchaseQueueProcessorAvailabilityProvider>().AsSingle();

    /// <summary>
    /// Runs last, for bindings that a subclass wants to add.
    /// </summary>
    protected virtual void InstallClientBindings()
    {
    }
}

/// <summary>No context installs this: the game takes no payments.</summary>
public sealed class IapClientInstaller : IapInstaller<IapClientInstaller>
{
    protected override void InstallLocalization() => Container.BindInterfaces<IapLocalizationProvider>().AsSingle();

    protected override void InstallQueueProcessorAvailability() =>
        Container.BindInterfaces<PurchaseQueueProcessorAvailabilityProvider>().AsSingle();
}
