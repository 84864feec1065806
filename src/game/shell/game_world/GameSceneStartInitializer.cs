/*
 * Announces the start of the game scene and then has the level loaded, from an initializer whose
 * turn is set by GameSceneStartExecutionOrder.
 */
using Game.Contexts;
using Game.Systems.SceneManagement;

namespace Game.Features.GameWorld;

public sealed class GameSceneStartInitializer(IGameWorldEventBus events, ISceneManagementService scenes) : IInitializable
{
    public void Initialize()
    {
        // Comes before the load, because the bus also passes this on as the authentication and
        // session triggers.
        events.PublishGameSceneStart();
        scenes.LoadLevel();
    }
}

public sealed class GameSceneStartInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<GameSceneStartInitializer>()
        .AsSingle()
        .WithExecutionOrder(ExecutionConstants.GameSceneStartExecutionOrder);
}
