/*
 * Registers the unlock factories and an eagerly created collection model, while controllers are
 * transient, so views do not share one controller and its Disposer.
 */
namespace Game.Features.UnlockableFeature;

public sealed class FeatureUnlockInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<FeatureUnlockModel.Factory>().AsSingle();
        Container.Bind<FeatureUnlockAggregationModel.Factory>().AsSingle();
        Container.BindInterfaces<FeatureUnlockCollectionModel>().AsSingle().Eager();
        Container.BindInterfacesAndSelf<FeatureUnlockController>().AsTransient();
    }
}
