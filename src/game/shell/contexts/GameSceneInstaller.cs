using Game.Features.AppNotifications;
using Game.Features.BackButton;
using Game.Features.Cameras;
using Game.Features.GameWorld;
using Game.Features.Profiling;
using Game.Features.SavegameSystem;

namespace Game.Contexts;

/// <summary>The Game context: the features that do not depend on the level.</summary>
public sealed class GameSceneInstaller(GameCameraView cameraView) : Installer
{
    public override void InstallBindings()
    {
        Container.BindDebug<StartInitMarker>()?.Eager();
        Container.BindDisposers(DisposerType.Game);
        Container.BindInstance(cameraView);
        Container.BindInstance(cameraView.Camera);

        Container.Install<GameSceneDebugInstaller>();
        Container.Install<BackButtonInstaller>();
        Container.Install<MetaInstaller>();
        Container.Install<GameSceneStartInstaller>();
        Container.Install<GameWorldGameInstaller>();
    }
}
