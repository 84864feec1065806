/*
 * Gives an energy facility the shared module logic plus an output multiplier. The facility's id
 * and data come from the caller, so the one class can serve different energy facilities, each with
 * its own multipliers.
 */
using Game.Features.Facilities;
using Game.Features.FacilityData;

namespace Game.Features.Modules;

public interface IEnergyModulesModel : IModulesModel
{
    IReadOnlyReactiveProperty<double> OutputMultiplier { get; }
}

public interface IEnergyModuleFactory
    : IFactory<FacilityId, IModulesUnlockRequirementProvider, IFacilityPersistence, IEnergyFacilityDataProvider, IEnergyModulesModel>;

public sealed class EnergyModulesModel : ModulesModel, IEnergyModulesModel
{
    /// <summary>
    /// The id and the data must belong to the same facility: the id labels its video reports, while
    /// the data sets prices, building times and multipliers.
    /// </summary>
    public EnergyModulesModel(
        FacilityId facilityId,
        IModulesUnlockRequirementProvider requirement,
        IFacilityPersistence facility,
        IEnergyFacilityDataProvider data,
        Dependencies dependencies)
        : base(facilityId, requirement, facility, data, dependencies)
    {
        OutputMultiplier = ByModuleCount(data.GetModuleOutputMultiplier);
    }

    public IReadOnlyReactiveProperty<double> OutputMultiplier { get; }

    public sealed class Factory
        : CustomFactory<
                FacilityId, IModulesUnlockRequirementProvider, IFacilityPersistence, IEnergyFacilityDataProvider,
                IEnergyModulesModel, EnergyModulesModel>,
            IEnergyModuleFactory;
}
