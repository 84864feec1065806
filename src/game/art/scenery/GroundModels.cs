/*
 * Lays sand, roads, pads and the marks on them as coloured faces in a MeshKit, and keeps no state
 * between calls. Sand colours come from SandAt, which mixes three palette tones by the Noise at a
 * point's x and z. Patches, ruts and drifts therefore match the ground beneath them as long as
 * they are built in the same coordinates as the tiles. Road calls SandDrift and Crack for its
 * wear, and rough outlines come from Random.Ragged, so reordering the draws changes what a seeded
 * Random gives.
 */
using static Game.Art.WorldPalette;

namespace Game.Art;

/// <summary>The ground and what lies flat on it. Each kind has its own height, so that no two fight over a pixel.</summary>
public static class GroundModels
{
    public const float PadHeight = 0.3f;

    /// <summary>
    /// Heights rise in steps of 0.02 in the order in which things cover one another: patches, ruts,
    /// road, paint, damage, blown sand. Tiles lie at 0, and Repair squeezes in at 0.07, between
    /// road and paint.
    /// </summary>
    private const float PatchLevel = 0.02f, TrackLevel = 0.04f, RoadLevel = 0.06f;
    private const float PaintLevel = 0.08f, DamageLevel = 0.1f, DriftLevel = 0.12f;
    private const float CellSize = 8;

    /// <summary>A square of faceted sand; squares that share an edge meet exactly.</summary>
    public static void SandTile(MeshKit kit, Random random, Vector2 corner, float size)
    {
        // The shift depends on x and z and not on the dice, which is what makes neighbouring tiles
        // agree, provided their corners lie on the same grid of CellSize. It is at most 2.4 along
        // an axis, so points 8 apart keep at least 3.2 between them.
        static Vector3 GridPoint(float x, float z) =>
            new(x + 2.4f * MathF.Sin(x * 7.1f + z * 3.3f), 0, z + 2.4f * MathF.Sin(x * 2.9f - z * 5.7f));

        void Facet(params Vector3[] corners)
        {
            var shade = random.Range(0.985f, 1.015f);
            kit.Face(corners, [.. corners.Select(point => SandAt(point).Shaded(shade))]);
        }

        for (var x = corner.X; x < corner.X + size; x += CellSize)
        {
            for (var z = corner.Y; z < corner.Y + size; z += CellSize)
            {
                Facet(GridPoint(x, z), GridPoint(x, z + CellSize), GridPoint(x + CellSize, z + CellSize));
                Facet(GridPoint(x, z), GridPoint(x + CellSize, z + CellSize), GridPoint(x + CellSize, z));
            }
        }
    }

    /// <summary>A patch of darker or paler sand, which fades into the sand around it.</summary>
    public static void SandPatch(MeshKit kit, Random random, Vector3 center, float radius, float shade)
    {
        center = center with { Y = PatchLevel };
        var rim = random.Ragged(center, radius, 7, 0.35f);
        var core = Array.ConvertAll(rim, point => Vector3.Lerp(center, point, 0.55f));
        Color Tinted(Vector3 point) => SandAt(point).Shaded(shade);

        kit.Face(core, Array.ConvertAll(core, Tinted));
        for (var i = 0; i < rim.Length; i++)
        {
            var next = (i + 1) % rim.Length;
            // Plain sand at the rim and tinted sand at the core let the colour fade out, so the
            // patch shows no edge.
            kit.Face([rim[i], rim[next], core[next], core[i]], [SandAt(rim[i]), SandAt(rim[next]), Tinted(core[next]), Tinted(core[i])]);
        }
    }

    /// <summary>Wind-blown ripples.</summary>
    public static void Ripples(MeshKit kit, Random random, Vector3 center)
    {
        var color = SandAt(center).Shaded(random.Pick(0.92f, 1.07f));
        for (var i = 0; i < 4; i++)
        {
            var crest = center + new Vector3(random.Range(-2, 2), PatchLevel, i * 1.7f);
            kit.Line(crest, crest + new Vector3(random.Range(2.5f, 5), 0, -1.7f), 0.7f, color, endWidth: 0);
            kit.Line(crest, crest + new Vector3(-random.Range(2.5f, 5), 0, 0.3f), 0.7f, color, endWidth: 0);
        }
    }

