/*
 * Sells one package for an in-game currency. CanPurchase follows the offer state and the balance,
 * while TryPurchase does the whole sale in one call: deduct the price, process the package,
 * publish the purchase. Unlike the real-money model it has no pending step, so the caller learns
 * the outcome from the return value.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;

namespace Game.Features.Shop;

public interface IIgpPackageModel : IPurchasablePackageModel<IgpId>
{
    CurrencyType CurrencyType { get; }
    double Cost { get; }
    IReadOnlyReactiveProperty<bool> CanPurchase { get; }

    /// <summary>Checks only the price; ownership and availability are for the caller to check.</summary>
    bool TryPurchase();
}

/// <summary>A package sold for one of the game's currencies.</summary>
public sealed class IgpPackageModel : PurchasablePackageModel<IgpId>, IIgpPackageModel
{
    private readonly IIgpPackage _package;
    private readonly IIgpPackageProcessor _processor;
    private readonly IEconomyTransactionPayloadFactory _payloads;
    private readonly IIgpPurchasedEventBus _purchases;
    private readonly ICurrencyModel _currency;

    public IgpPackageModel(
        IIgpPackage package,
        IAvailabilityStrategy availability,
        IIgpPackageProcessor processor,
        ICurrencyCollectionProvider currencies,
        IEconomyTransactionPayloadFactory payloads,
        IIgpPurchasedEventBus purchases)
        : base(package, availability)
    {
        (_package, _processor, _payloads, _purchases) = (package, processor, payloads, purchases);
        _currency = currencies[package.CurrencyType];
        // The amount serves only as a trigger, and CanAfford is asked again on each change. For a
        // package on offer at cost 50, a balance of 40 gives false, and a rise to 60 turns it
        // true.
        CanPurchase = IsOnOffer.CombineLatest(_currency.Amount, (onOffer, _) => onOffer && _currency.CanAfford(Cost))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public CurrencyType CurrencyType => _package.CurrencyType;
    public double Cost => _package.Cost;
    public IReadOnlyReactiveProperty<bool> CanPurchase { get; }

    public bool TryPurchase()
    {
        // The deduction is check and payment in one, so it must come before Process, or a player
        // who cannot pay would get the package. On false, nothing is delivered and no event goes
        // out.
        if (!_currency.TryDeduct(Cost, EconomyTransactionSource.BuyIgpBase, _payloads.CreateBuyIgpPayload(_package)))
        {
            return false;
        }

        _processor.Process(_package);
        // Published last, so listeners run after Process has returned.
        _purchases.Publish(new IgpPurchasedPayload(Id));
        return true;
    }

    public sealed class Factory : CustomFactory<IIgpPackage, IAvailabilityStrategy, IIgpPackageModel, IgpPackageModel>;
}
