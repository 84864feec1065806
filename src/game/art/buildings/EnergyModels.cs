/*
 * Draws the cores and units of the power plants out of simple solids. Each entry of Plants gives a
 * PowerPlantModel one method for the core and one for a unit; the model calls them with the kit
 * already moved into place, so they draw around their own origin, with the ground at y = 0 and the
 * front toward -z. At, SunSide and Glowing change the state of the shared kit until they are
 * disposed, so a using declaration covers all that follows in its block. Exhaust and RotorHubs
 * repeat positions from the drawing methods and have to change with them.
 */
using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>The five power plants: diesel, sun, wind, coils and a reactor.</summary>
public static class EnergyModels
{
    /// <summary>
    /// Static initializers run from top to bottom, so this stays above Plants, whose constructors
    /// are handed methods that draw with it.
    /// </summary>
    private static readonly Color Spark = Color.Rgb(0xFFF3A0);

    /// <summary>By area, from 1.</summary>
    public static IReadOnlyList<PowerPlantModel> Plants { get; } =
    [
        new(DieselEngine, DieselUnit, hasTallUnits: false) { Exhaust = new Vector3(3.4f, 10.5f, 3.2f), HasCrowdedRoof = true },
        new(SolarTower, (kit, _) => SolarPanel(kit), hasTallUnits: false),
        new(Substation, (kit, _) => TurbineMast(kit), hasTallUnits: true) { RotorHubs = (new(-1.6f, 9.5f, 2.5f), new(0, 9.5f, -1.5f)) },
        new(CoilHouse, (kit, index) => Coil(kit, default, 0.8f + index % 2 * 0.15f), hasTallUnits: true),
        new(Reactor, (kit, _) => CoolingTower(kit), hasTallUnits: true) { Exhaust = new Vector3(4.6f, 9, 4.4f) },
    ];

    /// <summary>Turns about z.</summary>
    public static Mesh Rotor { get; } = MeshKit.Build(kit =>
    {
        // The hub tapers toward -z, the side on which the rotor sits in front of its mast.
        kit.Rod(default, new(0, 0, -0.9f), 0.6f, EnergyYellow, sides: 6, endRadius: 0.2f);
        for (var blade = 0; blade < 3; blade++)
        {
            // Blades stand at 0, 120 and 240 degrees; the turn is disposed after each pass, so the
            // angles do not add up.
            using var turned = kit.At(default, new Vector3(0, 0, blade * 120));
            kit.Taper(default, new(1, 3.3f, 0.25f), new(0.35f, 0.15f), Paint);
        }
    });

    private static void DieselEngine(MeshKit kit)
    {
        kit.Box(default, new(12, 0.9f, 11), DarkSteel, bevel: 0.25f);
        // The top lies at 0.9 + 4.8 = 5.7, where the cylinders and the stack stand, and the front
        // at 1.4 - 3.3 = -1.9, where the slats, panel and emblem are layered outward.
        kit.RoundedBox(new(0, 0.9f, 1.4f), new(10.6f, 4.8f, 6.6f), EnergyYellow, bevel: 0.6f);
        kit.Slats(new(2, 1.8f, -1.9f), 4.4f, 2.9f, 4, Steel);
        kit.Panel(new(-2.7f, 1.8f, -1.94f), 2.9f, 2.9f, DarkSteel);
        Emblem(kit, new(-2.7f, 3.25f, -2), 2.6f);
        for (var i = 0; i < 3; i++)
        {
            kit.Cylinder(new(-3.2f + i * 2.3f, 5.7f, 0.8f), 0.95f, 1.1f, PaleSteel, bevel: 0.25f);
        }

        kit.Pipe(0.45f, Steel, new(-3.2f, 6.2f, 3), new(3.4f, 6.2f, 3));
        // The stack ends at 5.7 + 4.8 = 10.5, straight above x 3.4 and z 3.2: the plant's Exhaust.
        kit.Lathe(new(3.4f, 5.7f, 3.2f), DarkSteel, 8, (1, 0), (1, 2.6f), (0.6f, 3), (0.6f, 4.8f));
        kit.Rod(new(-4.6f, 1.8f, -3.9f), new(-0.6f, 1.8f, -3.9f), 1, Rust, sides: 8);
        kit.Pipe(0.3f, PaleSteel, new(-0.6f, 1.5f, -3.9f), new(4.6f, 1.5f, -3.9f), new(4.6f, 1.5f, -1.9f));
        // Half the body's width of 10.6 gives -5.3, its left wall. This comes last because it
        // moves the frame for the rest of the method.
        using var side = kit.SunSide(-5.3f, 1.4f);
        kit.Slats(new(0, 1.8f, 0), 4.4f, 2.9f, 4, Steel);
    }

