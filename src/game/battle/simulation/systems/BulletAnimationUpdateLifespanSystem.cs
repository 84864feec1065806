/*
 * Adds the step's time to every pooled bullet's lifespan, including bullets whose flight is over.
 */
namespace Game.GameLoops.Core;

public sealed class BulletAnimationUpdateLifespanSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        foreach (ref var bullet in World.BulletAnimationDataComponents.AsSpan())
        {
            bullet.Lifespan += World.DeltaTime;
        }
    }
}
