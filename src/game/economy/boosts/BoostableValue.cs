/*
 * Keeps a base value multiplied by its boosts up to date. Factors are combined first within the
 * permanent and the temporary group, and the two results are then combined by the same rule into
 * TotalFactor. A change of TotalFactor or a call of SetBaseValue leads to Recalculate, which
 * publishes the boosted values.
 */
namespace Game.Features.Boosts;

/// <summary>A value under boosts. Increases add up (x2 and x2 make x3); as soon as one is a decrease, they multiply.</summary>
public sealed class BoostableValue : AbstractDisposable
{
    private readonly IReadOnlyReactiveProperty<double> _permanentFactor;
    private readonly IReadOnlyReactiveProperty<double> _temporaryFactor;
    private readonly ReactiveProperty<double> _totalValue = new();
    private readonly ReactiveProperty<int> _roundedTotalValue = new();
    private readonly ReactiveProperty<double> _permaBoostedValue = new();
    private readonly ReactiveProperty<double> _tempBoostedValue = new();

    public BoostableValue(params IBoostFactorProvider[] providers)
        : this(1, providers)
    {
    }

    public BoostableValue(double baseValue, params IBoostFactorProvider[] providers)
    {
        // Must be set before the subscription below, which recalculates at once with the current
        // factor.
        BaseValue = baseValue;
        var factorsByType = providers.ToLookup(provider => provider.BoostFactorType, provider => provider.Factor);
        _permanentFactor = Combined(factorsByType[BoostFactorType.Permanent]);
        _temporaryFactor = Combined(factorsByType[BoostFactorType.Temporary]);
        // Combining in two stages matters: permanent factors of 2 and 2 make 3, and a temporary
        // 0.5 then gives 1.5, where multiplying all three would give 2.
        TotalFactor = Combined([_permanentFactor, _temporaryFactor]);
        TotalFactor.Subscribe(_ => Recalculate()).AddTo(Disposer);
    }

    /// <summary>Setting this does not recalculate; <see cref="SetBaseValue"/> does.</summary>
    public double BaseValue { get; set; }

    public IReadOnlyReactiveProperty<double> TotalFactor { get; }
    public IReadOnlyReactiveProperty<double> TotalValue => _totalValue;
    public IReadOnlyReactiveProperty<int> RoundedTotalValue => _roundedTotalValue;
    public IReadOnlyReactiveProperty<double> PermaBoostedValue => _permaBoostedValue;
    public IReadOnlyReactiveProperty<double> TempBoostedValue => _tempBoostedValue;

    public void SetBaseValue(double value)
    {
        BaseValue = value;
        Recalculate();
    }

    /// <summary>
    /// Factors of 3 and 2 add their gains to 1 + 2 + 1 = 4, while 2 and 0.5 multiply to 1. An empty
    /// list gives 1, so Aggregate never sees one.
    /// </summary>
    private static double Combine(IList<double> factors) => factors.Any(factor => factor < 1)
        ? factors.Aggregate((product, factor) => product * factor)
        : 1 + factors.Sum(factor => factor - 1);

    /// <summary>
    /// Starts at 1, so a group without providers has no effect and the factor can be read before
    /// any source has sent a value.
    /// </summary>
    private ReadOnlyReactiveProperty<double> Combined(IEnumerable<IObservable<double>> factors) =>
        factors.CombineLatest(Combine).ToReadOnlyReactiveProperty(1).AddTo(Disposer);

    private void Recalculate()
    {
        _permaBoostedValue.Value = BaseValue * _permanentFactor.Value;
        _tempBoostedValue.Value = BaseValue * _temporaryFactor.Value;
        // Notifies even when the total is unchanged, and only after the two partial values are
        // set, so a subscriber to the total reads them up to date.
        _totalValue.SetValueAndForceNotify(BaseValue * TotalFactor.Value);
        // Halves round away from zero: 2.5 becomes 3, not 2 as with the default rounding.
        _roundedTotalValue.SetValueAndForceNotify((int)Math.Round(_totalValue.Value, MidpointRounding.AwayFromZero));
    }
}
