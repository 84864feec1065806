/*
 * Turns each living zombie to face its Velocity, which ZombiesMoveSystem sets.
 */
namespace Game.GameLoops.Core;

public sealed class ZombiesRotationSystem(GameWorld world) : BaseSystem(world)
{
    protected override void OnUpdate()
    {
        for (var i = 0; i < World.ZombiesCount; i++)
        {
            if (World.ZombieHealthComponents[i].Alive)
            {
                World.ZombieTransformComponents[i].RotationY = CalculateAngle(World.ZombieVelocityComponents[i].Velocity);
            }
        }
    }

    private static float CalculateAngle(Vector2 direction)
    {
        // X comes first, so the angle is measured from +Y towards +X: (0, -4) gives 180, and (-1,
        // 0) gives -90, returned as 270.
        var degrees = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));
        return degrees < 0 ? degrees + 360 : degrees;
    }
}
