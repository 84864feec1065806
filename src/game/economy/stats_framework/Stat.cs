/*
 * Computes a value from a base and modifiers grouped by StatModType. Each group is reduced to one
 * number by Combine, and CurrentValue merges the five numbers whenever a modifier or its value
 * changes. AddModifier ties a modifier to the caller's disposer, while the stat's own disposer
 * ends the calculation and turns later adds and removals into no-ops.
 */
namespace Packages.StatsFramework;

/// <summary>A base value under a changing set of modifiers, each of which is itself a changing value.</summary>
public sealed class Stat : IStat
{
    private readonly Dictionary<StatModType, ReactiveCollection<IReadOnlyStatModifier>> _modifiersDictionary;
    private readonly CompositeDisposable _disposer = [];

    public Stat(double baseValue)
    {
        BaseValue = baseValue;
        // Must be filled before CurrentValue is built, because CombinedValue looks up its
        // collection here.
        _modifiersDictionary =
            StatsExtensions.StatModTypes.ToDictionary(type => type, _ => new ReactiveCollection<IReadOnlyStatModifier>());
        // Base 10 with Flat 5, PercentAdd 0.5, EfficiencyAdd 0.25, PercentMultiply 0.2 and
        // EfficiencyMultiply 0.5 gives 1.5 * 15 / 1.25 * 1.2 / 1.5 = 14.4.
        CurrentValue = Observable.CombineLatest(
                CombinedValue(StatModType.Flat),
                CombinedValue(StatModType.PercentAdd),
                CombinedValue(StatModType.PercentMultiply),
                CombinedValue(StatModType.EfficiencyAdd),
                CombinedValue(StatModType.EfficiencyMultiply),
                (flat, percentAdd, percentMultiply, efficiencyAdd, efficiencyMultiply) =>
                    (1 + percentAdd) * (BaseValue + flat) / (1 + efficiencyAdd) * percentMultiply / efficiencyMultiply)
            .ToReadOnlyReactiveProperty()
            .AddTo(_disposer);
    }

    public double BaseValue { get; }
    public IReadOnlyReactiveProperty<double> CurrentValue { get; }

    public void AddModifier(IReadOnlyStatModifier modifier, IDisposer disposer)
    {
        if (_disposer.IsDisposed)
        {
            return;
        }

        _modifiersDictionary[modifier.Type].Add(modifier);
        disposer.OnDisposal(() => RemoveModifier(modifier));
    }

    public void RemoveModifier(IReadOnlyStatModifier modifier)
    {
        // The caller's disposer may end after this stat. Dispose has emptied the dictionary by
        // then, so the lookup would throw without this check.
        if (!_disposer.IsDisposed)
        {
            _modifiersDictionary[modifier.Type].Remove(modifier);
        }
    }

    public void Dispose()
    {
        _modifiersDictionary.Clear();
        _disposer.Dispose();
    }

    /// <summary>
    /// An empty group is neutral: sums give 0 and products give 1, so a stat without modifiers
    /// equals its base. Two PercentMultiply modifiers of 0.5 give 1.5 * 1.5 = 2.25, where two
    /// PercentAdd ones give 1 + 1 = 2.
    /// </summary>
    private static double Combine(StatModType statModType, IEnumerable<IReadOnlyStatModifier> modifiers) => statModType switch
    {
        StatModType.Flat or StatModType.PercentAdd or StatModType.EfficiencyAdd => modifiers.Sum(modifier => modifier.CurrentValue.Value),
        StatModType.PercentMultiply or StatModType.EfficiencyMultiply =>
            modifiers.Aggregate(1.0, (product, modifier) => product * (1 + modifier.CurrentValue.Value)),
        _ => throw new ArgumentOutOfRangeException(nameof(statModType), statModType, null),
    };

    private IObservable<double> CombinedValue(StatModType type)
    {
        var modifiers = _modifiersDictionary[type];
        // The emitted item is only a trigger; Combine reads the whole group again.
        return modifiers.GetAllChangesOfProperties(modifier => modifier.CurrentValue).Select(_ => Combine(type, modifiers));
    }
}
