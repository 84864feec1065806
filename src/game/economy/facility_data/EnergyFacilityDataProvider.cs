/*
 * Narrows the energy tables, which cover several facilities, down to one. The facility ID fixed at
 * creation is added to each table lookup: directly for the output figures, and through the nested
 * FacilityRows for the costs, caps and times that the base class scales by prestige. The output
 * figures are not scaled.
 */
namespace Game.Features.FacilityData;

public interface IEnergyFacilityDataProvider : IFacilityUpgradeDataProvider
{
    double GetEnergyOutputByLevel(int level);
    double GetModuleOutputMultiplier(int moduleCount);
}

public interface IEnergyFacilityDataProviderFactory
{
    IEnergyFacilityDataProvider Create(int facilityId);
}

public sealed class EnergyFacilityDataProvider(int facilityId, IEnergyRawData rawData, IPrestigeData prestigeData)
    : FacilityUpgradeDataProvider(new FacilityRows(facilityId, rawData), prestigeData), IEnergyFacilityDataProvider
{
    public override int GetMaxModuleCount(int prestige) => PrestigeData.GetEnergyMaxModuleCount(prestige);

    public double GetEnergyOutputByLevel(int level) => rawData.GetEnergyOutputByLevel(facilityId, level);

    public double GetModuleOutputMultiplier(int moduleCount) => rawData.GetModuleOutputMultiplier(facilityId, moduleCount);

    public sealed class Factory(IEnergyRawData rawData, IPrestigeData prestigeData) : IEnergyFacilityDataProviderFactory
    {
        public IEnergyFacilityDataProvider Create(int facilityId) => new EnergyFacilityDataProvider(facilityId, rawData, prestigeData);
    }

    /// <summary>
    /// Adapts the lookups that need a facility ID to IFacilityRawData, which has no such argument,
    /// so the base class can scale an energy facility the same way as a facility with tables of its
    /// own.
    /// </summary>
    private sealed class FacilityRows(int id, IEnergyRawData rawData) : IFacilityRawData
    {
        public double GetUpgradeCostByLevel(int level) => rawData.GetUpgradeCostByLevel(id, level);

        public double GetModuleCashCost(int moduleCount) => rawData.GetModuleCashCost(id, moduleCount);

        public double GetModuleConstructionResourceCost(int moduleCount) => rawData.GetModuleConstructionResourceCost(id, moduleCount);

        public int GetMaxLevel(int moduleCount) => rawData.GetMaxLevel(id, moduleCount);

        public double GetModuleConstructionDuration(int moduleCount) => rawData.GetModuleConstructionDuration(id, moduleCount);
    }
}
