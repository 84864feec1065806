/*
 * Publishes the start of the level scene from an initializer, whose turn among the others is set
 * by LevelSceneStartExecutionOrder.
 */
using Game.Contexts;

namespace Game.Features.GameWorld;

public sealed class LevelSceneStartInitializer(IGameWorldEventBus events) : IInitializable
{
    public void Initialize() => events.PublishLevelSceneStart();
}

public sealed class LevelSceneStartInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<LevelSceneStartInitializer>()
        .AsSingle()
        .WithExecutionOrder(ExecutionConstants.LevelSceneStartExecutionOrder);
}
