/*
 * Combines the bullet factory's table values with the prestige rules: prices, caps and times go
 * through the inherited scaling, whereas the output figures are passed on from the raw rows
 * without a prestige factor.
 */
namespace Game.Features.FacilityData;

public interface IBulletFactoryDataProvider : IFacilityUpgradeDataProvider
{
    double GetBulletsOutput(int level);
    double GetModuleOutputMultiplier(int moduleCount);
}

public sealed class BulletFactoryDataProvider(IBulletFactoryRawData rawData, IPrestigeData prestigeData)
    : FacilityUpgradeDataProvider(rawData, prestigeData), IBulletFactoryDataProvider
{
    public override int GetMaxModuleCount(int prestige) => PrestigeData.GetFactoryMaxModuleCount(prestige);

    public double GetBulletsOutput(int level) => rawData.GetBulletsOutputByLevel(level);

    public double GetModuleOutputMultiplier(int moduleCount) => rawData.GetModuleOutputMultiplier(moduleCount);
}
