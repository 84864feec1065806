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

    /// <summary>
    /// The ground that the bottom of the screen spans in the camera's first view. The camera pans along z only, on the axis of
    /// <see cref="InitialFocus"/>, and the base runs down the screen towards -z, so the lower a view from that axis looks, the
    /// further the base drifts to the left. Both are chosen so that such a view shows the whole base, with a margin, from the
    /// first view down to the factory's depth, where the tutorials show it.
    /// </summary>
    public const float MaxBottomWidth = 82;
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

    /// <summary>
    /// Where the camera looks when the panel opens at the factory: a little below its middle, so that the bubble offering the second
    /// turret, high above it, stays out of the picture rather than being cut at the top.
    /// </summary>
    public static Vector3 FactoryView { get; } = Factory + new Vector3(-0.5f, 0, -1.1f);

    /// <summary>A stretch of the lane, near enough to the wall to show the first zombies under fire.</summary>
    public static Vector3 ZombiesLocation { get; } = new(-33, 0, 28);

    /// <summary>Where the boss is a moment after it has spawned.</summary>
    public static Vector3 BossFocus { get; } = new(-33, 0, 68);

    /// <summary>
    /// The camera's first view, and the axis along which it pans (<see cref="MaxBottomWidth"/>). Its depth is chosen so that the base
    /// has drifted just far enough to the left for the factory's badge, the rightmost one, to stand inside the margin with the widest
    /// figure that it shows, while the wall still stands under the top of the screen.
    /// </summary>
    public static Vector3 InitialFocus { get; } = new(-48.5f, 0, -11);

    /// <summary>
    /// Where the camera looks, along its first axis, to show the base with the plot of area 2 before it is expanded: not at the
    /// plot, which lies so low that the base would drift out at the left (<see cref="MaxBottomWidth"/>), but as low as the base
    /// and its badges still stand inside the screen with the plot's bubble.
    /// </summary>
    public static Vector3 BaseExpansionView { get; } = Area(2) with { Z = -22 };

    /// <summary>
    /// Where the camera looks when it comes close to the first power plant, for a tutorial or for the panel: a little to the right of
    /// its middle, so that the plant's badge at the signal beside it stands inside the screen as well, with the widest figure that
    /// it shows. The plant still stands under this point.
    /// </summary>
    public static Vector3 FirstPlantView { get; } = Area(1) + new Vector3(2.1f, 0, -1);

    /// <summary>
    /// Where the camera looks when it comes close to the first turret: a little to its left, so that the bubble that offers the
    /// second turret, far to its right, stays out of the picture rather than being cut by the screen's edge.
    /// </summary>
    public static Vector3 FirstTurretView { get; } = Turret(1) + new Vector3(-4.2f, 0, 0);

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

        // With neither side built, as for the first spot of the row, on the left, which keeps them clear of the screen's edge in the
        // close views of the front row's turrets.
        var builtOnTheLeft = Turrets[..(id - 1)].Any(turret => turret.Z == spot.Z && MathF.Abs(spot.X - turret.X - TurretSpacing) < 1);
        return builtOnTheLeft ? Align.Right : Align.Left;
    }

    /// <summary>The middle of area 1 to <see cref="AreaCount"/>, on which the energy facility of that index stands.</summary>
    public static Vector3 Area(int id) => Areas[id - 1];

    /// <summary>
    /// Where the camera looks when it comes close to turret <paramref name="id"/>: at the turret, unless a badge or a bubble would
    /// stand cut at the screen's edge. The first one is seen from its left (<see cref="FirstTurretView"/>). The last one stands at
    /// the left end of the back row, near the signal of the turrets, which a view a little to its left shows whole. The fifth and
    /// the eighth are seen from a little to their right, which keeps the bubble offering the seventh turret and the factory's badge
    /// clear of the right margin.
    /// </summary>
    public static Vector3 TurretView(int id) => id switch
    {
        1 => FirstTurretView,
        5 => Turret(id) + new Vector3(1.4f, 0, 0),
        8 => Turret(id) + new Vector3(0.8f, 0, 0),
        TurretCount => Turret(id) + new Vector3(-4.4f, 0, 0),
        _ => Turret(id),
    };

    /// <summary>Where the camera looks when it comes close to the power plant of area <paramref name="id"/>.</summary>
    public static Vector3 PlantView(int id) => id == 1 ? FirstPlantView : Area(id);
}