    /// <summary>A patch of ground baked into plates.</summary>
    public static void DriedMud(MeshKit kit, Random random, Vector3 center)
    {
        var color = SandAt(center).Shaded(0.93f);
        // Six plates ring a seventh in the middle. Their centres are about 3.3 apart and a plate
        // reaches 1.7 at most, so the sand between them reads as cracks.
        foreach (var plate in random.Ragged(center with { Y = PatchLevel }, 3.3f, 6, 0.08f).Append(center with { Y = PatchLevel }))
        {
            kit.Face(color, random.Ragged(plate, random.Range(1.2f, 1.7f), 5, 0.15f));
        }
    }

    /// <summary>A stretch of worn road from the origin along z, with sand blown over its edges.</summary>
    public static void Road(MeshKit kit, Random random, Vector3 origin, float width, float length, int lanes)
    {
        var laneWidth = width / lanes;
        Vector3 At(float x, float level, float z) => origin + new Vector3(x, level, z);

        foreach (var side in Details.BothSides)
        {
            var drift = At(side * (width / 2 + 0.6f), DriftLevel, random.Range(0.2f, 0.8f) * length);
            SandDrift(kit, random, drift, new Vector2(random.Range(2, 4.5f), length * random.Range(0.35f, 0.6f)));
            kit.Patch(At(side * (width / 2 - 1.2f), PaintLevel, length / 2), 0.5f, length, Color.Lerp(Asphalt, Paint, 0.6f));
        }

        for (var lane = 0; lane < lanes; lane++)
        {
            var left = lane * laneWidth - width / 2;
            Crack(kit, random, At(left + random.Range(0.3f, 0.7f) * laneWidth, DamageLevel, random.Range(0, length)), steps: 4);
            if (lane > 0)
            {
                // The test lane * 2 == lanes picks the line down the middle, which an odd number
                // of lanes does not have. That line is yellow and nearly full length; the others
                // cover 45% of the stretch, so stretches laid end to end show dashes.
                var paint = Color.Lerp(Asphalt, lane * 2 == lanes ? EnergyYellow : Paint, random.Range(0.45f, 0.8f));
                kit.Patch(At(left, PaintLevel, length / 2), 0.65f, length * (lane * 2 == lanes ? 0.85f : 0.45f), paint);
            }

            var corners = Solids.Rectangle(At(left + laneWidth / 2, RoadLevel, length / 2), laneWidth, length);
            var wear = random.Range(0.975f, 1.025f);
            kit.Face(corners, [.. corners.Select(point => Color.Lerp(Asphalt, Sand, 0.13f + 0.11f * Noise(point * 2.3f)).Shaded(wear))]);
        }
    }

    /// <summary>A shallow shell hole, low enough to walk over.</summary>
    public static void Crater(MeshKit kit, Random random, Vector3 center, float radius, Color rim)
    {
        // Drawn once around zero and then scaled, so that the corners of the rings match. For a
        // radius of 3 the lip rises 0.42 above DriftLevel. The centre should be at height 0,
        // because the innermost point sets its height outright while the rings add to the
        // centre's.
        var outline = random.Ragged(default, radius, 9, 0.2f);
        Vector3[] Ring(float size, float y) => [.. outline.Select(point => center + point * size + new Vector3(0, DriftLevel + y, 0))];

        kit.Band(rim, Ring(1.35f, 0), Ring(1, radius * 0.14f));
        kit.Band(rim.Shaded(0.72f), Ring(1, radius * 0.14f), Ring(0.62f, 0.02f));
        kit.Band(Color.Lerp(Scorch, rim, 0.2f), Ring(0.62f, 0.02f), [center with { Y = DriftLevel + 0.02f }]);
    }

    /// <summary>Where the road has been mended.</summary>
    public static void Repair(MeshKit kit, Random random, Vector3 center) =>
        kit.Patch(center with { Y = RoadLevel + 0.01f }, random.Range(3, 5), random.Range(3, 7), Color.Lerp(Asphalt, Sand, 0.06f));

    /// <summary>Two ruts along a curve.</summary>
    public static void TyreTracks(MeshKit kit, Vector3 from, Vector3 bend, Vector3 to)
    {
        // Counted along the straight line, so a sharp bend stretches the marks. Ends less than 1.3
        // apart give no steps and draw nothing.
        var steps = (int)(Vector3.Distance(from, to) / 1.3f);
        Vector3 At(float t) => Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t) with { Y = TrackLevel };

