/*
 * Hands each unexpired death effect's data to its view. Once DespawnTime is reached the effect is
 * skipped, so its view keeps the last data it was given.
 */
namespace Game.GameLoops.Core;

public sealed class ZombieDeathEffectUpdateViewsSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        for (var i = 0; i < World.ZombieDeathEffectsCount; i++)
        {
            if (World.ZombieDeathEffectComponents[i].DespawnTime > World.WorldTime)
            {
                var view = World.ZombieDeathEffectEntityViewComponents[i].ZombieDeathEffectEntityView;
                view.ZombieDeathEffectComponent = World.ZombieDeathEffectComponents[i];
            }
        }
    }
}
