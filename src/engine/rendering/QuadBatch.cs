using System.Runtime.InteropServices;

namespace Duskwall.Engine.Rendering;

/// <summary>The colour is premultiplied, so that blended and additive (alpha 0) quads share a draw call.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct WorldQuadVertex(Vector3 Position, Vector2 Uv, PackedColor Color);

/// <summary>Unlit, transparent world-space quads over one texture: four vertices each, in the order they were added.</summary>
public sealed class QuadBatch
{
    private readonly List<WorldQuadVertex> vertices = [];

    internal QuadBatch(Texture texture) => Texture = texture;

    public Texture Texture { get; }

    public ReadOnlySpan<WorldQuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal static PackedColor Premultiply(Color color, bool additive) =>
        new Color(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A);

    /// <summary>Adds a quad that reaches from its centre by <paramref name="right"/> and <paramref name="up"/> both ways.</summary>
    internal void Add(Vector3 center, Vector3 right, Vector3 up, Rect uv, PackedColor color) =>
        AddStrip(center - up, right, color, center + up, right, color, uv);

    /// <summary>Adds a quad between two cross-sections, each given by its middle, half its width and its colour.</summary>
    internal void AddStrip(Vector3 from, Vector3 fromSide, PackedColor fromColor, Vector3 to, Vector3 toSide, PackedColor toColor, Rect uv)
    {
        vertices.Add(new WorldQuadVertex(from - fromSide, new Vector2(uv.X, uv.Y + uv.Height), fromColor));
        vertices.Add(new WorldQuadVertex(to - toSide, new Vector2(uv.X, uv.Y), toColor));
        vertices.Add(new WorldQuadVertex(to + toSide, new Vector2(uv.X + uv.Width, uv.Y), toColor));
        vertices.Add(new WorldQuadVertex(from + fromSide, new Vector2(uv.X + uv.Width, uv.Y + uv.Height), fromColor));
    }

    internal void Clear() => vertices.Clear();
}
