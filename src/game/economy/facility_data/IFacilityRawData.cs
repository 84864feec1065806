namespace Game.Features.FacilityData;

/// <summary>One facility's prices, caps and building times as the tables give them, before prestige scaling.</summary>
public interface IFacilityRawData
{
    double GetUpgradeCostByLevel(int level);
    double GetModuleCashCost(int moduleCount);
    double GetModuleConstructionResourceCost(int moduleCount);
    int GetMaxLevel(int moduleCount);
    double GetModuleConstructionDuration(int moduleCount);
}
