/*
 * Binds the meta data model eagerly, since its work starts from a subscription.
 */
namespace Game.Features.SavegameSystem;

public sealed class MetaInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelf<MetaDataModel>().AsSingle().Eager();
}
