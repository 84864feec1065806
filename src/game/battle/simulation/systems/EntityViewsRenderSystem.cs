/*
 * Calls OnRender on the views of zombies, the boss, turrets, bullets and both kinds of effect. The
 * views draw from data that the view-updating systems assign, so those must run first for a frame
 * to show the current step.
 */
namespace Game.GameLoops.Core;

/// <summary>The render pass: asks every view to draw itself, once a frame.</summary>
public static class EntityViewsRenderSystem
{
    public static void OnUpdate(GameWorld world)
    {
        foreach (var zombie in world.ZombieEntityViewComponents.AsSpan(0, world.ZombiesCount))
        {
            zombie.ZombieEntityView.OnRender();
        }

        // The boss has a view of its own outside the array, which ZombieUpdateViewsSystem feeds in
        // place of the ordinary view of the boss's slot.
        world.ZombieBossEntityViewComponent.ZombieEntityView.OnRender();

        foreach (var turret in world.TurretEntityViewComponents)
        {
            turret.TurretEntityView.OnRender();
        }

        foreach (var bullet in world.BulletAnimationEntityViewComponents)
        {
            bullet.BulletAnimationEntityView.OnRender();
        }

        foreach (var effect in world.ZombieDeathEffectEntityViewComponents)
        {
            effect.ZombieDeathEffectEntityView.OnRender();
        }

        foreach (var effect in world.WallHitEffectEntityViewComponents)
        {
            effect.WallHitEffectEntityView.OnRender();
        }
    }
}
