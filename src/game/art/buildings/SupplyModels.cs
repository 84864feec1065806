/*
 * Builds the meshes that store and move energy and ammunition, and offers Shell, Belt and Storage
 * for adding such parts to a kit the caller owns. The mesh properties are built once, when the
 * class is initialised, and their readers share them. Slot numbers are part of the contract:
 * Signal and Beacon put their lamps in sub-meshes of their own, so a renderer must list its
 * materials in that order.
 */
using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>What links the production chain: the energy hub, the belt, the stores and their signals.</summary>
public static class SupplyModels
{
    public const float BeltHeight = 1.3f;

    /// <summary>The heights of a signal's lamps, in the order of its sub-meshes: red top, red bottom, green.</summary>
    public static IReadOnlyList<float> SignalLampHeights { get; } = [6.6f, 5, 3.4f];

    public static Mesh AmmoBox { get; } = MeshKit.Build(kit =>
    {
        kit.Box(default, new(1.7f, 0.9f, 1.7f), FactoryOrange);
        // The four tips stand 0.75 apart and are about 0.51 wide, since a four-sided lathe of
        // radius 0.36 makes a square of side 0.36 × √2. Their last radius of 0 closes each in a
        // point.
        foreach (var foot in Solids.Rectangle(new Vector3(0, 0.9f, 0), 0.75f, 0.75f))
        {
            kit.Lathe(foot, Brass, 4, (0.36f, 0), (0.36f, 0.3f), (0, 0.75f));
        }
    });

    public static Mesh AmmoCrate { get; } = MeshKit.Build(kit =>
    {
        kit.Box(default, new(2.4f, 1.7f, 2.4f), FactoryOrange, bevel: 0.15f);
        // Slightly taller and deeper than the crate, so the band stands 0.04 proud and does not
        // share a plane with it, which would flicker.
        kit.Box(default, new(0.6f, 1.74f, 2.48f), Paint);
    });

    public static Mesh Battery { get; } = MeshKit.Build(kit =>
    {
        kit.Box(default, new(1.7f, 1.3f, 1.7f), DarkSteel);
        kit.Box(new(0, 1.3f, 0), new(1.8f, 0.45f, 1.8f), EnergyYellow, bevel: 0.15f);
        kit.Bolt(new(0, 0.65f, -0.89f), 1.1f, EnergyYellow);
    });

    public static Mesh Hub { get; } = MeshKit.Build(BuildHub, shadeHeight: 1.5f);

    /// <summary>One unit tall, as the charge shader expects.</summary>
    public static Mesh HubCells { get; } =
        MeshKit.Build(kit => Details.BothSides.ForEach(side => kit.Cylinder(new(side * 1.7f, 0, 0), 1.3f, 1, Color.White)));

    /// <summary>
    /// Must stay below SignalLampHeights: static initialisers run in textual order, and BuildSignal
    /// would find that list null.
    /// </summary>
    public static Mesh Signal { get; } = MeshKit.Build(BuildSignal);

    /// <summary>The lamp is the second sub-mesh.</summary>
    public static Mesh Beacon { get; } = MeshKit.Build(kit =>
    {
        kit.Lathe(default, DarkSteel, 6, (0.5f, 0), (0.25f, 0.5f), (0.25f, 1.2f), (0.55f, 1.4f));
        // Both scopes last to the end of the lambda, so the steel foot has to come before them or
        // it would glow in the lamp's sub-mesh.
        using var lamp = kit.Slot(1);
        using var lit = kit.Glowing(0.8f);
        kit.Cylinder(new(0, 1.4f, 0), 0.5f, 0.8f, Color.White, sides: 6, bevel: 0.2f);
    });

    /// <summary>Turns about the upright axis through its origin.</summary>
    public static Mesh CraneJib { get; } = MeshKit.Build(kit =>
    {
        kit.Box(default, new(1.8f, 1.6f, 1.8f), FactoryOrange, bevel: 0.25f);
        kit.Rod(new(0, 1.8f, 2.2f), new(0, 2.4f, -5.4f), 0.42f, FactoryOrange);
        kit.Box(new(0, 0.9f, 2), new(1.3f, 1.2f, 1.2f), DarkSteel);
        // The rope starts inside the beam, whose centre is at about y = 2.37 here, and ends below
        // the jib's origin. The origin therefore needs a raised mount.
        kit.Rod(new(0, 2.2f, -5), new(0, -0.6f, -5), 0.1f, Rubber);
        kit.Crate(new(0, -1.9f, -5), 1.4f, Wood);
    });

    public static void Shell(MeshKit kit, Vector3 foot, float radius)
    {
        // The profiles below are in units of the radius: 0.7 gives a shell 4.1 × 0.7 = 2.87 tall.
        // The foot itself is not scaled.
        using var placed = kit.At(foot, scale: radius);
        kit.Lathe(default, Brass, 8, (1.1f, 0), (1.1f, 0.3f), (0.95f, 0.35f), (0.95f, 2.3f));
        kit.Lathe(default, Copper, 8, (0.85f, 2.3f), (0.7f, 3.2f), (0, 4.1f));
    }

