/*
 * Builds the factory's meshes, one for each number of modules, by drawing a growing run of Parts:
 * the hall, then one more part per module. All parts share one set of coordinates, with the front
 * toward -z, and some rest on earlier ones, so both their order and their measures depend on each
 * other. ChimneyTops gives the tops of the chimneys that stand at a given number of modules, from
 * the same vectors that the chimneys are drawn with.
 */
using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>The bullet factory. It fills 26 by 22 units once every module has added its part.</summary>
public static class FactoryModels
{
    // Well to the front, where they do not hide the turrets.
    private static readonly Vector3 FirstChimneyTop = new(1.4f, 13.5f, -2.2f), SecondChimneyTop = new(-3.6f, 14.5f, -2.2f);

    /// <summary>
    /// The order is that in which modules add parts. ControlRoom stands on the Annex roof and so
    /// must come later, and ChimneyTops relies on the place of SecondChimney. The array stays above
    /// Levels, whose initializer reads its length.
    /// </summary>
    private static readonly Action<MeshKit>[] Parts = [Hall, Annex, Silos, SecondChimney, Foundry, ControlRoom];

    /// <summary>By number of modules.</summary>
    public static IReadOnlyList<Mesh> Levels { get; } =
        MeshKit.BuildStages(Parts.Length, (kit, modules) => Parts.Take(modules + 1).ForEach(part => part(kit)), shadeHeight: 3);

    /// <summary>
    /// SecondChimney has index 3 in Parts, and Take(modules + 1) first reaches it at three modules.
    /// </summary>
    public static IEnumerable<Vector3> ChimneyTops(int modules) => modules < 3 ? [FirstChimneyTop] : [FirstChimneyTop, SecondChimneyTop];

    private static void Hall(MeshKit kit)
    {
        kit.Box(new(-3.5f, 0, 0.5f), new(15.6f, 1.2f, 11.6f), DarkSteel);
        kit.Box(new(-3.5f, 0, 0.5f), new(15, 6.2f, 11), Paint);
        kit.Box(new(-3.5f, 5.4f, 0.5f), new(15.4f, 0.8f, 11.4f), FactoryOrange);
        for (var tooth = 0; tooth < 3; tooth++)
        {
            // Teeth centred on -8.5, -3.5 and 1.5, each 5 wide, exactly cover the hall from x =
            // -11 to 4.
            var x = -8.5f + tooth * 5;
            kit.Roof(new(x, 6.2f, 0.5f), new(5, 2.6f, 11.2f), FactoryOrange, ridge: 1, gables: Paint);
            kit.Box(new(x + 2.4f, 8.6f, 0.5f), new(0.6f, 0.4f, 11.6f), Paint);
            // A rise of 2.6 over 5 is a slope of about 27.5 degrees. Halfway up, the roof is at
            // 6.2 + 1.3 = 7.5, so 7.55 puts the skylight just above it.
            using var slope = kit.At(new Vector3(x, 7.55f, 0.5f), new Vector3(0, 0, 27.5f));
            kit.Patch(new(0.9f, 0, 0), 1.9f, 9.4f, DarkSteel);
            // Gives four panes, at -3.45, -1.15, 1.15 and 3.45.
            for (var z = -3.45f; z < 4; z += 2.3f)
            {
                kit.Patch(new(0.9f, 0.04f, z), 1.5f, 2, Color.Rgb(0x7FB4E0));
            }
        }

        kit.Slats(new(-7, 0, -5.3f), 5, 4.2f, 5, PaleSteel);
        kit.Hazard(new(-7, 4.2f, -5.36f), 5, 0.7f);
        kit.Windows(new(0, 2.5f, -5), 3, 2.3f, 1.6f, 1.9f);
        Chimney(kit, FirstChimneyTop);
        kit.Box(new(-11.6f, 0, 3.5f), new(2.4f, 4.4f, 4.6f), Steel, bevel: 0.4f);
        // The hall's left wall is at -3.5 - 7.5 = -11. Drawn last, since the frame stays moved
        // until the method ends.
        using var side = kit.SunSide(-11, -2);
        kit.Windows(new(0, 2.5f, 0), 2, 2.3f, 1.6f, 1.9f);
    }

