using System.Runtime.InteropServices;

namespace Duskwall.Engine.Rendering;

/// <summary>A mesh vertex, laid out as the shaders read it. Glow runs from 0 (lit by the sun) to 1 (shines by itself).</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct MeshVertex(Vector3 Position, Vector3 Normal, PackedColor Color, Vector2 Uv = default, float Glow = 0);

/// <summary>Immutable triangles, one index list per material. A triangle (a, b, c) faces along cross(b - a, c - a).</summary>
public sealed class Mesh
{
    public Mesh(MeshVertex[] vertices, params int[][] subMeshes)
    {
        Vertices = vertices;
        SubMeshes = subMeshes;
        Bounds = BoundingSphere.Around(vertices);
    }

    public string Name { get; init; } = "";

    public MeshVertex[] Vertices { get; }

    public IReadOnlyList<int[]> SubMeshes { get; }

    public BoundingSphere Bounds { get; }

    /// <summary>The poses that <see cref="Shader.Animated"/> plays.</summary>
    public BakedAnimation? Animation { get; init; }

    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;
}
