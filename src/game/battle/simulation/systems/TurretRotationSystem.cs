namespace Game.GameLoops.Core;

/// <summary>Works out where each gun should point. A turret without a target keeps its last angles.</summary>
public sealed class TurretRotationSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        for (var turret = 0; turret < World.TurretsCount; turret++)
        {
            var target = World.TurretAimingComponents[turret].ZombieTargetIndex;
            if (target < 0)
            {
                continue;
            }

            ref var transform = ref World.TurretTransformComponents[turret];
            var toTarget = World.ZombieTransformComponents[target].Position - transform.Position.ToXYPlane();
            var drop = transform.Position.Y - World.TurretTargetingConfiguration.ZombieTargetHeight;
            World.TurretRotationComponents[turret].TargetAngle = float.RadiansToDegrees(MathF.Atan2(toTarget.Y, toTarget.X));
            transform.PitchAngle = float.RadiansToDegrees(MathF.Atan2(drop, toTarget.Length()));
        }
    }
}
