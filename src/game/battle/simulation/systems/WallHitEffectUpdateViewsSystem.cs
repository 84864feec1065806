/*
 * Passes each wall emitter's state to the view of the same index, after
 * WallHitEffectActivationSystem has rebuilt those states.
 */
namespace Game.GameLoops.Core;

public sealed class WallHitEffectUpdateViewsSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        for (var i = 0; i < World.WallHitEffectComponents.Length; i++)
        {
            World.WallHitEffectEntityViewComponents[i].WallHitEffectEntityView.WallHitEffectComponent = World.WallHitEffectComponents[i];
        }
    }
}
