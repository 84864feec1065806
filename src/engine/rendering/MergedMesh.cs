/*
 * Bakes the renderers into one world-space vertex array with two index lists, one for drawing and
 * one for shadows. The constructor records a bounding sphere and an index range for each renderer.
 * Cull then picks the ranges in view and refreshes the material values, so it must run before
 * Visible and Instance are read for a frame.
 */
namespace Duskwall.Engine.Rendering;

/// <summary>A stretch of a sub-mesh's index list.</summary>
public readonly record struct IndexRange(int Start, int Count);

/// <summary>The static renderers of one material as a single world-space mesh, still culled piece by piece.</summary>
public sealed class MergedMesh
{
    /// <summary>The sub-mesh of the triangles that can face the camera.</summary>
    public const int FacingCamera = 0;

    /// <summary>The sub-mesh of all triangles, from which shadows are baked.</summary>
    public const int Whole = 1;

    private readonly List<(BoundingSphere Bounds, IndexRange Range)> pieces = [];
    /// <summary>
    /// Refilled in place by Cull, so a reader that holds on to it sees the next frame's ranges.
    /// </summary>
    private readonly List<IndexRange> visible = [];
    private ResolvedMaterial resolved;

    internal MergedMesh(Material material, List<StaticMeshRenderer> renderers, ViewCone view)
    {
        Material = material;
        var vertices = new MeshVertex[renderers.Sum(renderer => renderer.Mesh.Vertices.Length)];
        List<int> facing = [], whole = [];
        var offset = 0;
        foreach (var renderer in renderers)
        {
            // A window onto the shared array, so placing the vertices fills the merged mesh
            // directly.
            var placed = vertices.AsSpan(offset, renderer.Mesh.Vertices.Length);
            Place(renderer.Mesh.Vertices, renderer.Transform.LocalToWorld, placed);
            var start = facing.Count;
            foreach (var indices in renderer.Mesh.SubMeshes)
            {
                for (var i = 0; i < indices.Length; i += 3)
                {
                    // Indices count from the renderer's own first vertex, so the offset moves them
                    // to its place in the merged array: index 2 at offset 100 becomes 102.
                    ReadOnlySpan<int> triangle = [offset + indices[i], offset + indices[i + 1], offset + indices[i + 2]];
                    whole.AddRange(triangle);
                    // The first corner's world-space normal decides for the whole triangle.
                    // Shadow-only renderers reach just the full list.
                    if (!renderer.ShadowOnly && view.CanSeeFace(vertices[triangle[0]].Normal))
                    {
                        facing.AddRange(triangle);
                    }
                }
            }

            // The bounds cover all of the renderer's vertices, while the range counts only its
            // facing triangles and may be empty.
            pieces.Add((BoundingSphere.Around(placed), new IndexRange(start, facing.Count - start)));
            offset += placed.Length;
        }

        Mesh = new Mesh(vertices, [.. facing], [.. whole]);
    }

    public Mesh Mesh { get; }

    public Material Material { get; }

    /// <summary>Ground receives the baked shadows; everything else casts them.</summary>
    public bool IsGround => Material.Shader == Shader.Ground;

    /// <summary>The parts of <see cref="FacingCamera"/> in this frame's view.</summary>
    public IReadOnlyList<IndexRange> Visible => visible;

    public IEnumerable<BoundingSphere> PieceBounds => pieces.Select(piece => piece.Bounds);

    /// <summary>
    /// Identity, because the vertices are already in world space.
    /// </summary>
    public MeshInstance Instance => new(Matrix4x4.Identity, resolved.Color, resolved.Values);

    internal void Cull(in Frustum frustum)
    {
        resolved.Refresh(Material, null);
        visible.Clear();
        foreach (var (bounds, range) in pieces)
        {
            if (!frustum.Touches(bounds))
            {
                continue;
            }

            // Pieces lie in index order, so visible neighbours join into one range: (0, 30) and
            // (30, 12) become (0, 42). A culled piece with indices between them leaves a gap and
            // starts a new range.
            if (visible.Count > 0 && visible[^1].Start + visible[^1].Count == range.Start)
            {
                visible[^1] = visible[^1] with { Count = visible[^1].Count + range.Count };
            }
            else
            {
                visible.Add(range);
            }
        }
    }

    private static void Place(MeshVertex[] source, in Matrix4x4 matrix, Span<MeshVertex> target)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        // The inverse transpose keeps normals perpendicular to their surfaces under uneven
        // scaling; it changes their length, hence the normalising below.
        var normalMatrix = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < source.Length; i++)
        {
            target[i] = source[i] with
            {
                Position = Vector3.Transform(source[i].Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(source[i].Normal, normalMatrix)),
            };
        }
    }
}
