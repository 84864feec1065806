/*
 * Holds each turret's aim, shot clock, pose, rotation state and view as separate structs, joined
 * by a common index into the turret arrays of GameWorld.
 */
namespace Game.GameLoops.Core;

public struct TurretAimingComponent
{
    /// <summary>
    /// Slot 0 is a real zombie, so a zeroed component would aim at it; new ones must be given this
    /// value.
    /// </summary>
    public const int NoTarget = -1;

    public int ZombieTargetIndex;
}

public struct TurretShootingComponent
{
    public ColorType ColorType;
    public double LastShotTime;
    /// <summary>
    /// Derived from ColorType and the element colours; recompute it when either changes.
    /// </summary>
    public Color Color;
}

public struct TurretTransformComponent
{
    /// <summary>The gun's pivot.</summary>
    public Vector3 Position;

    /// <summary>Degrees from +x towards +y of the ground plane.</summary>
    public float YawAngle;

    /// <summary>Degrees below the horizon.</summary>
    public float PitchAngle;
}

public struct TurretRotationComponent
{
    public float TargetAngle;
    public float CurrentAngle;
    public float PreviousError;
    public float ErrorSum;
}

public struct TurretEntityDebugComponent
{
    public int Group;
}

public readonly record struct TurretEntityViewComponent(ITurretEntityView TurretEntityView);
