/*
 * Moves each living zombie by a swaying walk towards lower Y plus a push away from its neighbours.
 * Neighbour lists come from ZombiesNeighborsUpdateSystem and may be several steps old, but
 * positions are read afresh. A zombie stops past the wall line or close behind a stopped one, so
 * the queue grows backwards from the wall. A zombie sees this step's result for lower slots and
 * the last step's for higher ones.
 */
namespace Game.GameLoops.Core;

/// <summary>Walks the zombies to the wall, where they queue. Positions change in place, so the slot order is part of the result.</summary>
public sealed class ZombiesMoveSystem(GameWorld world) : BaseSystem(world)
{
    public const float LaneLeft = -59;
    public const float LaneRight = -7;
    public const float WallLine = -1;

    private const float ZombieRadius = 2;
    private const float BossZombieMassFactor = 50;
    private const float SwayFactor = 0.2f;

    // The push grows without bound as two zombies overlap. Uncapped, it can fling one out of every turret's reach and stall the wave.
    private const float MaxPush = 100;

    protected override void OnUpdate()
    {
        var healths = World.ZombieHealthComponents.AsSpan(0, World.ZombiesCount);
        // Sine repeats every Tau, so wrapping the clock leaves the sway unchanged and keeps the
        // float small enough to be precise.
        var phase = (float)(World.WorldTime % Math.Tau);
        for (var i = 0; i < healths.Length; i++)
        {
            if (!healths[i].Alive)
            {
                continue;
            }

            ref var position = ref World.ZombieTransformComponents[i].Position;
            ref var velocity = ref World.ZombieVelocityComponents[i];
            var (push, isBlocked) = GetAvoidance(i);
            // Adding the slot shifts each zombie's phase, so the crowd does not sway in unison.
            var walk = GetMovement(phase + i, velocity.Speed);
            var isStopped = isBlocked || position.Y < WallLine;

            World.ZombieMeshInfoComponents[i].UseAttackAnimation = isStopped;
            // This keeps the full walk and push even for a stopped zombie; its facing and the lead
            // of bullets are computed from it.
            velocity.Velocity = walk + push;
            velocity.Avoidance = push;
            velocity.Stopped = isStopped;

            // A stopped zombie only slides sideways. With push (3, 5), walk (0.1, -4) and a step
            // of 0.1 it moves by (0.3, 0), where a walking one moves by (0.31, 0.1).
            var step = (isStopped ? new Vector2(push.X, MathF.Max(0, walk.Y)) : walk + push) * World.DeltaTime;
            position = new Vector2(Math.Clamp(position.X + step.X, LaneLeft, LaneRight), position.Y + step.Y);
        }
    }

    private static Vector2 GetMovement(float swayPhase, float speed) => new(MathF.Sin(swayPhase) * SwayFactor * speed, -speed);

    private (Vector2 Push, bool IsBlocked) GetAvoidance(int slot)
    {
        var transforms = World.ZombieTransformComponents;
        var velocities = World.ZombieVelocityComponents;
        var bossSlot = World.ZombieBossIndex;
        var position = transforms[slot].Position;
        ref var neighbors = ref World.ZombieNeighborsComponent[slot];

        var push = Vector2.Zero;
        var isBlocked = false;
        foreach (var neighbor in neighbors.NeighborsIndices[..neighbors.NeighborsCount])
        {
            var away = position - transforms[neighbor].Position;
            var distanceSquared = away.X * away.X + away.Y * away.Y;
            var mass = neighbor == bossSlot ? BossZombieMassFactor : 1;
            isBlocked |= (distanceSquared < ZombieRadius * ZombieRadius) & velocities[neighbor].Stopped;
            // Dividing by the cubed distance leaves an inverse-square push: at distance 2 it is
            // 0.25, or 12.5 from the boss.
            push += away * (mass / (distanceSquared * MathF.Sqrt(distanceSquared)));
        }

        var strength = push.Length();
        // Two zombies on the same spot give 0 times infinity, which is NaN and would spoil the
        // position for good. A unit push away from the wall replaces it.
        if (!float.IsFinite(strength))
        {
            return (Vector2.UnitY, isBlocked);
        }

        return (strength > MaxPush ? push * (MaxPush / strength) : push, isBlocked);
    }
}
