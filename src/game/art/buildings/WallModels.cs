/*
 * Makes a wall section and a tower for each of five base levels, as two parallel lists in which
 * level n is at index n - 1. Build runs the model methods once, when the class is initialised. A
 * section reaches from about x = -4 to 4 and has to meet its own copy 8 units on; its stripes and
 * lamps are on the -z side. Bags and stakes roll from fixed seeds, which makes their shapes
 * repeatable.
 */
using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>The wall at each base level, in sections along x. It stays low, so that the zombies behind it can be seen.</summary>
public static class WallModels
{
    /// <summary>
    /// The shapes below have this length written into their own numbers, so changing it alone would
    /// open gaps or overlaps between sections.
    /// </summary>
    public const float SectionLength = 8;

    /// <summary>By base level, from 1.</summary>
    public static IReadOnlyList<Mesh> Sections { get; } =
        Build(Sandbags, Palisade, Barriers, kit => Rampart(kit, Steel), kit => Rampart(kit, FactoryOrange));

    /// <summary>What stands at the corners and beside the lane, by base level from 1.</summary>
    public static IReadOnlyList<Mesh> Towers { get; } = Build(SandbagNest, WatchTower, WatchTower, Bastion, FloodlitBastion);

    /// <summary>
    /// Shade is worked out at the corners only, so a tall face fades over its whole height: a
    /// bastion wall with corners at 0 and 4.4 is still tinted above 1.8.
    /// </summary>
    private static Mesh[] Build(params Action<MeshKit>[] models) => [.. models.Select(model => MeshKit.Build(model, shadeHeight: 1.8f))];

    private static void Sandbags(MeshKit kit)
    {
        var random = new Random(1);
        for (var row = 0; row < 3; row++)
        {
            for (var x = -3f; x < 4; x += 2)
            {
                // Alternate rows shift by -0.5 and +0.5, a brick bond that carries on across the
                // seam. Rows are 0.72 apart and bags 0.8 tall, so they sink into each other, and
                // the depth shrinks from 2.2 to 1.5.
                Sandbag(kit, random, new(x + (row % 2 - 0.5f), row * 0.72f, 0), yaw: 0, depth: 2.2f - row * 0.35f);
            }
        }
    }

    private static void Sandbag(MeshKit kit, Random random, Vector3 foot, float yaw, float depth = 1.5f)
    {
        using var placed = kit.At(foot.X, foot.Y, foot.Z, yaw + random.Range(-6, 6));
        Vector3[] Ring(float y, float inset) => Solids.Rectangle(new Vector3(0, y, 0), 2.05f - inset, depth - inset);
        // The insets come off the full width, not off each side: 1.7 at the bottom, 2.05 at the
        // bulge, 1.55 on top.
        kit.Loft(random.Vary(Burlap, 0.08f), Ring(0, 0.35f), Ring(0.4f, 0), Ring(0.8f, 0.5f));
    }

    private static void Palisade(MeshKit kit)
    {
        var random = new Random(2);
        for (var x = -3.5f; x < 4; x++)
        {
            var height = random.Range(2.3f, 2.9f);
            // Stakes stand 1 apart but are about 1.1 wide, which leaves no slits.
            kit.Lathe(new(x, 0, 0.6f), random.Vary(Wood, 0.1f), 5, (0.58f, 0), (0.58f, height), (0, height + 0.7f));
        }

        kit.Box(new(0, 1.6f, 0), new(8, 0.45f, 0.3f), DarkWood);
        kit.Box(new(-1.6f, 0.8f, -0.1f), new(2.2f, 1.7f, 0.25f), Teal);
        for (var x = -3f; x < 4; x += 2)
        {
            Sandbag(kit, random, new(x, 0, -0.7f), yaw: 0);
        }
    }

    private static void Barriers(MeshKit kit)
    {
        foreach (var side in Details.BothSides)
        {
            // Blocks are 3.85 wide at a pitch of 4, so the 0.15 joint is the same within a section
            // and between two.
            kit.Taper(new(side * 2, 0, 0), new(3.85f, 1.1f, 2.5f), new(3.85f, 1.4f), PaleConcrete.Shaded(0.92f));
            kit.Box(new(side * 2, 1.1f, 0), new(3.85f, 1.9f, 1.4f), PaleConcrete, bevel: 0.25f);
        }

        kit.Hazard(new(-2, 1.6f, -0.74f), 3.85f, 0.8f);
    }

