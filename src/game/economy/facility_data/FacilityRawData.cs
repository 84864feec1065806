/*
 * Keys level rows by level and module rows by module count once, at construction, and answers the
 * shared cost, cap and duration queries from them. Duplicate keys make construction fail, and a
 * key without a row throws KeyNotFoundException.
 */
using Game.Data;

namespace Game.Features.FacilityData;

public abstract class FacilityRawData<TLevel, TModule>(IEnumerable<TLevel> levels, IEnumerable<TModule> modules) : IFacilityRawData
    where TLevel : ILevelRow
    where TModule : IModuleRow
{
    /// <summary>
    /// Open to derived classes, which read their own extra columns from the same rows.
    /// </summary>
    protected IReadOnlyDictionary<int, TLevel> Levels { get; } = levels.ToDictionary(row => row.Level);
    protected IReadOnlyDictionary<int, TModule> Modules { get; } = modules.ToDictionary(row => row.ModuleCount);

    public double GetUpgradeCostByLevel(int level) => Levels[level].Cost;

    public double GetModuleCashCost(int moduleCount) => Modules[moduleCount].CashCost;

    public double GetModuleConstructionResourceCost(int moduleCount) => Modules[moduleCount].ConstructionCost;

    public int GetMaxLevel(int moduleCount) => Modules[moduleCount].MaxLevel;

    public double GetModuleConstructionDuration(int moduleCount) => Modules[moduleCount].DurationInSeconds;
}
