namespace Game.GameLoops.Core;

/// <summary>Lands the bullets whose flight is over.</summary>
public sealed class BulletMoveSystem(GameWorld world) : BaseSystem(world)
{
    /// <summary>Expected now and then: a near turret's killing bullet can overtake an earlier one from further away.</summary>
    public const string OvertakenHitMessage = "Zombie died logically but refused to die visually. This is illegal.";

    /// <summary>Ends a bullet's flight and delivers its hit, unless its zombie has been replaced or swept away.</summary>
    internal static void Land(GameWorld world, ref BulletAnimationDataComponent bullet)
    {
        bullet.IsActive = false;
        ref var health = ref world.ZombieHealthComponents[bullet.ZombieIndex];
        if (health.Generation != bullet.ZombieGeneration)
        {
            return;
        }

        // Rounding can empty the shown health early. The kill is reported all the same, or its wave would never end.
        if (health.VisualHP > 0 || bullet.KillsZombie)
        {
            DamageZombie(world, bullet, ref health);
        }

        if (bullet.KillsZombie && health.Alive)
        {
            health.PendingDeath = true;
        }
    }

    protected override void OnUpdate()
    {
        foreach (ref var bullet in World.BulletAnimationDataComponents.AsSpan())
        {
            if (bullet.IsActive && World.HasReached(bullet.HitTime))
            {
                Land(World, ref bullet);
            }
        }
    }

    private static void DamageZombie(GameWorld world, in BulletAnimationDataComponent bullet, ref ZombieHealthComponent health)
    {
        health.VisualHP -= bullet.Damage;

        // With many turrets a near bullet overtakes a far one every second; reporting each would push all else out of the log.
        if (bullet.KillsZombie && health.VisualHP > 0 && !world.HasReportedOvertakenHit)
        {
            world.HasReportedOvertakenHit = true;
            EngineLog.Error(OvertakenHitMessage);
        }

        // The turret may have left the set while its bullet flew.
        var element = bullet.TurretIndex < world.TurretsCount ? world.TurretShootingComponents[bullet.TurretIndex].ColorType : default;
        var waveLevel = world.ZombieSpawningConfiguration.WaveLevel;
        world.ZombieDeathEvents.Enqueue(new(bullet.KillsZombie, health.MaxHP, bullet.Damage, bullet.TurretIndex, element, waveLevel));
    }
}
