using System.Runtime.InteropServices;

namespace Duskwall.Engine.Rendering;

/// <summary>A position in screen pixels (y up) and a straight-alpha tint, see <see cref="Color.Packed"/>.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles with one texture; <paramref name="Clip"/> is in screen pixels.</summary>
public readonly record struct UiBatch(Texture Texture, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>One frame's interface as plain triangles, back to front, drawn over the world without a depth test.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Makes room for <paramref name="count"/> vertices, three to a triangle, for the caller to fill.</summary>
    public Span<UiVertex> Append(Texture texture, Rect? clip, int count)
    {
        var first = vertices.Count;
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
        {
            batches[^1] = last with { VertexCount = last.VertexCount + count };
        }
        else
        {
            batches.Add(new UiBatch(texture, clip, first, count));
        }

        CollectionsMarshal.SetCount(vertices, first + count);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }
}
