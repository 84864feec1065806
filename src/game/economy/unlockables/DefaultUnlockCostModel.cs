/*
 * Prices an unlock and takes the payment. DefaultUnlockCostModel resolves its currency once, keeps
 * CanAfford in step with the balance and leaves the payment to the currency model.
 */
using Game.Features.AnalyticEvents;
using Game.Features.Currencies;

namespace Game.Systems.Unlockable;

public interface IUnlockCostModel
{
    CurrencyType Currency { get; }
    IReadOnlyReactiveProperty<double> Cost { get; }
    IReadOnlyReactiveProperty<bool> CanAfford { get; }

    bool TryPay();
}

/// <summary>A fixed price in one currency.</summary>
public sealed class DefaultUnlockCostModel : AbstractDisposableFeature, IUnlockCostModel
{
    private readonly ICurrencyModel _currency;

    public DefaultUnlockCostModel(CurrencyType currency, double cost, ICurrencyCollectionProvider currencies)
    {
        _currency = currencies[currency];
        Cost = new ReactiveProperty<double>(cost);
        // The new amount only triggers the check; the currency model itself decides whether the
        // cost is covered.
        CanAfford = _currency.Amount.Select(_ => _currency.CanAfford(cost)).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public CurrencyType Currency => _currency.CurrencyType;
    public IReadOnlyReactiveProperty<double> Cost { get; }
    public IReadOnlyReactiveProperty<bool> CanAfford { get; }

    /// <summary>
    /// Does not consult CanAfford: the result of TryDeduct decides, so callers must grant nothing
    /// on false.
    /// </summary>
    public bool TryPay() => _currency.TryDeduct(Cost.Value, EconomyTransactionSource.Untracked);

    public sealed class Factory : Factory<CurrencyType, double, DefaultUnlockCostModel>;
}
