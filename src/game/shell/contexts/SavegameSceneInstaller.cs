using Game.DevTools;
using Game.Features.SavegameSystem;
using Services.Analytics;

namespace Game.Contexts;

/// <summary>The Savegame context: one loaded savegame and the persistences over its parts.</summary>
public sealed class SavegameSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindDisposers(DisposerType.Savegame);
        Container.Install<SavegameInstaller>();

        // Without a savegame the loading-error panel is open, and no later scene loads.
        if (!Container.HasBinding<Savegame>())
        {
            return;
        }

        Container.Install<PersistenceFactoryInstaller>();
        Container.Install<PersistenceInstaller>();
        Container.Install<AnalyticsInstaller>();
        Container.Install<DebugSavegameInstaller>();
    }
}