    private static void Annex(MeshKit kit)
    {
        kit.Box(new(8.4f, 0, -5.4f), new(7.4f, 4, 8), Paint);
        kit.Box(new(8.4f, 4, -5.4f), new(7.9f, 0.7f, 8.5f), FactoryOrange, bevel: 0.25f);
        kit.Slats(new(8.4f, 0, -9.4f), 4.4f, 3.2f, 4, FactoryOrange);
        foreach (var side in Details.BothSides)
        {
            // The roof's top is at 4 + 0.7 = 4.7. These boxes end at z = -5.1, which leaves the
            // place behind them free for the control room, whose front is at -4.9.
            kit.Box(new(8.4f + side * 1.7f, 4.7f, -6.4f), new(2.6f, 1, 2.6f), PaleSteel, bevel: 0.2f);
            kit.Disc(new(8.4f + side * 1.7f, 5.73f, -6.4f), 0.9f, DarkSteel, sides: 8);
        }
    }

    private static void Silos(MeshKit kit)
    {
        // The caps reach 2.65 out, so silos 5.4 apart just miss each other, and the nearer one
        // clears the annex.
        foreach (var z in (float[])[1.8f, 7.2f])
        {
            kit.Lathe(new(9.2f, 0, z), PaleSteel, 10, (1.8f, 0), (2.5f, 1.6f), (2.5f, 6.6f));
            kit.Lathe(new(9.2f, 6.6f, z), FactoryOrange, 10, (2.65f, 0), (2.65f, 0.5f), (0.7f, 1.9f));
            kit.Cylinder(new(9.2f, 4.2f, z), 2.58f, 0.7f, Steel, sides: 10);
            kit.Pipe(0.4f, Steel, new(7, 5.6f, z), new(5, 5.6f, z), new(5, 0.4f, z));
        }
    }

    private static void SecondChimney(MeshKit kit)
    {
        Chimney(kit, SecondChimneyTop);
        // The pipe ends at 7, below the sloping roof at that point, so no gap shows.
        kit.Pipe(0.55f, Copper, new(-3.6f, 10.2f, -2.2f), new(-8.8f, 10.2f, -2.2f), new(-8.8f, 7, -2.2f));
    }

    private static void Foundry(MeshKit kit)
    {
        kit.Lathe(new(0.4f, 0, -8), DarkSteel, 8, (2.6f, 0), (2.6f, 2.6f), (2, 3.8f));
        kit.Cylinder(new(0.4f, 1.4f, -8), 2.7f, 0.6f, Copper);
        kit.Box(new(-3.6f, 0, -8.6f), new(4, 0.9f, 2), DarkSteel);
        // Only the two melt surfaces glow; each lies 0.04 above its vessel.
        using var molten = kit.Glowing();
        kit.Disc(new(0.4f, 3.84f, -8), 1.55f, Color.Rgb(0xFF9A2E), sides: 8);
        kit.Patch(new(-3.6f, 0.94f, -8.6f), 3.4f, 1.1f, Color.Rgb(0xFF9A2E));
    }

    private static void ControlRoom(MeshKit kit)
    {
        kit.Box(new(8.4f, 4.7f, -3.2f), new(6, 2.6f, 3.4f), Steel);
        kit.Windows(new(8.4f, 5.8f, -4.9f), 3, 1.8f, 1.4f, 1.1f);
        kit.Box(new(8.4f, 7.3f, -3.2f), new(6.6f, 0.5f, 4), Paint, bevel: 0.2f);
        // The shell stands on the roof, at 7.3 + 0.5 = 7.8.
        SupplyModels.Shell(kit, new(8.4f, 7.8f, -3.2f), 1.25f);
    }

    /// <summary>
    /// Takes the top and drops the foot to the ground below it. For a top of 13.5 the shaft ends at
    /// 12.8, inside the cap that runs from 12.7 to 13.5, and the dark mouth lies just above.
    /// </summary>
    private static void Chimney(MeshKit kit, Vector3 top)
    {
        var (foot, height) = (top with { Y = 0 }, top.Y);
        kit.Lathe(foot, Rust, 8, (1.7f, 0), (1.25f, height - 0.7f));
        kit.Cylinder(foot + new Vector3(0, height - 3, 0), 1.4f, 1.1f, Paint);
        kit.Cylinder(foot + new Vector3(0, height - 0.8f, 0), 1.5f, 0.8f, DarkSteel);
        kit.Disc(foot + new Vector3(0, height + 0.03f, 0), 1.05f, Color.Black, sides: 8);
    }
}
