/*
 * Offers the turrets' figures, with prices, caps and times going through the inherited prestige
 * scaling, and damage and fire rate passed on from the raw tables unscaled.
 */
namespace Game.Features.FacilityData;

public interface ITurretsDataProvider : IFacilityUpgradeDataProvider
{
    double GetDamageByLevel(int level);
    double GetShotsPerSecondByLevel(int level);
    double GetModuleDamageMultiplier(int moduleCount);
    double GetModulesShotsPerSecondMultiplier(int moduleCount);
}

public sealed class TurretsDataProvider(ITurretsRawData rawData, IPrestigeData prestigeData)
    : FacilityUpgradeDataProvider(rawData, prestigeData), ITurretsDataProvider
{
    public override int GetMaxModuleCount(int prestige) => PrestigeData.GetTurretMaxModuleCount(prestige);

    public double GetDamageByLevel(int level) => rawData.GetDamageByLevel(level);

    public double GetShotsPerSecondByLevel(int level) => rawData.GetShotsPerSecondByLevel(level);

    public double GetModuleDamageMultiplier(int moduleCount) => rawData.GetModuleDamageMultiplier(moduleCount);

    /// <summary>
    /// The raw data calls this figure the fire rate multiplier; only the name changes here, not the
    /// value.
    /// </summary>
    public double GetModulesShotsPerSecondMultiplier(int moduleCount) => rawData.GetModulesFireRateMultiplier(moduleCount);
}
