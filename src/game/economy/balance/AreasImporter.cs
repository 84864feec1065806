/*
 * Answers questions about areas from an index of the areas table, keyed by stage and region and
 * then by area. The index is built once in the constructor, so the table must have been read by
 * then. IGlobalAreasData takes any stage, while IAreasData uses the Stage that OnLevelLoaded last
 * set.
 */
using Game.Features.GameWorld;

namespace Game.Data;

public interface IGlobalAreasData
{
    IEnumerable<AreaId> GetAreas(StageId stage, RegionId region);
    bool IsUnlocked(StageId stage, RegionId region, AreaId area);
}

/// <summary>The areas of the stage being played.</summary>
public interface IAreasData
{
    bool IsUnlocked(RegionId region, AreaId area);
    double UnlockCost(RegionId region, AreaId area);
}

public sealed class AreasImporter(AreasEntity table) : AbstractImporter, IGlobalAreasData, IAreasData
{
    /// <summary>
    /// ToDictionary throws on a repeated area within one region, which BalanceRules rules out by
    /// demanding unique keys.
    /// </summary>
    private readonly Dictionary<(StageId, RegionId), Dictionary<AreaId, AreasEntity.Param>> _areas = table.Params
        .GroupBy(row => ((StageId)row.StageId, (RegionId)row.RegionId))
        .ToDictionary(region => region.Key, region => region.ToDictionary(row => (AreaId)row.AreaId));

    /// <summary>
    /// A stage and region without rows throws KeyNotFoundException rather than giving an empty
    /// list.
    /// </summary>
    public IEnumerable<AreaId> GetAreas(StageId stage, RegionId region) => _areas[(stage, region)].Keys;

    public bool IsUnlocked(StageId stage, RegionId region, AreaId area) => _areas[(stage, region)][area].IsUnlocked;

    public bool IsUnlocked(RegionId region, AreaId area) => IsUnlocked(Stage, region, area);

    public double UnlockCost(RegionId region, AreaId area) => _areas[(Stage, region)][area].Cost;
}
