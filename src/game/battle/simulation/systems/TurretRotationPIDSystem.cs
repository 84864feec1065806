namespace Game.GameLoops.Core;

/// <summary>Swings each gun towards its wanted angle. The controller works per step, not per second.</summary>
public sealed class TurretRotationPIDSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        var (proportional, derivative, integral) = World.TurretRotationPidConfiguration;
        for (var turret = 0; turret < World.TurretsCount; turret++)
        {
            ref var rotation = ref World.TurretRotationComponents[turret];
            var error = GetAngularError(rotation.TargetAngle, rotation.CurrentAngle);
            rotation.CurrentAngle += proportional * error + derivative * (error - rotation.PreviousError) + integral * rotation.ErrorSum;
            rotation.PreviousError = error;
            rotation.ErrorSum += error;
            World.TurretTransformComponents[turret].YawAngle = rotation.CurrentAngle;
        }
    }

    // Wraps one way only, which is enough for turrets that stand behind the wall.
    private static float GetAngularError(float target, float current)
    {
        var direct = target - current;
        var wrapped = direct + 360;
        return MathF.Abs(direct) < MathF.Abs(wrapped) ? direct : wrapped;
    }
}
