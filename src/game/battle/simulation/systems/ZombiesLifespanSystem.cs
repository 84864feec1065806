/*
 * Adds the step's time to the lifespan of each slot within ZombiesCount, dead zombies included.
 */
namespace Game.GameLoops.Core;

public sealed class ZombiesLifespanSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        foreach (ref var zombie in World.ZombieLifespanComponents.AsSpan(0, World.ZombiesCount))
        {
            zombie.Lifespan += World.DeltaTime;
        }
    }
}
