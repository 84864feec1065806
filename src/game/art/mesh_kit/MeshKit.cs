namespace Game.Art;

/// <summary>Builds a flat-shaded, vertex-coloured mesh face by face. The solids are in <see cref="Solids"/>.</summary>
public sealed class MeshKit
{
    private static readonly Color GroundShade = new(0.62f, 0.58f, 0.72f);

    private readonly List<MeshVertex> vertices = [];
    private readonly List<List<int>> slots = [[]];
    private Pen current = new(Matrix4x4.Identity, Slot: 0, Glow: 0, Uv: default, InsideOut: false);

    /// <summary>Moves, turns (Euler degrees) and scales what is added until the scope is disposed. Scopes nest.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) => At(position, euler, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 euler, Vector3 scale) =>
        At(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(euler.X, euler.Y, euler.Z))
            * Matrix4x4.CreateTranslation(position));

    public Scope At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), new Vector3(0, yaw, 0));

    public Scope At(Matrix4x4 matrix) => Use(current with { Matrix = matrix * current.Matrix });

    /// <summary>Where a point given in the current scope lies in the model.</summary>
    public Vector3 Placed(Vector3 point) => Vector3.Transform(point, current.Matrix);

    /// <summary>Takes points as they lie in the model, whatever the scopes around, until the scope is disposed.</summary>
    public Scope Unplaced() => Use(current with { Matrix = Matrix4x4.Identity });

    /// <summary>Sends faces to another sub-mesh, which the renderer draws with its material of that index.</summary>
    public Scope Slot(int slot) => Use(current with { Slot = slot });

    /// <summary>Makes faces shine by themselves: lamps, windows, eyes.</summary>
    public Scope Glowing(float glow = 1) => Use(current with { Glow = glow });

    /// <summary>
    /// Turns faces to look inwards, so that only the far side of a solid is drawn: a slightly larger copy around a part outlines it.
    /// </summary>
    public Scope InsideOut() => Use(current with { InsideOut = !current.InsideOut });

    /// <summary>Gives faces one texture coordinate, which picks a colour from a palette texture.</summary>
    public Scope Uv(float u, float v = 0.5f) => Use(current with { Uv = new Vector2(u, v) });

    /// <summary>Adds a flat convex polygon whose corners run clockwise when seen from the front.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Color> colors = stackalloc Color[corners.Length];
        colors.Fill(color);
        Face(corners, colors);
    }

    /// <summary>Adds a polygon with a colour for each corner.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], current.Matrix);
        }

        var area = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
        {
            area += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        }

        var mirrored = current.Matrix.GetDeterminant() < 0 != current.InsideOut;
        var normal = area == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(mirrored ? -area : area);
        var first = vertices.Count;
        for (var i = 0; i < placed.Length; i++)
        {
            vertices.Add(new MeshVertex(placed[i], normal, colors[i], current.Uv, current.Glow));
        }

        while (slots.Count <= current.Slot)
        {
            slots.Add([]);
        }

        for (var i = 2; i < placed.Length; i++)
        {
            slots[current.Slot].AddRange(first, first + (mirrored ? i : i - 1), first + (mirrored ? i - 1 : i));
        }
    }

    /// <param name="shadeHeight">
    /// Upright faces darken from this height down to y = 0, as if the ground took their light. 0 for none.
    /// </param>
    public Mesh Build(float shadeHeight = 0) =>
        new([.. vertices.Select(vertex => Shaded(vertex, shadeHeight))], [.. slots.Select(indices => indices.ToArray())]);

    public static Mesh Build(Action<MeshKit> model, float shadeHeight = 0)
    {
        var kit = new MeshKit();
        model(kit);
        return kit.Build(shadeHeight);
    }

    /// <summary>Builds a model at each of its stages, counted from 0.</summary>
    public static Mesh[] BuildStages(int count, Action<MeshKit, int> model, float shadeHeight = 0) =>
        [.. Enumerable.Range(0, count).Select(stage => Build(kit => model(kit, stage), shadeHeight))];

    private static MeshVertex Shaded(MeshVertex vertex, float shadeHeight)
    {
        if (shadeHeight <= 0 || vertex.Glow > 0)
        {
            return vertex;
        }

        var closeness = Math.Clamp(1 - vertex.Position.Y / shadeHeight, 0, 1) * (1 - MathF.Max(0, vertex.Normal.Y));
        return vertex with { Color = vertex.Color.Unpack() * Color.Lerp(Color.White, GroundShade, closeness) };
    }

    private Scope Use(Pen pen)
    {
        var scope = new Scope(this, current);
        current = pen;
        return scope;
    }

    internal readonly record struct Pen(Matrix4x4 Matrix, int Slot, float Glow, Vector2 Uv, bool InsideOut);

    public readonly struct Scope : IDisposable
    {
        private readonly MeshKit owner;
        private readonly Pen outer;

        internal Scope(MeshKit kit, Pen previous) => (owner, outer) = (kit, previous);

        public void Dispose() => owner.current = outer;
    }
}
