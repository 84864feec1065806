/*
 * Holds one Stat per GlobalStatType and wires up its source in the constructor. A type with its
 * own calculator takes that value; otherwise a type known to the map becomes the sum of the
 * matching facility stat. Sources are attached as live Flat modifiers, so later changes reach the
 * total without another call here.
 */
using Packages.StatsFramework;

namespace Game.Features.Stats;

public interface IGlobalStatCollection
{
    IStat GetGlobalStat(GlobalStatType statType);
}

/// <summary>The figures of the whole base: each comes from its calculator or is the sum of one facility stat.</summary>
public sealed class GlobalStatCollection : IGlobalStatCollection
{
    private readonly Dictionary<GlobalStatType, Stat> _stats;

    public GlobalStatCollection(
        IStatTypeMap statTypeMap,
        IGlobalStatValueCalculatorProvider calculators,
        IComponentStatCollection componentStats,
        IDisposer disposer)
    {
        // Each enum value gets a Stat, so the lookup works for declared types. One with neither
        // calculator nor mapping stays at 0.
        _stats = Enum.GetValues<GlobalStatType>().ToDictionary(type => type, _ => new Stat(0).AddTo(disposer));
        foreach (var (type, stat) in _stats)
        {
            // The calculator is asked first, so it wins over a mapping for the same type.
            if (calculators.TryGetStatValueCalculator(type, out var calculator))
            {
                stat.AddModifier(calculator.CurrentValue.ToStatModifier(StatModType.Flat), disposer);
            }
            else if (statTypeMap.TryMapGlobalToComponentStatType(type, out var componentType))
            {
                SumInto(stat, componentStats.GetAllComponentStatType(componentType), disposer);
            }
        }
    }

    public IStat GetGlobalStat(GlobalStatType statType) => _stats[statType];

    private static void SumInto(Stat total, IReadOnlyReactiveCollection<IStat> parts, IDisposer disposer)
    {
        void Add(IStat part) => total.AddModifier(part.ToStatModifier(StatModType.Flat), disposer);

        foreach (var part in parts)
        {
            Add(part);
        }

        // ObserveAdd reports only later additions, hence the loop above for the parts already
        // present. Parts of 10 and 15 give 25.
        parts.ObserveAdd().Subscribe(added => Add(added.Value)).AddTo(disposer);
    }
}
