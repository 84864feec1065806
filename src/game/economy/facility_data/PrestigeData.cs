/*
 * Serves the balance row of a prestige: multipliers for difficulty, income, time and level cap,
 * plus limits on expansions and modules. Rows are indexed by prestige ID at construction, where a
 * repeated ID throws. A prestige without a row throws KeyNotFoundException instead of falling back
 * to a neutral multiplier. The module limits are split by facility kind, and each facility data
 * provider picks the one for its own.
 */
using Game.Data;

namespace Game.Features.FacilityData;

public interface IPrestigeData
{
    double GetDifficultyMultiplier(int prestige);
    double GetIncomeMultiplier(int prestige);
    double GetMaxLevelMultiplier(int prestige);
    int GetMaxAvailableExpansions(int prestige);
    double GetTimeMultiplier(int prestige);
    int GetEnergyMaxModuleCount(int prestige);
    int GetFactoryMaxModuleCount(int prestige);
    int GetTurretMaxModuleCount(int prestige);
}

public sealed class PrestigeData(PrestigeDataEntity table) : IPrestigeData
{
    private readonly Dictionary<int, PrestigeDataEntity.Param> _paramsById = table.Params.ToDictionary(row => row.PrestigeID);

    public double GetDifficultyMultiplier(int prestige) => _paramsById[prestige].DifficultyMultiplier;

    public double GetIncomeMultiplier(int prestige) => _paramsById[prestige].IncomeMultiplier;

    public double GetMaxLevelMultiplier(int prestige) => _paramsById[prestige].MaxLevelMultiplier;

    public int GetMaxAvailableExpansions(int prestige) => _paramsById[prestige].MaxAvailableExpansions;

    public double GetTimeMultiplier(int prestige) => _paramsById[prestige].TimeMultiplier;

    public int GetEnergyMaxModuleCount(int prestige) => _paramsById[prestige].EnergyMaxModules;

    public int GetFactoryMaxModuleCount(int prestige) => _paramsById[prestige].FactoryMaxModules;

    public int GetTurretMaxModuleCount(int prestige) => _paramsById[prestige].TurretMaxModules;
}
