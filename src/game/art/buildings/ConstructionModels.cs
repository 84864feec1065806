using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>
/// What stands where something is being built: a crane that hoists a crate, and for a new turret a fenced pad with a half-poured
/// plinth. Each is light enough to stand beside the finished thing for as long as the work lasts.
/// </summary>
public static class ConstructionModels
{
    private const float ShadeHeight = 2.5f;

    public static Mesh TurretSite { get; } = MeshKit.Build(BuildTurretSite, ShadeHeight);

    /// <summary>Stands before the gap on the left of a turret that is being built, and lowers a crate onto its plinth.</summary>
    public static ModuleCrane TurretSiteCrane { get; } = Crane(height: 8, reach: 5.1f, mast: 1, drop: 5.75f, crate: 1.4f);

    /// <summary>Stands in the front corner on the left of a plot that is being built on, and lowers a crate onto the front deck.</summary>
    public static ModuleCrane AreaCrane { get; } = Crane(height: 11, reach: 8.45f, mast: 1.6f, drop: 6.15f, crate: 1.6f);

    /// <summary>Stands in the gap before two turrets and swings a crate in over the nearer one.</summary>
    public static ModuleCrane TurretModuleSite { get; } = ModuleSite(height: 8.4f, reach: 7.6f, drop: 0.1f, hasRoom: false);

    /// <summary>Stands on the left of the factory's front yard, and lowers a crate over the foot of its front wall, clear of the sandbags.</summary>
    public static ModuleCrane FactoryModuleSite { get; } = ModuleSite(height: 10, reach: 6.9f, drop: 6.4f);

    /// <summary>Stands beside a power plant's left column of cells, and lowers a crate onto the front of its core.</summary>
    public static ModuleCrane PlantModuleSite { get; } = ModuleSite(height: 13, reach: 12.1f, drop: 5.4f);

    /// <summary>The same crane with a longer rope, for a core whose roof is crowded: its crate hangs before the core's front wall.</summary>
    public static ModuleCrane LowPlantModuleSite { get; } = ModuleSite(height: 13, reach: 12.1f, drop: 8.55f);

    /// <summary>The site of a turret not yet built, within the circle of radius 3.8 that a turret fills.</summary>
    private static void BuildTurretSite(MeshKit kit)
    {
        kit.Lathe(Vector3.Zero, PaleConcrete, 8, (2.5f, 0), (2.5f, 0.5f), (2.2f, 0.8f));
        kit.Disc(new(0, 0.82f, 0), 1.4f, Concrete, sides: 8);

        // Posts at the corners, railed all round, a deck on the sunlit side and boards with warning stripes in front.
        var corners = Solids.Rectangle(Vector3.Zero, 5.8f, 5.8f);
        for (var i = 0; i < 4; i++)
        {
            kit.Rod(corners[i], corners[i] + new Vector3(0, 4.6f, 0), 0.2f, PaleSteel);
            var (from, to) = (corners[i], corners[(i + 1) % 4]);
            kit.Rod(from + new Vector3(0, 4.4f, 0), to + new Vector3(0, 4.4f, 0), 0.14f, PaleSteel);
        }

        kit.Rod(new(-2.9f, 0.2f, -2.9f), new(2.9f, 4.4f, -2.9f), 0.12f, PaleSteel);
        kit.Rod(new(-2.9f, 0.2f, 2.9f), new(-2.9f, 4.4f, -2.9f), 0.12f, PaleSteel);
        kit.Box(new(-2.9f, 2.3f, 0), new(1.3f, 0.22f, 6.2f), Wood);
        kit.Box(new(0, 4.4f, 2.9f), new(6.2f, 0.22f, 1.3f), Wood);
        Barrier(kit, new(0, 0, -3.3f), width: 5);
        kit.Crate(new(2, 0, -1.9f), 1.1f, Wood.Shaded(1.1f));
    }

    /// <summary>
    /// A plot made ready for something to be built on it: a low plinth of concrete with clipped corners and a bright edge,
    /// painted corner marks, a faint outline of what will stand there and four anchor bolts waiting for it. It stands on the origin.
    /// </summary>
    public static void Plot(MeshKit kit, float size, float height)
    {
        const float Clip = 0.7f, Bevel = 0.12f;
        var slab = Concrete.Shaded(0.9f);
        Vector3[] Ring(float y, float inset)
        {
            float half = size / 2 - inset, cut = Clip - inset / 2;
            Vector2[] corners =
            [
                new(-half + cut, -half), new(-half, -half + cut), new(-half, half - cut), new(-half + cut, half),
                new(half - cut, half), new(half, half - cut), new(half, -half + cut), new(half - cut, -half),
            ];
            return [.. corners.Select(corner => new Vector3(corner.X, y, corner.Y))];
        }

        kit.Band(Concrete.Shaded(0.76f), Ring(0, 0), Ring(height - Bevel, 0));
        kit.Band(Concrete.Shaded(1.25f), Ring(height - Bevel, 0), Ring(height, Bevel));
        kit.Face(slab, Ring(height, Bevel));
        PlotMarks(kit, new Vector3(0, height, 0), size - 2 * Clip);
        GroundModels.Ring(kit, new Vector3(0, height + 0.01f, 0), size * 0.42f, 0.12f, Color.Lerp(slab, DarkSteel, 0.22f), sides: 8);
        foreach (var bolt in Solids.Circle(new Vector3(0, height, 0), size * 0.3f, 4))
        {
            kit.Box(bolt, new(0.42f, 0.2f, 0.42f), PaleSteel, ends: false, lid: true);
        }
    }

