/*
 * Binds the scene services as single instances, so that a TriggerSavegameLoaded call reaches the
 * same SceneManagementService whose sequence is waiting for it.
 */
namespace Game.Systems.SceneManagement;

public sealed class SceneManagementInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<SceneManagerProxy>().AsSingle();
        Container.BindInterfaces<SceneManagementService>().AsSingle();
        Container.BindInterfaces<SceneSwitchTrackingService>().AsSingle();
    }
}
