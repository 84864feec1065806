using Game.Data;

namespace Game.Features.FacilityData;

public interface IBulletFactoryRawData : IFacilityRawData
{
    double GetBulletsOutputByLevel(int level);
    double GetModuleOutputMultiplier(int moduleCount);
}

public sealed class BulletFactoryRawData(FactoryLevelsEntity levels, FactoryModulesEntity modules) : IBulletFactoryRawData
{
    private readonly Dictionary<int, FactoryLevelsEntity.Param> _levelsParams = levels.Params.ToDictionary(row => row.Level);
    private readonly Dictionary<int, FactoryModulesEntity.Param> _modulesParams = modules.Params.ToDictionary(row => row.ModuleCount);

    public double GetUpgradeCostByLevel(int level) => _levelsParams[level].Cost;

    public double GetModuleCashCost(int moduleCount) => _modulesParams[moduleCount].CashCost;

    public double GetModuleConstructionResourceCost(int moduleCount) => _modulesParams[moduleCount].ConstructionCost;

    public int GetMaxLevel(int moduleCount) => _modulesParams[moduleCount].MaxLevel;

    public double GetModuleConstructionDuration(int moduleCount) => _modulesParams[moduleCount].DurationInSeconds;

    public double GetBulletsOutputByLevel(int level) => level == 0 ? 0 : _levelsParams[level].BulletsOutput;

    public double GetModuleOutputMultiplier(int moduleCount) => _modulesParams[moduleCount].OutputMultiplier;
}
