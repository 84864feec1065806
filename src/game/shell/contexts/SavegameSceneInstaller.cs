using Game.Systems.SceneManagement;

namespace Game.Contexts;

/// <summary>The Savegame context: one loaded savegame and the persistences over its parts.</summary>
public sealed class SavegameSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.Savegame);

        if (!Container.IsValidating)
        {
            Container.Resolve<ISceneManagementService>().TriggerSavegameLoaded();
        }
    }
}