    private static void Rampart(MeshKit kit, Color trim)
    {
        kit.Taper(default, new(8, 2.7f, 2.6f), new(8, 2.1f), PaleConcrete);
        // The pillar straddles the seam at x = -4 and hides it. The +x end stays bare until the
        // next section or a tower covers it. The shift of 0.2 brings the top back to z = 0, under
        // the trim.
        kit.Taper(new(-4, 0, -0.2f), new(1.5f, 3.5f, 3.4f), new(1.3f, 2.5f), DarkSteel, new(0, 0.2f));
        kit.Box(new(-4, 3.5f, 0), new(1.6f, 0.4f, 2.7f), trim, bevel: 0.15f);
        foreach (var side in Details.BothSides)
        {
            kit.Box(new(side * 1.65f, 0.5f, -1.2f), new(2.9f, 1.8f, 0.35f), Steel, bevel: 0.1f);
            kit.Box(new(side * 1.65f, 2.7f, 0.6f), new(2.5f, 0.7f, 0.9f), PaleSteel, bevel: 0.2f);
        }

        using var lit = kit.Glowing();
        kit.Box(new(-4, 2.3f, -1.55f), new(0.7f, 0.5f, 0.3f), Lamplight);
    }

    private static void SandbagNest(MeshKit kit)
    {
        var random = new Random(3);
        for (var bag = 0; bag < 28; bag++)
        {
            // Integer division makes bag / 7 the row, and each row turns by half a step: bag 1
            // lies at 51.4°, bag 8 above it at 77.1°. The same yaw turns the bag along the ring.
            var yaw = 360f / 7 * (bag + bag / 7 * 0.5f);
            Sandbag(kit, random, Quaternion.Euler(0, yaw, 0).Rotate(new Vector3(0, bag / 7 * 0.72f, 2)), yaw);
        }

        kit.Cylinder(default, 1.7f, 2.3f, DarkWood);
    }

    private static void WatchTower(MeshKit kit)
    {
        kit.Lattice(default, 4, 3, 5, storeys: 1, DarkWood);
        kit.Box(new(0, 5, 0), new(4.2f, 1.4f, 4.2f), Wood);
        kit.Patch(new(0, 6.44f, 0), 3.5f, 3.5f, DarkWood);
        foreach (var foot in Solids.Rectangle(new Vector3(0, 6.4f, 0), 3.7f, 3.7f))
        {
            kit.Box(foot, new(0.3f, 2, 0.3f), DarkWood);
        }

        kit.Cone(new(0, 8.4f, 0), 3.6f, 1.5f, Rust, sides: 4);
    }

    private static void Bastion(MeshKit kit)
    {
        kit.Lathe(default, PaleConcrete, 8, (3.2f, 0), (2.6f, 4.4f));
        // A block, so that the glow ends before the steel rings below are added.
        using (kit.Glowing())
        {
            kit.Cylinder(new(0, 5.2f, 0), 2.6f, 0.8f, Lamplight);
        }

        kit.Lathe(default, Steel, 8, (2.6f, 4.2f), (3.1f, 4.6f), (3.1f, 5.2f));
        kit.Lathe(default, Steel, 8, (3, 6), (3, 6.5f), (2, 7.2f));
    }

    private static void FloodlitBastion(MeshKit kit)
    {
        Bastion(kit);
        kit.Cylinder(new(0, 7.2f, 0), 1.5f, 0.3f, FactoryOrange);
        kit.Rod(new(0, 7, 0), new(0, 12, 0), 0.3f, DarkSteel);
        foreach (var side in Details.BothSides)
        {
            kit.Box(new(side * 1, 11.4f, 0), new(1.8f, 1.5f, 0.9f), DarkSteel, bevel: 0.15f);
            using var lit = kit.Glowing();
            // Deeper than its housing, 1.1 against 0.9, so the light shows on both the front and
            // the back.
            kit.Box(new(side * 1, 11.65f, 0), new(1.3f, 1, 1.1f), Color.Rgb(0xFFF4D0));
        }
    }
}