        for (var i = 0f; i < steps; i++)
        {
            var (start, end) = (At(i / steps), At((i + 0.75f) / steps));
            var side = Vector3.Cross(Vector3.UnitY, end - start).Normalized * 1.6f;
            // The sine is 0 at the start and 1 halfway, so the ruts fade in from plain sand to a
            // shade of 0.84 and out again.
            var color = SandAt(start).Shaded(1 - 0.16f * MathF.Sqrt(MathF.Sin(MathF.PI * i / steps)));
            kit.Line(start - side, end - side, 0.9f, color);
            kit.Line(start + side, end + side, 0.9f, color);
        }
    }

    /// <summary>A raised floor of concrete slabs around the origin, with a painted border.</summary>
    public static void Pad(MeshKit kit, Random random, float width, float depth, Color border)
    {
        var corners = Solids.Rectangle(new Vector3(0, PadHeight + 0.02f, 0), width - 1.4f, depth - 1.4f);
        for (var i = 0; i < 4; i++)
        {
            kit.Line(corners[i], corners[(i + 1) % 4], 0.4f, Color.Lerp(Concrete, border, 0.8f));
        }

        // Slabs of about 4.6 are fitted to a whole count: a width of 20 gives four columns of 5,
        // with slabs 4.8 wide. Below 2.3 the count rounds to 0 and no slabs are laid.
        var (columns, rows) = (MathF.Round(width / 4.6f), MathF.Round(depth / 4.6f));
        for (var i = 0; i < columns * rows; i++)
        {
            var center = new Vector3(
                ((i % columns + 0.5f) / columns - 0.5f) * width, PadHeight, ((MathF.Floor(i / columns) + 0.5f) / rows - 0.5f) * depth);
            kit.Patch(center, width / columns - 0.2f, depth / rows - 0.2f, random.Vary(Concrete.Shaded(1.08f), 0.04f));
        }

        // The base stops 0.02 below the slabs, so its darker top shows in the joints, and its foot
        // spreads 0.4 beyond the pad on each side.
        kit.Taper(default, new(width + 0.8f, PadHeight - 0.02f, depth + 0.8f), new(width, depth), Concrete.Shaded(0.86f));
    }

    /// <summary>A painted ring.</summary>
    public static void Ring(MeshKit kit, Vector3 center, float radius, float width, Color color, int sides = 16) =>
        kit.Band(color, Solids.Circle(center, radius, sides), Solids.Circle(center, radius - width, sides));

    /// <summary>
    /// Stretches a rough unit circle by the radii and fills it with triangles that meet at the
    /// centre. Taking SandAt at its own corners makes it blend with the ground beside the road.
    /// </summary>
    private static void SandDrift(MeshKit kit, Random random, Vector3 center, Vector2 radii)
    {
        var outline = Array.ConvertAll(random.Ragged(default, 1, 12, 0.22f), point => center + point * new Vector3(radii.X, 0, radii.Y));
        for (var i = 0; i < outline.Length; i++)
        {
            Vector3[] corners = [outline[i], outline[(i + 1) % outline.Length], center];
            kit.Face(corners, Array.ConvertAll(corners, SandAt));
        }
    }

    private static void Crack(MeshKit kit, Random random, Vector3 from, int steps)
    {
        var heading = random.Range(0, 360);
        for (var left = steps; left > 0; left--)
        {
            // The turn is 40 degrees to either side of the fixed heading, not of the last segment,
            // so the crack zigzags onward and cannot curl back.
            var to = from + Quaternion.Euler(0, heading + random.Pick(-40, 40), 0).Rotate(Vector3.UnitZ) * random.Range(0.9f, 1.8f);
            kit.Line(from, to, 0.1f * left, Scorch, endWidth: 0.1f * (left - 1));
            from = to;
        }
    }

    /// <summary>
    /// The var pattern always matches and serves to name the noise inside the expression. A tone of
    /// 0.5 lies halfway from Sand to PaleSand, and -0.5 halfway to DarkSand, with the sign turned
    /// to keep the share positive.
    /// </summary>
    private static Color SandAt(Vector3 point) =>
        Noise(point) is var tone && tone > 0 ? Color.Lerp(Sand, PaleSand, tone) : Color.Lerp(Sand, DarkSand, -tone);

    /// <summary>Rolls smoothly between about -1 and 1.</summary>
    private static float Noise(Vector3 point) =>
        0.6f * MathF.Sin(point.X * 0.071f + 2 * MathF.Sin(point.Z * 0.043f)) * MathF.Cos(point.Z * 0.083f + point.X * 0.031f)
        + 0.4f * MathF.Sin(point.X * 0.19f - point.Z * 0.13f + 1.7f * MathF.Sin(point.Z * 0.17f));
}
