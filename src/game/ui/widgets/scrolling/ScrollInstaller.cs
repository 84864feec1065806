/*
 * Binds the factories for scroll models and controllers whose anchors have integer keys.
 */
namespace UI.Scroll;

public sealed class ScrollInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<ScrollModel<int>.Factory>().AsSingle();
        Container.BindInterfacesAndSelf<ScrollController<int>.Factory>().AsSingle();
    }
}
