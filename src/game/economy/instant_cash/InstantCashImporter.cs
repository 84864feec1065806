/*
 * Serves the instant cash settings of the current stage from the imported table.
 */
using Game.Data;
using Game.Features.GameWorld;

namespace Game.Features.InstantCash;

public interface IInstantCashData
{
    double GameHoursOfIncome { get; }
    int AvailableForSeconds { get; }
    int InitialDelaySeconds { get; }
    int CooldownSeconds { get; }
}

public sealed class InstantCashImporter(InstantCashEntity table) : AbstractImporter, IInstantCashData
{
    /// <summary>
    /// One row per stage: a duplicate stage id makes ToDictionary throw on construction.
    /// </summary>
    private readonly Dictionary<StageId, InstantCashEntity.Param> _rows = table.Params.ToDictionary(row => (StageId)row.StageId);

    /// <summary>
    /// Looked up at each read, so the value follows the stage; a stage without a row throws.
    /// </summary>
    public double GameHoursOfIncome => _rows[Stage].GameHoursOfIncome;
    public int AvailableForSeconds => _rows[Stage].AvailableForSeconds;
    public int InitialDelaySeconds => _rows[Stage].InitialDelaySeconds;
    public int CooldownSeconds => _rows[Stage].CooldownSeconds;
}
