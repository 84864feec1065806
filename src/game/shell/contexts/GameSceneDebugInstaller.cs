/*
 * Adds the pool cleanup checker to the Game context, eagerly, where debug bindings are taken.
 */
namespace Game.Contexts;

public sealed class GameSceneDebugInstaller : DebugInstaller
{
    protected override void Install() => Container.BindDebug<PoolCleanupChecker>()?.Eager();
}
