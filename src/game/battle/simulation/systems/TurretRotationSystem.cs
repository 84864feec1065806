namespace Game.GameLoops.Core;

/// <summary>Works out where each gun should point. A turret without a target keeps its last angles.</summary>
public sealed class TurretRotationSystem(GameWorld world) : BaseSystem(world)
{
    /// <summary>The angle of a gun that points down the lane, as a new one does.</summary>
    public const float RestAngle = 90;

    public static void AimAt(GameWorld world, int turret, int zombie)
    {
        ref var transform = ref world.TurretTransformComponents[turret];
        var toTarget = world.ZombieTransformComponents[zombie].Position - transform.Position.ToXYPlane();
        var drop = transform.Position.Y - world.TurretTargetingConfiguration.ZombieTargetHeight;
        world.TurretRotationComponents[turret].TargetAngle = float.RadiansToDegrees(MathF.Atan2(toTarget.Y, toTarget.X));
        transform.PitchAngle = float.RadiansToDegrees(MathF.Atan2(drop, toTarget.Length()));
    }

    protected override void OnUpdate()
    {
        for (var turret = 0; turret < World.TurretsCount; turret++)
        {
            if (World.TurretAimingComponents[turret].ZombieTargetIndex is >= 0 and var target)
            {
                AimAt(World, turret, target);
            }
        }
    }
}
