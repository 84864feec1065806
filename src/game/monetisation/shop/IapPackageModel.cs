/*
 * Connects one real-money package to the store. Purchase only sends the request; the delivery
 * comes through OnPurchasePending, which the constructor subscribes to. Deliver then confirms the
 * purchase and, unless a non-consumable is already owned, signals it and processes the package.
 * Delivery does not depend on Purchase having been called on this model, but the model must exist
 * to hear of the pending purchase.
 */
using Packages.IAPs;

namespace Game.Features.Shop;

public interface IIapPackageModel : IPurchasablePackageModel<IapId>
{
    IReadOnlyReactiveProperty<string> LocalizedPrice { get; }
    IReadOnlyReactiveProperty<bool> CanPurchase { get; }
    IObservable<Unit> OnPackagePurchased { get; }

    void Purchase();
}

/// <summary>A package sold for real money.</summary>
public sealed class IapPackageModel : PurchasablePackageModel<IapId>, IIapPackageModel
{
    private readonly IIapPackage _package;
    private readonly IIapService _store;
    private readonly IIapPackageProcessor _processor;
    private readonly Subject<Unit> _purchased = new();

    public IapPackageModel(
        IIapPackage package,
        IAvailabilityStrategy availability, IIapService store, IIapPriceProvider prices, IIapPackageProcessor processor)
        : base(package, availability)
    {
        (_package, _store, _processor) = (package, store, processor);
        CanPurchase = IsOnOffer.ToReadOnlyReactiveProperty().AddTo(Disposer);
        // Starts with the price the provider gives at construction, so there is a value from the
        // outset, and reads it again once the store is initialized and prices are available.
        LocalizedPrice = store.IsInitialized.CombineLatest(prices.IsAvailable, (ready, priced) => ready && priced)
            .IfTrue()
            .Select(_ => prices.GetLocalizedPrice(GenericId))
            .ToReadOnlyReactiveProperty(prices.GetLocalizedPrice(GenericId))
            .AddTo(Disposer);
        // The store's stream is not specific to a package, so the store id picks out this one's
        // purchases. Skipping consumed ones avoids delivering twice.
        store.OnPurchasePending
            .Where(pending => pending.Product.Definition.StoreSpecificId == package.IapProductData.StoreString && !pending.Consumed)
            .Subscribe(Deliver)
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<string> LocalizedPrice { get; }
    public IReadOnlyReactiveProperty<bool> CanPurchase { get; }
    public IObservable<Unit> OnPackagePurchased => _purchased;

    public void Purchase() => _store.Purchase(GenericId);

    private void Deliver(PendingPurchase pending)
    {
        // Read before confirming and before _purchased fires, since either may lead to the package
        // being marked as owned. Read later, a first purchase could look like a repeat and bring
        // no reward.
        var alreadyOwned = ProductType == ProductType.NonConsumable && Availability.IsOwned.Value;
        // Confirmed in both cases, so a repeated purchase of an owned package does not stay
        // pending; it just brings no second reward.
        _store.Confirm(pending);
        if (!alreadyOwned)
        {
            _purchased.OnNext(Unit.Default);
            _processor.Process(_package);
        }
    }

    // Not open to validation, which would miss the store layer that only a shop screen's context would install.
    public sealed class Factory(Container container) : IFactory<IIapPackage, IAvailabilityStrategy, IIapPackageModel>
    {
        /// <summary>
        /// The package and its availability come from the caller, and the container supplies the
        /// remaining constructor arguments.
        /// </summary>
        public IIapPackageModel Create(IIapPackage package, IAvailabilityStrategy availability) =>
            container.Instantiate<IapPackageModel>(package, availability);
    }
}
