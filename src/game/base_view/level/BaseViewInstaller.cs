/*
 * Registers the models and controllers of the base's views with the container: the two models and
 * the hub controller as single instances, the other controllers as transients, so that each
 * request gets its own.
 */
using Game.Features.AmmoConveyor;
using Game.Features.BaseLevels;
using Game.Features.Bottlenecks;
using Game.Features.EnergyHub;
using Game.Features.PowerLines;
using Game.Features.UpgradableWorldItems;
using Game.Features.Walls;

namespace Game.Features.Level;

/// <summary>Binds the models and controllers behind the views of <see cref="BaseTemplate"/>.</summary>
public sealed class BaseViewInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<BaseLevelRelatedViewController>().AsTransient();
        Container.Bind<FollowPathParticleController>().AsTransient();
        Container.Bind<FacilityUpgradableWorldItemController>().AsTransient();
        // Single, so that whatever asks for one of its interfaces reads the same values.
        Container.BindInterfaces<BottleneckIndicatorValuesProviderModel>().AsSingle();
        Container.Bind<BottleneckIndicatorController>().AsTransient();
        Container.Bind<EnergyBottleneckIndicatorController>().AsTransient();
        Container.Bind<FacilityTypeBottleneckIndicatorController>().AsTransient();
        Container.Bind<FactoryStorageController>().AsTransient();
        Container.BindInterfacesAndSelf<AmmoConveyorBeltController>().AsTransient();
        // One polygon shared by its users, while the two wall controllers below are made anew for
        // each request.
        Container.BindInterfaces<WallPolygonModel>().AsSingle();
        Container.Bind<WallSegmentController>().AsTransient();
        Container.Bind<WallController>().AsTransient();
        // The only controller here that is shared between requests.
        Container.Bind<EnergyHubController>().AsSingle();
    }
}
