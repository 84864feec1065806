/*
 * Groups stats by type in reactive collections, so that a consumer can read those present and also
 * hear of ones added later.
 */
using Packages.StatsFramework;

namespace Game.Features.Stats;

/// <summary>The stats of all facilities, by type.</summary>
public interface IComponentStatCollection
{
    void AddComponentStat(ComponentStatType statType, IStat stat);
    IReadOnlyReactiveCollection<IStat> GetAllComponentStatType(ComponentStatType statType);
}

public sealed class ComponentStatCollection(IDisposer disposer) : IComponentStatCollection
{
    /// <summary>
    /// Each defined type gets its collection up front, so a type without stats yields an empty one,
    /// and consumers can subscribe before the first stat arrives.
    /// </summary>
    private readonly Dictionary<ComponentStatType, ReactiveCollection<IStat>> _statsByType =
        Enum.GetValues<ComponentStatType>().ToDictionary(type => type, _ => new ReactiveCollection<IStat>().AddTo(disposer));

    public void AddComponentStat(ComponentStatType statType, IStat stat) => _statsByType[statType].Add(stat);

    public IReadOnlyReactiveCollection<IStat> GetAllComponentStatType(ComponentStatType statType) => _statsByType[statType];
}
