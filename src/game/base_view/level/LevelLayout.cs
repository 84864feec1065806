using Game.GameLoops.Core;

namespace Game.Features.Level;

/// <summary>Where everything stands in the level. Zombies walk down the lane towards -z; the base lies behind the wall at z = -1.</summary>
public static class LevelLayout
{
    public const int TurretCount = 11;
    public const int AreaCount = 5;
    public const int MaxModules = 5;

    public const float LaneLeft = ZombiesMoveSystem.LaneLeft;
    public const float LaneRight = ZombiesMoveSystem.LaneRight;

    /// <summary>Where zombies stop.</summary>
    public const float WallLine = ZombiesMoveSystem.WallLine;

    /// <summary>The camera angles, in degrees, that the level is composed for; game_camera.json holds the same.</summary>
    public const float CameraYaw = 25;

    /// <inheritdoc cref="CameraYaw"/>
    public const float CameraPitch = 36;

    public const float MaxBottomWidth = 75;
    public const float TopLimit = 185;

    private const float FrontRow = -9;
    private const float BackRow = -23;
    private const float TurretSpacing = 9;

    // In the order of unlocking. The first two stand apart, so that a tutorial can point at one without exposing the other.
    private static readonly Vector3[] Turrets =
    [
        new(-37.5f, 0, FrontRow), new(-19.5f, 0, FrontRow), new(-55.5f, 0, FrontRow),
        new(-28.5f, 0, FrontRow), new(-46.5f, 0, FrontRow), new(-10.5f, 0, FrontRow),
        new(-37, 0, BackRow), new(-28, 0, BackRow), new(-46, 0, BackRow), new(-19, 0, BackRow), new(-55, 0, BackRow),
    ];

    private static readonly Vector3[] Areas = [new(-83, 0, -44), new(-68, 0, -76), new(-42, 0, -76), new(-94, 0, -76), new(-81, 0, -107)];

    public static Vector3 SpawnLineStart { get; } = new(-57, 0, 76);
    public static Vector3 SpawnLineEnd { get; } = new(-9, 0, 76);

    public static Vector3 Factory { get; } = new(-47, 0, -45);
    public static Vector3 EnergyHub { get; } = new(-66, 0, -51);

    /// <summary>A stretch of the lane, near enough to the wall to show the first zombies under fire.</summary>
    public static Vector3 ZombiesLocation { get; } = new(-33, 0, 28);

    /// <summary>Where the boss is a moment after it has spawned.</summary>
    public static Vector3 BossFocus { get; } = new(-33, 0, 68);

    public static Vector3 InitialFocus { get; } = new(-45, 0, -5);

    /// <summary>The lowest z that the camera may show, from base level 1 up.</summary>
    public static IReadOnlyList<float> BottomLimitByBaseLevel { get; } = [-155, -165, -175, -190, -190];

    /// <summary>Turns a world-space canvas to face the camera.</summary>
    public static Quaternion CameraRotation { get; } = Quaternion.Euler(CameraPitch, CameraYaw, 0);

    /// <summary>The ground point of turret 1 to <see cref="TurretCount"/>. A turret fits a circle of radius 3.8.</summary>
    public static Vector3 Turret(int id) => Turrets[id - 1];

    /// <summary>
    /// Where the bubbles that offer turret <paramref name="id"/> stand from its spot. Above a spot of the back row stands the
    /// front row, so there they stand beside it, on the side where no turret is built yet.
    /// </summary>
    public static Align UnlockBubbleSide(int id)
    {
        var spot = Turret(id);
        if (spot.Z >= FrontRow)
        {
            return Align.Top;
        }

        var builtOnTheRight = Turrets[..(id - 1)].Any(turret => turret.Z == spot.Z && MathF.Abs(turret.X - spot.X - TurretSpacing) < 1);
        return builtOnTheRight ? Align.Left : Align.Right;
    }

    /// <summary>The middle of area 1 to <see cref="AreaCount"/>, on which the energy facility of that index stands.</summary>
    public static Vector3 Area(int id) => Areas[id - 1];
}