    /// <summary>
    /// The index picks the shape: 1 and 3 become round tanks, while 0, 2 and 4 become engine
    /// blocks.
    /// </summary>
    private static void DieselUnit(MeshKit kit, int index)
    {
        if (index % 2 == 1)
        {
            kit.Lathe(default, Paint, 10, (2.4f, 0), (2.4f, 3.6f), (1.5f, 4.4f));
            kit.Cylinder(new(0, 2, 0), 2.47f, 0.9f, EnergyYellow, sides: 10);
            kit.Cylinder(new(0, 4.4f, 0), 0.7f, 0.4f, Steel, sides: 6);
            return;
        }

        kit.RoundedBox(default, new(4.8f, 3, 4.2f), EnergyYellow, bevel: 0.4f);
        kit.Slats(new(0, 0.7f, -2.1f), 3.2f, 1.6f, 3, Steel);
        kit.Cylinder(new(-0.6f, 3, 0), 1.3f, 0.35f, DarkSteel);
        kit.Cylinder(new(1.5f, 3, 1), 0.4f, 1.7f, Steel, sides: 6);
    }

    private static void SolarTower(MeshKit kit)
    {
        Shed(kit, new(2.4f, 0, 2.4f), new(7, 3.8f, 7));
        // The tower stacks up without gaps: the shed's roof ends at 3.8 + 0.6 = 4.4, the shaft at
        // 9.2, the lamp at 11, and there the cone begins.
        kit.Lathe(new(2.4f, 4.4f, 2.4f), PaleSteel, 6, (1.5f, 0), (0.9f, 4), (1.7f, 4.8f));
        kit.Cone(new(2.4f, 11, 2.4f), 1.9f, 1, Steel, sides: 6);
        // A block rather than a declaration, so that the glow ends before the panels are drawn.
        using (kit.Glowing())
        {
            kit.Cylinder(new(2.4f, 9.2f, 2.4f), 1.4f, 1.8f, Spark, sides: 6);
        }

        foreach (var (x, z) in new[] { (-3.8f, 3.2f), (-3.8f, -3.4f), (2.6f, -4) })
        {
            using var placed = kit.At(new Vector3(x, 0, z), scale: 0.85f);
            SolarPanel(kit);
        }
    }

    private static void SolarPanel(MeshKit kit)
    {
        kit.Cylinder(default, 0.5f, 2, Steel, sides: 6);
        using var tilted = kit.At(new Vector3(0, 2, 0), new Vector3(-20, 0, 8));
        kit.Box(default, new(5.6f, 0.3f, 5), EnergyYellow);
        for (var cell = 0; cell < 6; cell++)
        {
            // Cells run three to a row, and the integer division picks the row: cell 4 lies at x =
            // 0, z = 1.14. Because a row has an odd number of cells, alternating by cell gives a
            // checkerboard. The height of 0.34 keeps them just above the 0.3 thick board.
            kit.Patch(new((cell % 3 - 1) * 1.72f, 0.34f, (cell / 3 - 0.5f) * 2.28f), 1.58f, 2.14f, Glass.Shaded(cell % 2 == 0 ? 1 : 1.22f));
        }
    }

    private static void Substation(MeshKit kit)
    {
        Shed(kit, new(-1.6f, 0, -2), new(8.4f, 3.8f, 7));
        // Two transformers, at z = -4 and 0, each with an insulator on its top at 2.4.
        for (var z = -4; z <= 0; z += 4)
        {
            kit.Box(new(4.6f, 0, z), new(2.6f, 2.4f, 3), Steel, bevel: 0.3f);
            Insulator(kit, new(4.6f, 2.4f, z));
        }

        // RotorHubs.Core follows from this spot: the housing's centre is at 8.8 + 0.7 = 9.5 and
        // its front at 4 - 1.5 = 2.5.
        using var placed = kit.At(-1.6f, 0, 4);
        TurbineMast(kit);
    }

    private static void TurbineMast(MeshKit kit)
    {
        kit.Lathe(default, EnergyYellow, 8, (1.4f, 0), (1.1f, 1.8f));
        kit.Lathe(default, Paint, 8, (0.85f, 1.8f), (0.5f, 9));
        kit.Box(new(0, 8.8f, 0), new(1.4f, 1.4f, 3), EnergyYellow, bevel: 0.3f);
    }

    private static void CoilHouse(MeshKit kit)
    {
        Shed(kit, default, new(10, 3.4f, 10));
        // The shed's walls of 3.4 and roof of 0.6 put the coil and the insulators at 4.
        Coil(kit, new(0, 4, 0), 1);
        Solids.Rectangle(new Vector3(0, 4, 0), 7.6f, 7.6f).ForEach(foot => Insulator(kit, foot));
    }

