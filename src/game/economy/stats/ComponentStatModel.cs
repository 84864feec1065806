/*
 * Turns a facility's level into a stat. The constructor picks the calculator for the stat type,
 * keeps UnmodifiedValue in step with the level, feeds it into ComponentStat as a flat modifier and
 * adds that stat to the shared collection. Further modifiers on ComponentStat leave
 * UnmodifiedValue as it is.
 */
using Packages.StatsFramework;

namespace Game.Features.Stats;

public interface IComponentStatModel
{
    IReadOnlyReactiveProperty<double> UnmodifiedValue { get; }
    Stat ComponentStat { get; }
}

public interface IComponentStatModel<TLevel> : IComponentStatModel
{
    IReadOnlyReactiveProperty<TLevel> CurrentLevel { get; }

    double CalculateValueDeltaToLevel(TLevel level);
}

/// <summary>One figure of one facility, calculated from its level.</summary>
public sealed class ComponentStatModel<TLevel> : IComponentStatModel<TLevel>
{
    private readonly IComponentStatValueCalculator<TLevel> _calculator;

    public ComponentStatModel(
        ComponentStatType statType,
        IReadOnlyReactiveProperty<TLevel> currentLevel,
        IComponentStatValueCalculatorProvider<TLevel> calculators,
        IComponentStatCollection statCollection,
        IDisposer disposer)
    {
        _calculator = calculators.GetStatValueCalculator(statType);
        CurrentLevel = currentLevel;
        // Starts from 0, so the flat modifier below supplies the whole figure: a calculated 25
        // gives 0 + 25.
        ComponentStat = new Stat(0).AddTo(disposer);
        UnmodifiedValue = currentLevel.Select(_calculator.CalculateValue).ToReadOnlyReactiveProperty().AddTo(disposer);
        ComponentStat.AddModifier(UnmodifiedValue.ToStatModifier(StatModType.Flat), disposer);
        // Comes last, so that listeners to the collection receive a stat that already has its
        // modifier.
        statCollection.AddComponentStat(statType, ComponentStat);
    }

    public IReadOnlyReactiveProperty<double> UnmodifiedValue { get; }
    public Stat ComponentStat { get; }
    public IReadOnlyReactiveProperty<TLevel> CurrentLevel { get; }

    /// <summary>
    /// Compares calculated values without other modifiers: 40 at the given level against 25 now
    /// gives 15, and a level with a smaller value gives a negative result.
    /// </summary>
    public double CalculateValueDeltaToLevel(TLevel level) => _calculator.CalculateValue(level) - UnmodifiedValue.Value;

    /// <summary>
    /// Keeps the shared calculators and collection; the caller adds what differs, and its disposer
    /// decides how long the stat lives.
    /// </summary>
    public sealed class Factory(IComponentStatValueCalculatorProvider<TLevel> calculators, IComponentStatCollection statCollection)
    {
        public IComponentStatModel<TLevel> Create(
            ComponentStatType statType, IReadOnlyReactiveProperty<TLevel> level, IDisposer disposer) =>
            new ComponentStatModel<TLevel>(statType, level, calculators, statCollection, disposer);
    }
}
