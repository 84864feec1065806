using Game.Features.FacilityData;
using Game.Features.Modules;
using Game.Features.Stats;

namespace Game.Features.Facilities;

public interface ITurretFacilityModel : IFacility;

/// <summary>The turrets as one facility. It has its own stored level but takes no part in play: the individual turrets do.</summary>
public sealed class TurretFacilityModel(
    ITurretsDataProvider data,
    ITurretsModuleFactory modulesFactory,
    IFacilityCollectionPersistence persistence,
    AbstractFacilityModel.Dependencies dependencies)
    : AbstractFacilityModel(
        FacilityId.Turrets,
        componentId: FacilityId.Turrets.FacilityIndex,
        AlwaysUnlocked,
        persistence.TurretFacilityPersistence,
        data,
        modulesFactory.Create,
        [ComponentStatType.TurretShotsPerSecond, ComponentStatType.TurretDamagePerShot],
        dependencies), ITurretFacilityModel;
