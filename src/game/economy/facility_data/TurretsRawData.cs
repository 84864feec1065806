using Game.Data;

namespace Game.Features.FacilityData;

public interface ITurretsRawData : IFacilityRawData
{
    double GetDamageByLevel(int level);
    double GetShotsPerSecondByLevel(int level);
    double GetModuleDamageMultiplier(int moduleCount);
    double GetModulesFireRateMultiplier(int moduleCount);
}

public sealed class TurretsRawData(TurretLevelsEntity levels, TurretModulesEntity modules) : ITurretsRawData
{
    private readonly Dictionary<int, TurretLevelsEntity.Param> _levelsParams = levels.Params.ToDictionary(row => row.Level);
    private readonly Dictionary<int, TurretModulesEntity.Param> _modulesParams = modules.Params.ToDictionary(row => row.ModuleCount);

    public double GetUpgradeCostByLevel(int level) => _levelsParams[level].Cost;

    public double GetModuleCashCost(int moduleCount) => _modulesParams[moduleCount].CashCost;

    public double GetModuleConstructionResourceCost(int moduleCount) => _modulesParams[moduleCount].ConstructionCost;

    public int GetMaxLevel(int moduleCount) => _modulesParams[moduleCount].MaxLevel;

    public double GetModuleConstructionDuration(int moduleCount) => _modulesParams[moduleCount].DurationInSeconds;

    public double GetDamageByLevel(int level) => level == 0 ? 0 : _levelsParams[level].Damage;

    public double GetShotsPerSecondByLevel(int level) => level == 0 ? 0 : _levelsParams[level].ShotsPerSecond;

    public double GetModuleDamageMultiplier(int moduleCount) => _modulesParams[moduleCount].DamageMultiplier;

    public double GetModulesFireRateMultiplier(int moduleCount) => _modulesParams[moduleCount].FireRateMultiplier;
}
