namespace Packages.IAPs;

/// <summary>Base of the store's services, whose subscriptions end with their context.</summary>
public abstract class IAPAbstractInjectableDisposable : AbstractDisposableFeature;
