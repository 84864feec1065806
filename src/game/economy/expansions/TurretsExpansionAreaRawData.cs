/*
 * Serves the rows of the turret expansion table by expansion id, through a dictionary built once
 * at construction.
 */
using Game.Data;

namespace Game.Features.Expansions;

public interface ITurretsExpansionAreaRawData
{
    double GetConstructionResourcesCost(int id);
    double GetCashCost(int id);
    double GetDurationInSeconds(int id);
    IEnumerable<int> GetAllExpansionAreasIds();
}

public sealed class TurretsExpansionAreaRawData(TurretsExpansionsDataEntity table) : ITurretsExpansionAreaRawData
{
    /// <summary>
    /// ToDictionary throws on a repeated ExpansionID, so ids must be unique. The getters below
    /// throw KeyNotFoundException for an id without a row.
    /// </summary>
    private readonly Dictionary<int, TurretsExpansionsDataEntity.Param> _rows = table.Params.ToDictionary(row => row.ExpansionID);

    public double GetConstructionResourcesCost(int id) => _rows[id].ConstructionCost;

    public double GetCashCost(int id) => _rows[id].CashCost;

    public double GetDurationInSeconds(int id) => _rows[id].Duration;

    public IEnumerable<int> GetAllExpansionAreasIds() => _rows.Keys;
}
