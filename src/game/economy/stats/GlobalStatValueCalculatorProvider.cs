/*
 * Looks up the optional calculator of a global stat. Calculators publish a changing value instead
 * of computing from a level, and the provider indexes them by StatType at construction.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game.Features.Stats;

public interface IGlobalStatValueCalculator
{
    GlobalStatType StatType { get; }
    IReadOnlyReactiveProperty<double> CurrentValue { get; }
}

public interface IGlobalStatValueCalculatorProvider
{
    bool TryGetStatValueCalculator(GlobalStatType statType, [NotNullWhen(true)] out IGlobalStatValueCalculator? calculator);
}

public sealed class GlobalStatValueCalculatorProvider(IEnumerable<IGlobalStatValueCalculator> calculators)
    : IGlobalStatValueCalculatorProvider
{
    /// <summary>
    /// A StatType claimed by two calculators throws here.
    /// </summary>
    private readonly Dictionary<GlobalStatType, IGlobalStatValueCalculator> _statValueCalculators =
        calculators.ToDictionary(calculator => calculator.StatType);

    /// <summary>
    /// A missing calculator is a normal outcome, reported as false with a null calculator;
    /// GlobalStatCollection then tries the stat type map.
    /// </summary>
    public bool TryGetStatValueCalculator(GlobalStatType statType, [NotNullWhen(true)] out IGlobalStatValueCalculator? calculator) =>
        _statValueCalculators.TryGetValue(statType, out calculator);
}
