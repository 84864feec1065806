/*
 * Indexes the energy rows by facility ID plus level or module count, so a getter needs just one
 * dictionary lookup. The constructor checks that both tables name the same facilities before it
 * builds the indexes, and a duplicate key in either table makes construction fail. Apart from
 * output at level 0 or below, asking for a row that does not exist throws KeyNotFoundException.
 */
using Game.Data;

namespace Game.Features.FacilityData;

public interface IEnergyRawData
{
    double GetEnergyOutputByLevel(int facilityId, int level);
    double GetModuleOutputMultiplier(int facilityId, int moduleCount);
    double GetUpgradeCostByLevel(int facilityId, int level);
    double GetModuleCashCost(int facilityId, int moduleCount);
    double GetModuleConstructionResourceCost(int facilityId, int moduleCount);
    int GetMaxLevel(int facilityId, int moduleCount);
    double GetModuleConstructionDuration(int facilityId, int moduleCount);
    IReadOnlyList<int> GetAllFacilityIds();
}

public sealed class EnergyRawData : IEnergyRawData
{
    private readonly Dictionary<(int FacilityId, int Level), EnergyFacilityLevelsEntity.Param> _levelsParams;
    private readonly Dictionary<(int FacilityId, int ModuleCount), EnergyFacilityModulesEntity.Param> _modulesParams;
    private readonly int[] _allFacilitiesIds;

    public EnergyRawData(EnergyFacilityLevelsEntity levels, EnergyFacilityModulesEntity modules)
    {
        _allFacilitiesIds = [.. levels.Params.Select(row => row.FacilityID).Distinct()];
        // SequenceEqual compares order as well as content: if facility 1 comes before 2 in one
        // table and after it in the other, this throws just as it does for a missing ID.
        if (!_allFacilitiesIds.SequenceEqual(modules.Params.Select(row => row.FacilityID).Distinct()))
        {
            throw new InvalidDataException("Facilities IDs on levels and modules sheets are different");
        }

        _levelsParams = levels.Params.ToDictionary(row => (row.FacilityID, row.Level));
        _modulesParams = modules.Params.ToDictionary(row => (row.FacilityID, row.ModuleCount));
    }

    /// <summary>
    /// Levels of 0 and below give 0 without a lookup. GetUpgradeCostByLevel has no such shortcut
    /// and needs a row for the level asked.
    /// </summary>
    public double GetEnergyOutputByLevel(int facilityId, int level) => level <= 0 ? 0 : _levelsParams[(facilityId, level)].EnergyOutput;

    public double GetModuleOutputMultiplier(int facilityId, int moduleCount) => _modulesParams[(facilityId, moduleCount)].OutputMultiplier;

    public double GetUpgradeCostByLevel(int facilityId, int level) => _levelsParams[(facilityId, level)].Cost;

    public double GetModuleCashCost(int facilityId, int moduleCount) => _modulesParams[(facilityId, moduleCount)].CashCost;

    public double GetModuleConstructionResourceCost(int facilityId, int moduleCount) =>
        _modulesParams[(facilityId, moduleCount)].ConstructionCost;

    public int GetMaxLevel(int facilityId, int moduleCount) => _modulesParams[(facilityId, moduleCount)].MaxLevel;

    public double GetModuleConstructionDuration(int facilityId, int moduleCount) =>
        _modulesParams[(facilityId, moduleCount)].DurationInSeconds;

    public IReadOnlyList<int> GetAllFacilityIds() => _allFacilitiesIds;
}