    /// <summary>
    /// Scales the whole coil, so its sizes below hold for scale 1, as on the coil house; units use
    /// 0.8 or 0.95 by turns.
    /// </summary>
    private static void Coil(MeshKit kit, Vector3 foot, float scale)
    {
        using var placed = kit.At(foot, scale: scale);
        kit.Lathe(default, EnergyYellow, 8, (2.4f, 0), (2.4f, 1), (1.3f, 2));
        kit.Cylinder(default, 0.7f, 7.4f, DarkSteel, sides: 6);
        for (var ring = 0; ring < 3; ring++)
        {
            // Rings start at 2.7, 4.1 and 5.5 and are 0.7 high, which leaves equal gaps where the
            // dark rod shows.
            kit.Cylinder(new(0, 2.7f + ring * 1.4f, 0), 2 - ring * 0.35f, 0.7f, Copper, bevel: 0.2f);
        }

        using var charged = kit.Glowing(0.7f);
        kit.Ball(new(0, 8.1f, 0), 1.35f, Spark, sides: 8);
    }

    private static void Reactor(MeshKit kit)
    {
        kit.Cylinder(default, 5.9f, 1.2f, DarkSteel, sides: 12, bevel: 0.3f);
        kit.Cylinder(default, 5, 4.6f, Paint, sides: 12);
        kit.Cylinder(new(0, 4.4f, 0), 5.2f, 0.7f, Steel, sides: 12);
        kit.Dome(new(0, 5.1f, 0), 4.7f, EnergyYellow, sides: 12);
        kit.Cylinder(new(0, 9.3f, 0), 1.2f, 0.9f, Steel, bevel: 0.3f);
        kit.Box(new(0, 0, -5.2f), new(3.8f, 3.6f, 2), Steel, bevel: 0.3f);
        Emblem(kit, new(0, 1.8f, -6.24f), 2.6f);
        // Its top, at 9 above x 4.6 and z 4.4, is the plant's Exhaust.
        kit.Lathe(new(4.6f, 0, 4.4f), PaleSteel, 6, (1, 0), (0.7f, 9));
        using var lit = kit.Glowing();
        // Slightly wider than the wall's radius of 5, or the wall would hide it.
        kit.Cylinder(new(0, 3, 0), 5.08f, 0.7f, Spark, sides: 12);
    }

    private static void CoolingTower(MeshKit kit)
    {
        kit.Lathe(default, Paint, 10, (2.8f, 0), (2, 3.6f), (1.8f, 5.8f), (2, 7.4f));
        kit.Lathe(default, EnergyYellow, 10, (2.04f, 7.2f), (2.2f, 8.2f));
        // Lies 0.03 above the rim at 8.2, so that it shows as a dark mouth.
        kit.Disc(new(0, 8.23f, 0), 1.75f, DarkSteel, sides: 10);
    }

    /// <summary>
    /// The roof adds 0.6 to size.Y, which callers count in when they put something on top. Width
    /// and depth must exceed 1.2, or the roof patch has no area.
    /// </summary>
    private static void Shed(MeshKit kit, Vector3 foot, Vector3 size)
    {
        using var placed = kit.At(foot);
        kit.Box(default, size, Paint);
        kit.Box(new(0, size.Y, 0), new(size.X + 0.6f, 0.6f, size.Z + 0.6f), EnergyYellow, bevel: 0.25f);
        kit.Patch(new(0, size.Y + 0.63f, 0), size.X - 1.2f, size.Z - 1.2f, Steel);
        kit.Panel(new(-size.X / 4, 0.3f, -size.Z / 2 - 0.03f), 2.4f, 2.7f, DarkSteel);
        Emblem(kit, new(-size.X / 4, 1.65f, -size.Z / 2 - 0.07f), 2.3f);
        kit.Windows(new(size.X / 4, 1.4f, -size.Z / 2), 1, 0, 2.2f, 1.2f);
        using var side = kit.SunSide(-size.X / 2, 0);
        kit.Slats(new(0, 1, 0), size.Z / 2, 1.8f, 3, PaleSteel);
    }

    private static void Insulator(MeshKit kit, Vector3 foot) =>
        kit.Lathe(foot, Copper, 6, (0.3f, 0), (0.7f, 0.6f), (0.3f, 0.8f), (0.6f, 1.4f), (0, 1.9f));

    /// <summary>
    /// The glow ends with this method, so callers can go on drawing unlit parts.
    /// </summary>
    private static void Emblem(MeshKit kit, Vector3 center, float size)
    {
        using var lit = kit.Glowing();
        kit.Bolt(center, size, EnergyYellow);
    }
}
