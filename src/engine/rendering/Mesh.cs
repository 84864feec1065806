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

    /// <summary>
    /// The triangles none of whose corners glow, and the others, each with only the vertices it uses, in the same order and with
    /// the same sub-meshes. A pulse of the glow leaves the first unchanged.
    /// </summary>
    internal (Mesh Steady, Mesh Glowing) ByGlow => byGlow ??= (Part(glowing: false), Part(glowing: true));

    private (Mesh, Mesh)? byGlow;

    private Mesh Part(bool glowing)
    {
        var renumbered = new Dictionary<int, int>();
        var vertices = new List<MeshVertex>();
        var subMeshes = new int[SubMeshes.Count][];
        for (var s = 0; s < SubMeshes.Count; s++)
        {
            var indices = SubMeshes[s];
            var kept = new List<int>();
            for (var i = 0; i < indices.Length; i += 3)
            {
                var glows = Vertices[indices[i]].Glow > 0 || Vertices[indices[i + 1]].Glow > 0 || Vertices[indices[i + 2]].Glow > 0;
                if (glows != glowing)
                {
                    continue;
                }

                for (var corner = i; corner < i + 3; corner++)
                {
                    if (!renumbered.TryGetValue(indices[corner], out var index))
                    {
                        renumbered[indices[corner]] = index = vertices.Count;
                        vertices.Add(Vertices[indices[corner]]);
                    }

                    kept.Add(index);
                }
            }

            subMeshes[s] = [.. kept];
        }

        return new Mesh([.. vertices], subMeshes) { Name = Name };
    }
}
