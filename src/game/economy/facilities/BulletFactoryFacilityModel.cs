/*
 * Describes the bullet factory to the shared facility base class, which does all the work. It has
 * ammunition production as its only stat, so its throughput equals that one figure.
 */
using Game.Features.FacilityData;
using Game.Features.Modules;
using Game.Features.Stats;

namespace Game.Features.Facilities;

public interface IBulletFactoryFacilityModel : IFacility;

/// <summary>
/// The stat calculators get component id 0, while the facility id has index 1.
/// </summary>
public sealed class BulletFactoryFacilityModel(
    IBulletFactoryDataProvider data,
    IBulletFactoryModuleFactory modulesFactory,
    IFacilityCollectionPersistence persistence,
    AbstractFacilityModel.Dependencies dependencies)
    : AbstractFacilityModel(
        FacilityId.BulletFactory,
        componentId: 0,
        AlwaysUnlocked,
        persistence.BulletFactoryFacilityPersistence,
        data,
        modulesFactory.Create,
        [ComponentStatType.AmmunitionProduction],
        dependencies), IBulletFactoryFacilityModel;
