/*
 * Binds the language panel's controller and the factory of its rows; the controller is eager
 * because its constructor registers the panel for opening.
 */
namespace Game.Features.Languages;

public sealed class LanguageInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<LanguagePanelController>().AsSingle().Eager();
        Container.BindInterfacesAndSelf<LanguagePanelItemController.Factory>().AsSingle();
    }
}
