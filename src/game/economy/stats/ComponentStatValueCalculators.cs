/*
 * Computes the four facility stats from a facility's level and module level. Each calculator holds
 * no state of its own and multiplies a base figure for the level by a multiplier for the modules,
 * so a base of 20 with a multiplier of 1.5 gives 30. The StatType each one reports is the key
 * under which the provider files it, so it must stay unique.
 */
using Game.Features.FacilityData;

namespace Game.Features.Stats;

public sealed class AmmunitionProductionComponentStatValueCalculator(IBulletFactoryDataProvider data)
    : IComponentStatValueCalculator<FacilityComponentLevel>
{
    public ComponentStatType StatType => ComponentStatType.AmmunitionProduction;

    public double CalculateValue(FacilityComponentLevel level) =>
        data.GetBulletsOutput(level.ComponentLevel) * data.GetModuleOutputMultiplier(level.ComponentModuleLevel);
}

public sealed class EnergyProductionComponentStatValueCalculator(IEnergyDataProvider energyData)
    : IComponentStatValueCalculator<FacilityComponentLevel>
{
    public ComponentStatType StatType => ComponentStatType.EnergyProduction;

    /// <summary>
    /// The only calculator here that reads ComponentId, since each energy facility has its own
    /// data. A level made with the two-argument constructor carries id 0 and so selects facility 0.
    /// </summary>
    public double CalculateValue(FacilityComponentLevel level)
    {
        var data = energyData.GetEnergyFacilityDataProvider(level.ComponentId);
        return data.GetEnergyOutputByLevel(level.ComponentLevel) * data.GetModuleOutputMultiplier(level.ComponentModuleLevel);
    }
}

public sealed class TurretShotsPerSecondComponentStatValueCalculator(ITurretsDataProvider data)
    : IComponentStatValueCalculator<FacilityComponentLevel>
{
    public ComponentStatType StatType => ComponentStatType.TurretShotsPerSecond;

    public double CalculateValue(FacilityComponentLevel level) =>
        data.GetShotsPerSecondByLevel(level.ComponentLevel) * data.GetModulesShotsPerSecondMultiplier(level.ComponentModuleLevel);
}

public sealed class TurretDamagePerShotComponentStatValueCalculator(ITurretsDataProvider data)
    : IComponentStatValueCalculator<FacilityComponentLevel>
{
    public ComponentStatType StatType => ComponentStatType.TurretDamagePerShot;

    /// <summary>
    /// Uses a different module multiplier from the shots per second, so modules can raise the two
    /// turret stats at different rates.
    /// </summary>
    public double CalculateValue(FacilityComponentLevel level) =>
        data.GetDamageByLevel(level.ComponentLevel) * data.GetModuleDamageMultiplier(level.ComponentModuleLevel);
}
