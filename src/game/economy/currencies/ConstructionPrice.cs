/*
 * Holds one cost per currency and tells whether all of them can be paid. Costs start at 0 and
 * change through Set and SetCash; each share compares its own cost with the live balance, and
 * CanAfford joins the results. TryPay checks all shares before it deducts from the first.
 */
using Game.Features.AnalyticEvents;

namespace Game.Features.Currencies;

/// <summary>The price of a module or an expansion: cash and construction resources, taken all or nothing.</summary>
public sealed class ConstructionPrice
{
    private static readonly CurrencyType[] Currencies = [CurrencyType.Cash, CurrencyType.ConstructionResources];

    private readonly Dictionary<CurrencyType, Share> _shares;

    public ConstructionPrice(ICurrencyCollectionProvider currencies, IDisposer disposer)
    {
        // Each currency model is looked up once, so the cash share belongs to the stage being
        // played when the price was made.
        _shares = Currencies.ToDictionary(type => type, type => new Share(currencies[type], disposer));
        CanAfford = _shares.Values.Select(share => share.CanAfford).CombineUsingAnd().ToReadOnlyReactiveProperty().AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<bool> CanAfford { get; }

    public IReadOnlyReactiveProperty<double> GetCost(CurrencyType type) => ShareOf(type).Cost;

    public IReadOnlyReactiveProperty<bool> GetCanAfford(CurrencyType type) => ShareOf(type).CanAfford;

    public void Set(double cash, double constructionResources)
    {
        SetCash(cash);
        _shares[CurrencyType.ConstructionResources].Cost.Value = constructionResources;
    }

    /// <summary>
    /// Changes the cash part alone; the construction resources keep the cost they were last given.
    /// </summary>
    public void SetCash(double cash) => _shares[CurrencyType.Cash].Cost.Value = cash;

    public bool TryPay()
    {
        // With a cost of 100 cash and 5 resources against balances of 150 and 3, the resources
        // fail the check and the 100 cash isn't touched.
        if (!_shares.Values.All(share => share.Currency.CanAfford(share.Cost.Value)))
        {
            return false;
        }

        foreach (var share in _shares.Values)
        {
            // Untracked keeps CurrencyModel from publishing an event for the payment. Both shares
            // passed the check above, so a refusal here would break the all-or-nothing rule and
            // must not pass for a plain false.
            if (!share.Currency.TryDeduct(share.Cost.Value, EconomyTransactionSource.Untracked))
            {
                throw new InvalidOperationException("Should be able to deduct all resources but couldn't. Should never happen");
            }
        }

        return true;
    }

    /// <summary>A construction is paid in cash and construction resources only; asking for another currency is a mistake.</summary>
    private Share ShareOf(CurrencyType type) =>
        _shares.GetValueOrDefault(type)
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "A construction costs only cash and construction resources.");

    private sealed class Share
    {
        public Share(ICurrencyModel currency, IDisposer disposer)
        {
            Currency = currency;
            Cost = new ReactiveProperty<double>().AddTo(disposer);
            // Recomputed when either the cost or the balance changes. An exact match is enough: a
            // cost of 50 is affordable with 50.
            CanAfford = Cost.CombineLatest(currency.Amount, (cost, amount) => cost <= amount).ToReadOnlyReactiveProperty().AddTo(disposer);
        }

        public ICurrencyModel Currency { get; }
        public ReactiveProperty<double> Cost { get; }
        public IReadOnlyReactiveProperty<bool> CanAfford { get; }
    }
}
