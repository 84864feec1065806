/*
 * Reads the bullet factory's output columns and leaves costs, caps and times to the base class
 * lookups.
 */
using Game.Data;

namespace Game.Features.FacilityData;

public interface IBulletFactoryRawData : IFacilityRawData
{
    double GetBulletsOutputByLevel(int level);
    double GetModuleOutputMultiplier(int moduleCount);
}

public sealed class BulletFactoryRawData(FactoryLevelsEntity levels, FactoryModulesEntity modules)
    : FacilityRawData<FactoryLevelsEntity.Param, FactoryModulesEntity.Param>(levels.Params, modules.Params), IBulletFactoryRawData
{
    /// <summary>
    /// Level 0 gives 0 without a lookup, so the table needs no row for it.
    /// </summary>
    public double GetBulletsOutputByLevel(int level) => level == 0 ? 0 : Levels[level].BulletsOutput;

    public double GetModuleOutputMultiplier(int moduleCount) => Modules[moduleCount].OutputMultiplier;
}
