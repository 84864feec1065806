/*
 * Advances the clock that shots, hits and death effects are timed against.
 */
namespace Game.GameLoops.Core;

public sealed class WorldTimeIncrementSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate() => World.WorldTime += World.DeltaTime;
}
