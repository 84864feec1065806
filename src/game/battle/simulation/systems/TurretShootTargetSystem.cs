/*
 * Goes through the turrets in index order and lets each ready one with a target fire. A shot
 * re-aims the gun, takes the next slot of a ring of bullets, lowers the zombie's HP at once and
 * records when the bullet will hit. BulletMoveSystem later takes the same damage off the shown
 * health. A killing shot clears the target of every turret aiming at that zombie, so turrets later
 * in the same pass do not waste a shot on it.
 */
namespace Game.GameLoops.Core;

/// <summary>Fires every turret whose cooldown is over. The damage is decided here; the bullet only carries the news.</summary>
public sealed class TurretShootTargetSystem(GameWorld world) : BaseSystem(world)
{
    public const float BulletSpeed = 170;

    protected override void OnUpdate()
    {
        var cooldowns = World.TurretShootingConfiguration.ShootingCooldown;
        for (var turret = 0; turret < World.TurretsCount; turret++)
        {
            // Cooldowns are per turret, so the array needs an entry for each one.
            if (World.HasReached(World.TurretShootingComponents[turret].LastShotTime + cooldowns[turret]))
            {
                ShootZombies(turret);
            }
        }
    }

    private void ShootZombies(int turret)
    {
        var target = World.TurretAimingComponents[turret].ZombieTargetIndex;
        if (target < 0)
        {
            return;
        }

        // A target that dies of its first shot is gone before the guns are turned.
        TurretRotationSystem.AimAt(World, turret, target);
        ref var shooting = ref World.TurretShootingComponents[turret];
        SpawnBullet(turret, target, shooting.ColorType);
        // Set only after a real shot, so a turret without a target stays ready and fires as soon
        // as it gets one.
        shooting.LastShotTime = World.WorldTime;
    }

    private void SpawnBullet(int turret, int zombie, ColorType element)
    {
        ref var bullet = ref World.BulletAnimationDataComponents[World.NextBulletIndex];
        // The index wraps round, so the slot taken is the one used longest ago. The reference
        // above still points at that slot after the index moves on.
        World.NextBulletIndex = (World.NextBulletIndex + 1) % World.BulletsCount;
        if (bullet.IsActive)
        {
            // The pool has run dry. This bullet's damage is already dealt, so its hit must not be lost.
            BulletMoveSystem.Land(World, ref bullet);
        }

        var origin = World.TurretTransformComponents[turret].Position;
        var aim =
            World.ZombieTransformComponents[zombie].Position.ToXZPlane() with { Y = World.TurretTargetingConfiguration.ZombieTargetHeight };
        var distance = Vector3.Distance(origin, aim);
        // A distance of 85 gives a flight of 0.5. A zombie moving at (0, -4) is then led by 2
        // along the ground, while the hit time stays fixed.
        var flightTime = distance / BulletSpeed;
        // Must be worked out before HP is lowered, because it is capped by what is left.
        var damage = GetDamage(turret, zombie, element);
        ref var health = ref World.ZombieHealthComponents[zombie];
        health.HP -= damage;

        // The generation ties the bullet to this very zombie: if the slot is reused during the
        // flight, Land drops the hit. KillsZombie reads the HP already lowered above.
        bullet = new BulletAnimationDataComponent
        {
            IsActive = true,
            Distance = distance,
            Speed = BulletSpeed,
            ShotTime = World.WorldTime,
            HitTime = World.WorldTime + flightTime,
            OriginPosition = origin,
            TargetPosition = aim + World.ZombieVelocityComponents[zombie].Velocity.ToXZPlane() * flightTime,
            TurretIndex = turret,
            ZombieIndex = zombie,
            ZombieGeneration = health.Generation,
            Damage = damage,
            KillsZombie = health.HP <= 0,
            Color = World.ElementColorsConfiguration.ToColor(element),
        };

        if (bullet.KillsZombie)
        {
            ReleaseTarget(zombie);
        }
    }

    private float GetDamage(int turret, int zombie, ColorType element)
    {
        ref var health = ref World.ZombieHealthComponents[zombie];
        var multiplier = health.ColorType == element ? World.TurretDamageMultiplierConfiguration.DamageMultiplierOnElementMatch : 1;
        // With 30 HP left, a damage of 20 and a multiplier of 2, the 40 is cut to 30. HP then
        // lands exactly on 0, which makes the kill test reliable. HP must not be negative here, as
        // Clamp throws when its upper bound is below its lower one.
        return Math.Clamp(multiplier * World.TurretShootingConfiguration.TurretDamage[turret], 0, health.HP);
    }

    private void ReleaseTarget(int zombie)
    {
        foreach (ref var aiming in World.TurretAimingComponents.AsSpan())
        {
            if (aiming.ZombieTargetIndex == zombie)
            {
                aiming.ZombieTargetIndex = TurretAimingComponent.NoTarget;
            }
        }
    }
}
