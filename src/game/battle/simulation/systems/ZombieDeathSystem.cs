/*
 * Turns the PendingDeath mark, which BulletMoveSystem sets when a killing bullet lands, into an
 * actual death. The zombie leaves an effect at its position and its slot stays in the array with
 * Alive false.
 */
namespace Game.GameLoops.Core;

public sealed class ZombieDeathSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        var healths = World.ZombieHealthComponents.AsSpan(0, World.ZombiesCount);
        for (var i = 0; i < healths.Length; i++)
        {
            if (healths[i].PendingDeath)
            {
                KillZombie(i);
            }
        }
    }

    private void KillZombie(int slot)
    {
        ref var health = ref World.ZombieHealthComponents[slot];
        // The reward flag is read before it is cleared for the slot's next zombie.
        SpawnDeathEffect(slot, health.WithoutReward);
        health.PendingDeath = false;
        health.WithoutReward = false;
        health.Alive = false;
    }

    private void SpawnDeathEffect(int slot, bool withoutReward)
    {
        World.ZombieDeathEffectComponents[World.NextZombieDeathEffectsIndex] = new ZombieDeathEffectComponent
        {
            Position = World.ZombieTransformComponents[slot].Position,
            WithReward = !withoutReward,
            DespawnTime = World.WorldTime + World.ZombieDeathEffectConfiguration.EffectDuration,
        };
        // The effects form a ring: when more zombies die than there are slots, the oldest effect
        // is overwritten. The count must be above zero, or the remainder throws.
        World.NextZombieDeathEffectsIndex = (World.NextZombieDeathEffectsIndex + 1) % World.ZombieDeathEffectsCount;
    }
}
