/*
 * Finds the calculator that turns a level into one facility stat. Each calculator names its own
 * StatType, and the provider indexes the injected set by it once, at construction.
 */
namespace Game.Features.Stats;

public interface IComponentStatValueCalculator<in TLevel>
{
    ComponentStatType StatType { get; }

    double CalculateValue(TLevel level);
}

public interface IComponentStatValueCalculatorProvider<in TLevel>
{
    IComponentStatValueCalculator<TLevel> GetStatValueCalculator(ComponentStatType statType);
}

public sealed class ComponentStatValueCalculatorProvider<TLevel>(IEnumerable<IComponentStatValueCalculator<TLevel>> calculators)
    : IComponentStatValueCalculatorProvider<TLevel>
{
    /// <summary>
    /// Two calculators with the same StatType make ToDictionary throw here.
    /// </summary>
    private readonly Dictionary<ComponentStatType, IComponentStatValueCalculator<TLevel>> _statValueCalculators =
        calculators.ToDictionary(calculator => calculator.StatType);

    /// <summary>
    /// A type without a calculator throws KeyNotFoundException instead of yielding zero.
    /// </summary>
    public IComponentStatValueCalculator<TLevel> GetStatValueCalculator(ComponentStatType statType) => _statValueCalculators[statType];
}
