/*
 * Binds the mediator, model and controller of the highlight by their interfaces, one instance
 * each, with mediator and controller created eagerly.
 */
namespace Game.Features.Tutorial.Highlights;

public sealed class HighlightElementInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<UiElementHighlightMediator>().AsSingle().Eager();
        Container.BindInterfaces<HighlightUiElementModel>().AsSingle();
        Container.BindInterfaces<UiElementHighlightController>().AsSingle().Eager();
    }
}
