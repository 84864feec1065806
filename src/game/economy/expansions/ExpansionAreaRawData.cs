/*
 * Indexes the expansion table by ExpansionID and serves its values unscaled;
 * ExpansionAreaDataProvider applies the prestige multipliers on top.
 */
using Game.Data;

namespace Game.Features.Expansions;

public interface IExpansionAreaRawData
{
    double GetConstructionResourcesCost(int id);
    double GetCashCost(int id);
    double GetDurationIndSeconds(int id);
    IEnumerable<int> GetAllExpansionAreasIds();
}

public sealed class ExpansionAreaRawData(ExpansionsDataEntity table) : IExpansionAreaRawData
{
    /// <summary>
    /// Two rows with the same ExpansionID throw here, at construction. The lookups below throw for
    /// an id without a row.
    /// </summary>
    private readonly Dictionary<int, ExpansionsDataEntity.Param> _rows = table.Params.ToDictionary(row => row.ExpansionID);

    public double GetConstructionResourcesCost(int id) => _rows[id].ConstructionCost;

    public double GetCashCost(int id) => _rows[id].CashCost;

    public double GetDurationIndSeconds(int id) => _rows[id].Duration;

    public IEnumerable<int> GetAllExpansionAreasIds() => _rows.Keys;
}
