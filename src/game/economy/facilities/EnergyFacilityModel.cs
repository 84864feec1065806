/*
 * Describes one energy facility per id to the shared facility base class. The id picks the stored
 * record, the data provider and the unlock setting, and each new expansion level of the base track
 * is checked against that setting.
 */
using Game.Features.Expansions;
using Game.Features.FacilityData;
using Game.Features.Modules;
using Game.Features.Stats;

namespace Game.Features.Facilities;

public interface IEnergyFacilityModel : IFacility;

public interface IEnergyFacilityModelFactory : IFactory<int, IEnergyFacilityModel>;

/// <summary>Unlocked when the base-area track reaches the level configured for it.</summary>
public sealed class EnergyFacilityModel(
    int id,
    IEnergyDataProvider energyData,
    IEnergyModuleFactory modulesFactory,
    IFacilityCollectionPersistence persistence,
    IBaseAreaExpansionUnlockModel baseTrack,
    EnergyFacilityConfig config,
    AbstractFacilityModel.Dependencies dependencies)
    : AbstractFacilityModel(
        IdOf(id),
        componentId: id,
        baseTrack.ObserveCurrentExpansion().Select(baseLevel => config.IsActive(id, baseLevel)),
        persistence.GetEnergyFacilityPersistence(id),
        energyData.GetEnergyFacilityDataProvider(id),
        (requirement, stored) => modulesFactory.Create(IdOf(id), requirement, stored, energyData.GetEnergyFacilityDataProvider(id)),
        [ComponentStatType.EnergyProduction],
        dependencies), IEnergyFacilityModel
{
    /// <summary>
    /// Equals the id passed to the constructor, since IdOf stores it as the index.
    /// </summary>
    public int Id => FacilityId.FacilityIndex;

    /// <summary>
    /// Static because the arguments of the base constructor use it, where instance members are not
    /// yet available.
    /// </summary>
    private static FacilityId IdOf(int index) => new(FacilityType.Energy, index);

    public sealed class Factory : CustomFactory<int, IEnergyFacilityModel, EnergyFacilityModel>, IEnergyFacilityModelFactory;
}
