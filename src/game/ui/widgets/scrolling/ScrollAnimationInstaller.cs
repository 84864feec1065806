/*
 * Binds one shared scroll model, and a factory that makes a controller for each list view.
 */
namespace Game.Features.Animation.ScrollAnimation;

public sealed class ScrollAnimationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<ScrollPanelModel>().AsSingle();
        Container.BindInterfaces<ScrollAnimationController.Factory>().AsSingle();
    }
}
