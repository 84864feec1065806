/*
 * Answers questions about the regions of a stage from an index that is built once, in the
 * constructor, from the rows of RegionsEntity.
 */
using Game.Features.GameWorld;

namespace Game.Data;

public interface IRegionsData
{
    IEnumerable<RegionId> ByStage(StageId stage);
    double UnlockCost(StageId stage, RegionId region);
    bool IsUnlocked(StageId stage, RegionId region);
}

public sealed class RegionsImporter(RegionsEntity table) : AbstractImporter, IRegionsData
{
    /// <summary>
    /// A region listed twice within one stage makes the inner ToDictionary throw during
    /// construction; the same region number under two stages is fine.
    /// </summary>
    private readonly Dictionary<StageId, Dictionary<RegionId, RegionsEntity.Param>> _regions = table.Params
        .GroupBy(row => (StageId)row.StageId)
        .ToDictionary(stage => stage.Key, stage => stage.ToDictionary(row => (RegionId)row.RegionId));

    /// <summary>
    /// A stage without rows throws KeyNotFoundException rather than giving an empty sequence.
    /// </summary>
    public IEnumerable<RegionId> ByStage(StageId stage) => _regions[stage].Keys;

    public double UnlockCost(StageId stage, RegionId region) => _regions[stage][region].Cost;

    public bool IsUnlocked(StageId stage, RegionId region) => _regions[stage][region].IsUnlocked;
}
