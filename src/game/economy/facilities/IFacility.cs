using Game.Features.Modules;
using Game.Features.Stats;

namespace Game.Features.Facilities;

/// <summary>An energy facility, the bullet factory or a turret.</summary>
public interface IFacility
{
    IUpgradableFacilityModel UpgradableModel { get; }
    IModulesModel ModulesModel { get; }
    FacilityId FacilityId { get; }
    IReadOnlyReactiveProperty<bool> IsUnlocked { get; }
    IComponentStatModelCollection<FacilityComponentLevel> ComponentStatModelCollection { get; }
    IFacilityStatProgressionModel StatProgressionModel { get; }

    /// <summary>Energy, ammunition or damage per second, before any bottleneck.</summary>
    IReadOnlyReactiveProperty<double> Throughput { get; }
}
