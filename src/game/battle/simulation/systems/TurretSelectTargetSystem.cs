/*
 * Scans all living zombies for each turret whose target index is negative and stores the best
 * slot, or NoTarget. A held target is not checked again for range. TurretShootTargetSystem
 * releases it when the killing shot is fired, before that bullet lands.
 */
namespace Game.GameLoops.Core;

/// <summary>Gives each idle turret the nearest zombie in range, preferring its own element. It keeps that target until it dies.</summary>
public sealed class TurretSelectTargetSystem(GameWorld world) : BaseSystem(world)
{
    /// <summary>
    /// Added to the distance when elements differ: a matching zombie at 60 beats another at 15,
    /// which ranks 65, but loses to one at 5, which ranks 55.
    /// </summary>
    private const float OtherElementPenalty = 50;
    private const float MinimumTargetHP = 1;

    protected override void OnUpdate()
    {
        for (var turret = 0; turret < World.TurretsCount; turret++)
        {
            ref var aiming = ref World.TurretAimingComponents[turret];
            if (aiming.ZombieTargetIndex < 0)
            {
                aiming.ZombieTargetIndex = SelectClosestTarget(turret);
            }
        }
    }

    private int SelectClosestTarget(int turret)
    {
        var origin = World.TurretTransformComponents[turret].Position.ToXYPlane();
        var element = World.TurretShootingComponents[turret].ColorType;
        var range = World.TurretTargetingConfiguration.MaxShootingDistance;
        var healths = World.ZombieHealthComponents.AsSpan(0, World.ZombiesCount);

        var best = TurretAimingComponent.NoTarget;
        var bestRank = float.PositiveInfinity;
        for (var i = 0; i < healths.Length; i++)
        {
            // HP drops when a shot is fired, so a zombie doomed by a bullet still in flight is
            // passed over although it is Alive.
            if (healths[i] is not { Alive: true, PendingDeath: false, HP: > MinimumTargetHP })
            {
                continue;
            }

            var distance = Vector2.Distance(origin, World.ZombieTransformComponents[i].Position);
            var rank = healths[i].ColorType == element ? distance : distance + OtherElementPenalty;
            // Range is tested on the true distance, without the penalty. On equal ranks the lower
            // slot wins.
            if (distance <= range && rank < bestRank)
            {
                (best, bestRank) = (i, rank);
            }
        }

        return best;
    }
}
