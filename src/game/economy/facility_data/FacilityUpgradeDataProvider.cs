/*
 * Turns raw facility figures into prestige-adjusted ones by multiplying the table value with a
 * factor looked up for the prestige. Cash and resource costs share the difficulty multiplier,
 * construction time uses the time multiplier, and the level cap has its own. Derived classes
 * supply the module cap, since it comes from a different prestige column for each kind of
 * facility.
 */
namespace Game.Features.FacilityData;

/// <summary>One facility's prices, caps and building times, scaled for a prestige level.</summary>
public interface IFacilityUpgradeDataProvider
{
    double GetCostByLevel(int level, int prestige);
    double GetModuleCashCost(int moduleCount, int prestige);
    double GetModuleConstructionResourceCost(int moduleCount, int prestige);
    double GetModuleConstructionDuration(int moduleCount, int prestige);
    int GetMaxLevel(int moduleCount, int prestige);
    int GetMaxModuleCount(int prestige);
}

public abstract class FacilityUpgradeDataProvider(IFacilityRawData facilityRawData, IPrestigeData prestigeData)
    : IFacilityUpgradeDataProvider
{
    protected IPrestigeData PrestigeData { get; } = prestigeData;

    public double GetCostByLevel(int level, int prestige) =>
        facilityRawData.GetUpgradeCostByLevel(level) * PrestigeData.GetDifficultyMultiplier(prestige);

    public double GetModuleCashCost(int moduleCount, int prestige) =>
        facilityRawData.GetModuleCashCost(moduleCount) * PrestigeData.GetDifficultyMultiplier(prestige);

    public double GetModuleConstructionResourceCost(int moduleCount, int prestige) =>
        facilityRawData.GetModuleConstructionResourceCost(moduleCount) * PrestigeData.GetDifficultyMultiplier(prestige);

    public double GetModuleConstructionDuration(int moduleCount, int prestige) =>
        facilityRawData.GetModuleConstructionDuration(moduleCount) * PrestigeData.GetTimeMultiplier(prestige);

    /// <summary>
    /// The cast drops the fraction, so a positive cap is rounded down: a table cap of 25 with a
    /// multiplier of 1.5 gives 37.5 and is returned as 37.
    /// </summary>
    public int GetMaxLevel(int moduleCount, int prestige) =>
        (int)(facilityRawData.GetMaxLevel(moduleCount) * PrestigeData.GetMaxLevelMultiplier(prestige));

    public abstract int GetMaxModuleCount(int prestige);
}