    /// <summary>A belt whose surface runs through the points, with a hopper at its end.</summary>
    public static void Belt(MeshKit kit, IReadOnlyList<Vector3> path)
    {
        Vector3[] Section(int i)
        {
            // The direction runs from the previous point to the next, clamped at the ends, so
            // neighbouring segments share a section and bends have no gaps. Crossing with the
            // upright keeps the belt level sideways on a slope, but a purely vertical stretch has
            // no side.
            var side = Vector3.Cross(Vector3.UnitY, path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            (float X, float Y)[] profile =
                [(-1.5f, -0.6f), (-1.5f, 0.2f), (-1.1f, 0.2f), (-1.1f, 0), (1.1f, 0), (1.1f, 0.2f), (1.5f, 0.2f), (1.5f, -0.6f)];
            return [.. profile.Select(point => path[i] + side * point.X + Vector3.UnitY * point.Y)];
        }

        for (var i = 1; i < path.Count; i++)
        {
            var (from, to) = (Section(i - 1), Section(i));
            // Seven colours for the seven strips between eight profile points; change both
            // together. Nothing closes the underside. The rubber alternates in shade so that the
            // segments show.
            Color[] colors = [Steel, FactoryOrange, DarkSteel, Rubber.Shaded(i % 2 == 0 ? 1 : 1.3f), DarkSteel, FactoryOrange, Steel];
            for (var strip = 0; strip < colors.Length; strip++)
            {
                kit.Face(colors[strip], from[strip], to[strip], to[strip + 1], from[strip + 1]);
            }

            if (i % 3 == 0)
            {
                // Posts rise from y = 0 to 0.5 below the surface, which tucks them 0.1 up between
                // the side walls. The path must therefore be given with the ground at y = 0.
                kit.Box(path[i] with { Y = 0 }, new(2, path[i].Y - 0.5f, 2), DarkSteel);
            }
        }

        // The path needs at least one point. A single point gives only the hopper, which keeps to
        // the axes whichever way the belt arrives.
        var end = path[^1] with { Y = 0 };
        kit.Box(end, new(3.4f, 3.8f, 3.8f), Steel, bevel: 0.4f);
        kit.Hazard(end + new Vector3(0, 2.4f, -1.94f), 3.4f, 0.7f);
    }

    public static void Storage(MeshKit kit)
    {
        kit.Lattice(new(4.6f, 0, 3), 1.6f, 1.4f, 7, storeys: 3, Steel);
        foreach (var side in Details.BothSides)
        {
            kit.Box(new(-1.4f, 0, side * 1.5f - 1), new(8.6f, 0.4f, 2.7f), Wood);
        }

        for (var i = 0; i < 4; i++)
        {
            Shell(kit, new(-4.6f + i * 1.7f, 0, 4), 0.7f);
        }
    }

    private static void BuildHub(MeshKit kit)
    {
        kit.RoundedBox(default, new(7.4f, 1.6f, 5), Steel, bevel: 0.4f);
        kit.Hazard(new(0, 0.3f, -2.54f), 6.4f, 0.7f);
        kit.Box(new(0, 1.6f, 1.5f), new(1.2f, 4.4f, 1.2f), DarkSteel);
        foreach (var side in Details.BothSides)
        {
            // The caps share x = ±1.7 with HubCells and are wider, 1.5 against 1.3. A cell has 3.8
            // of height between the deck at 1.6 and the cap at 5.4.
            kit.Cylinder(new(side * 1.7f, 5.4f, 0), 1.5f, 0.7f, PaleSteel, bevel: 0.2f);
            kit.Cylinder(new(side * 1.7f, 6.1f, 0), 0.5f, 0.6f, Copper, sides: 6);
        }
    }

    private static void BuildSignal(MeshKit kit)
    {
        for (var lamp = 0; lamp < SignalLampHeights.Count; lamp++)
        {
            using var slot = kit.Slot(lamp);
            using var lit = kit.Glowing();
            kit.Rod(new(0, SignalLampHeights[lamp], 0), new(0, SignalLampHeights[lamp], -0.75f), 0.76f, Color.White, sides: 8);
        }

        // The housing takes the slot after the last lamp, 3 for three lamps, so another lamp
        // height would move its material index too.
        using var housing = kit.Slot(SignalLampHeights.Count);
        kit.Lathe(default, Steel, 6, (0.8f, 0), (0.3f, 0.7f), (0.3f, 3.2f));
        kit.Box(new(0, 2.4f, 0), new(2, 5.3f, 1.1f), Rubber, bevel: 0.25f);
    }
}
