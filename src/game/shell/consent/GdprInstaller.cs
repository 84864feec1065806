/*
 * Binds the consent controller eagerly, under its interfaces and its own type.
 */
namespace Game.Features.Gdpr;

public sealed class GdprInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelf<GdprController>().Eager();
}
