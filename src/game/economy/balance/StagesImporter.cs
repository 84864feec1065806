/*
 * Looks up a stage's unlock state and starting minute in a dictionary keyed by the table's
 * StageId.
 */
using Game.Features.GameWorld;

namespace Game.Data;

public interface IStagesData
{
    bool IsUnlocked(StageId stage);
    int StartAtMinute(StageId stage);
}

public sealed class StagesImporter(StagesEntity table) : AbstractImporter, IStagesData
{
    /// <summary>
    /// Built once; a repeated StageId throws here, and a missing one only when it is asked for.
    /// </summary>
    private readonly Dictionary<StageId, StagesEntity.Param> _stages = table.Params.ToDictionary(row => (StageId)row.StageId);

    public bool IsUnlocked(StageId stage) => _stages[stage].IsUnlocked;

    public int StartAtMinute(StageId stage) => _stages[stage].StartAtMinute;
}
