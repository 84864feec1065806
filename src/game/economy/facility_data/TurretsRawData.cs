/*
 * Reads turret damage and fire rate per level, and their multipliers per module count, on top of
 * the lookups shared through the base class.
 */
using Game.Data;

namespace Game.Features.FacilityData;

public interface ITurretsRawData : IFacilityRawData
{
    double GetDamageByLevel(int level);
    double GetShotsPerSecondByLevel(int level);
    double GetModuleDamageMultiplier(int moduleCount);
    double GetModulesFireRateMultiplier(int moduleCount);
}

public sealed class TurretsRawData(TurretLevelsEntity levels, TurretModulesEntity modules)
    : FacilityRawData<TurretLevelsEntity.Param, TurretModulesEntity.Param>(levels.Params, modules.Params), ITurretsRawData
{
    /// <summary>
    /// Level 0 gives 0 without a lookup; other levels, negative ones included, need a row or throw.
    /// </summary>
    public double GetDamageByLevel(int level) => level == 0 ? 0 : Levels[level].Damage;

    public double GetShotsPerSecondByLevel(int level) => level == 0 ? 0 : Levels[level].ShotsPerSecond;

    public double GetModuleDamageMultiplier(int moduleCount) => Modules[moduleCount].DamageMultiplier;

    public double GetModulesFireRateMultiplier(int moduleCount) => Modules[moduleCount].FireRateMultiplier;
}