    /// <summary>Painted brackets at the corners of a square, lying on a level top at <paramref name="center"/>.</summary>
    public static void PlotMarks(MeshKit kit, Vector3 center, float size)
    {
        const float Width = 0.38f;
        var (arm, mark) = (size * 0.26f, Color.Lerp(Concrete, EnergyYellow, 0.8f));
        var corners = Solids.Rectangle(center + new Vector3(0, 0.02f, 0), size - Width, size - Width);
        for (var i = 0; i < 4; i++)
        {
            foreach (var neighbour in (Vector3[])[corners[(i + 1) % 4], corners[(i + 3) % 4]])
            {
                var along = (neighbour - corners[i]).Normalized;
                kit.Line(corners[i] - along * (Width / 2), corners[i] + along * arm, Width, mark);
            }
        }
    }

    /// <summary>
    /// A crane on a lattice mast at the origin, whose jib runs along +x to a crate on a rope. <paramref name="drop"/> is the length
    /// of the rope; the crate is <paramref name="crate"/> wide.
    /// </summary>
    private static void Hoist(MeshKit kit, float height, float reach, float mast, float drop, float crate)
    {
        kit.Lattice(Vector3.Zero, mast, mast, height, storeys: Math.Max(2, (int)(height / 3)), EnergyYellow);
        var top = new Vector3(0, height, 0);
        kit.Box(top - new Vector3(mast * 0.3f, 0, 0), new(mast * 1.6f, 0.3f, mast), EnergyYellow.Shaded(0.85f));
        kit.Rod(top + new Vector3(-reach * 0.35f, 0.45f, 0), top + new Vector3(reach, 0.45f, 0), 0.22f, EnergyYellow);
        kit.Box(top + new Vector3(-reach * 0.3f, 0.6f, 0), new(0.9f, 0.8f, 0.9f), Concrete);
        kit.Rod(top + new Vector3(0, 0.3f, 0), top + new Vector3(0, 1.6f, 0), 0.1f, DarkSteel);
        kit.Rod(top + new Vector3(0, 1.6f, 0), top + new Vector3(reach, 0.6f, 0), 0.05f, DarkSteel);

        var hook = top + new Vector3(HookReach(reach), 0.35f, 0);
        kit.Rod(hook, hook - new Vector3(0, drop, 0), 0.05f, Rubber);
        kit.Crate(hook - new Vector3(0, drop + crate, 0), crate, Wood);
    }

    /// <summary>
    /// A hoist at a facility that is getting a module, with a striped board at its foot and, where there is room, building material.
    /// </summary>
    private static ModuleCrane ModuleSite(float height, float reach, float drop, bool hasRoom = true)
    {
        var mesh = MeshKit.Build(
            kit =>
            {
                Hoist(kit, height, reach, mast: hasRoom ? 1.4f : 1, drop, crate: hasRoom ? 1.6f : 1.3f);
                Barrier(kit, new(0, 0, hasRoom ? -1.9f : -0.9f), width: hasRoom ? 2.6f : 1.4f);
                if (hasRoom)
                {
                    kit.Crate(new(-1.8f, 0, -1.1f), 1.3f, Wood.Shaded(1.1f));
                    kit.Box(new(-1.4f, 0, -2.9f), new(1.8f, 0.5f, 1.2f), PaleConcrete);
                }
            },
            ShadeHeight);
        return new ModuleCrane(mesh, HookReach(reach));
    }

    private static ModuleCrane Crane(float height, float reach, float mast, float drop, float crate) =>
        new(MeshKit.Build(kit => Hoist(kit, height, reach, mast, drop, crate), ShadeHeight), HookReach(reach));

    private static float HookReach(float reach) => reach - 0.3f;

    /// <summary>A low board with warning stripes that faces -z.</summary>
    private static void Barrier(MeshKit kit, Vector3 foot, float width)
    {
        kit.Box(foot + new Vector3(0, 0.3f, 0.12f), new(width, 0.7f, 0.16f), Rubber);
        kit.Hazard(foot + new Vector3(0, 0.3f, 0), width, 0.7f);
        foreach (var side in Details.BothSides)
        {
            kit.Box(foot + new Vector3(side * (width / 2 - 0.2f), 0, 0.12f), new(0.22f, 0.35f, 0.5f), Rubber);
        }
    }
}

/// <summary>
/// A crane at a building site, whose mast stands on the origin and whose load hangs <paramref name="Reach"/> along +x from it.
/// </summary>
public sealed record ModuleCrane(Mesh Mesh, float Reach);
