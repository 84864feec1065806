/*
 * Binds trigger and controller as single instances, so errors are raised on the object the panel
 * listens to.
 */
namespace Game.Features.SavegameSystem;

public sealed class SavegameLoadingErrorHandlingInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<SavegameLoadingErrorPanelTrigger>().AsSingle();
        Container.BindInterfaces<SavegameLoadingErrorPanelController>().AsSingle();
    }
}
