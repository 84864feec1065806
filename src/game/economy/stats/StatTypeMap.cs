/*
 * Tells GlobalStatCollection which global stats are plain sums of one facility stat.
 */
namespace Game.Features.Stats;

/// <summary>Names the facility stat whose sum makes a global stat.</summary>
public interface IStatTypeMap
{
    bool TryMapGlobalToComponentStatType(GlobalStatType globalType, out ComponentStatType componentType);
}

public sealed class StatTypeMap : IStatTypeMap
{
    private static readonly Dictionary<GlobalStatType, ComponentStatType> Sums = new()
    {
        [GlobalStatType.AmmunitionProduction] = ComponentStatType.AmmunitionProduction,
        [GlobalStatType.EnergyProduction] = ComponentStatType.EnergyProduction,
    };

    /// <summary>
    /// On false, componentType holds the enum default, which is AmmunitionProduction and thus a
    /// real stat, so test the result before using it.
    /// </summary>
    public bool TryMapGlobalToComponentStatType(GlobalStatType globalType, out ComponentStatType componentType) =>
        Sums.TryGetValue(globalType, out componentType);
}
