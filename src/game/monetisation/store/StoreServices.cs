/*
 * Defines the hooks a store can fill in: extensions, configuration, choice of SDK and restoring
 * purchases. The base class does nothing for most of them, and the Google Play variant overrides
 * two, to keep the extensions and to restore through them. SetStoreExtension has to run before
 * Restore for that to have an effect.
 */
using Packages.Promises;

namespace Packages.IAPs;

public interface IStoreExtensionSetter
{
    void SetStoreExtension(IStoreExtensions extensions);
}

public interface IStoreConfigurationSetter
{
    void Configure(StoreConfigurationBuilder builder);
}

public interface IPurchasingModuleResolver
{
    IStoreSdk GetPurchasingModule();
}

public interface IPurchaseRestoreService
{
    bool CanRestorePurchases { get; }

    IPromise<bool> Restore();
}

/// <summary>A store with nothing of its own to set up or restore.</summary>
public class DummyStoreService : IStoreExtensionSetter, IStoreConfigurationSetter, IPurchasingModuleResolver, IPurchaseRestoreService
{
    public bool CanRestorePurchases => false;

    public IStoreSdk GetPurchasingModule() => Application.Services.Get<IStoreSdk>();

    public void Configure(StoreConfigurationBuilder builder) { }

    public virtual void SetStoreExtension(IStoreExtensions extensions) { }

    public virtual IPromise<bool> Restore() => Promise.Resolve(false);
}

public sealed class GooglePlayStoreService : DummyStoreService
{
    private IStoreExtensions? _extensions;

    public override void SetStoreExtension(IStoreExtensions extensions) => _extensions = extensions;

    /// <summary>
    /// The promise resolves with the value the store passes to its callback. While no extensions
    /// are set, the base answers false at once.
    /// </summary>
    public override IPromise<bool> Restore() =>
        _extensions is { } store ? Promise.Create<bool>(resolver => store.RestoreTransactions(resolver.Resolve)) : base.Restore();
}
