/*
 * Puts a mesh's vertices and indices on the graphics card and draws them, either one sub-mesh many
 * times or many stretches of the first sub-mesh at once. The constructor records every input in a
 * vertex array, so drawing only has to bind that. Instance data comes from a buffer owned by the
 * caller, which has to be filled before a draw.
 */
namespace Duskwall.Desktop;

/// <summary>A mesh's buffers, bound together with the shared buffer of instances to the inputs of world.glsl.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// Stays 0 for a mesh without animation.
    /// </summary>
    private readonly uint poses;
    private readonly List<IndexRange> subMeshes = [];

    public GpuMesh(Mesh mesh, uint instances)
    {
        Box = BoxAround(mesh);
        var allIndices = new List<int>();
        foreach (var subMesh in mesh.SubMeshes)
        {
            // The start is taken before the indices are appended: lengths 6 and 9 give the ranges
            // (0, 6) and (6, 9).
            subMeshes.Add(new IndexRange(allIndices.Count, subMesh.Length));
            allIndices.AddRange(subMesh);
        }

        // Must come before the index upload, since the index buffer's binding is stored in the
        // vertex array.
        Gl.BindVertexArray(array);
        Gl.Upload<int>(Gl.IndexBuffer, indices, allIndices.ToArray(), Gl.StaticDraw);
        Gl.Upload<MeshVertex>(Gl.ArrayBuffer, vertices, mesh.Vertices, Gl.StaticDraw);
        // The offsets follow MeshVertex's layout in bytes: three floats end at 12, three more at
        // 24, four bytes at 28, two floats at 36. A change to its fields must be made here too.
        Gl.Attribute<MeshVertex>(0, 3, Gl.Float, offset: 0);
        Gl.Attribute<MeshVertex>(1, 3, Gl.Float, offset: 12);
        Gl.Attribute<MeshVertex>(2, 4, Gl.UnsignedByte, offset: 24);
        Gl.Attribute<MeshVertex>(3, 2, Gl.Float, offset: 28);
        Gl.Attribute<MeshVertex>(4, 1, Gl.Float, offset: 36);
        // The inputs after this read from the shared buffer. They keep its name, so it can be
        // refilled without touching this vertex array.
        Gl.BindBuffer(Gl.ArrayBuffer, instances);
        for (var i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            Gl.Attribute<MeshInstance>(5 + i, 4, Gl.Float, i * sizeof(Vector4), divisor: 1);
        }

        if (mesh.Animation is { } animation)
        {
            fixed (Vector4* texels = animation.Texels)
            {
                // One column for each vertex and one row for each frame. Nearest keeps
                // neighbouring vertices from being blended.
                poses = Gl.CreateTexture(mesh.Vertices.Length, animation.FrameCount, Gl.Rgba32F, Gl.Nearest, pixels: texels);
            }
        }
    }

    /// <summary>Holds every vertex in every pose, in the mesh's own space.</summary>
    public (Vector3 Center, Vector3 HalfSize) Box { get; }

    public void Draw(int subMesh, int instanceCount)
    {
        if (poses != 0)
        {
            Gl.Bind(TextureUnit.Poses, poses);
        }

        Gl.BindVertexArray(array);
        Gl.DrawElementsInstanced(
            Gl.Triangles, subMeshes[subMesh].Count, Gl.UnsignedInt, subMeshes[subMesh].Start * sizeof(int), instanceCount);
    }

    /// <summary>Draws stretches of the first sub-mesh in one call.</summary>
    public void Draw(IReadOnlyList<IndexRange> ranges)
    {
        // The first sub-mesh starts at index 0 of the shared buffer, so its ranges need no shift.
        // The call is not instanced, so the instance inputs come from the first instance.
        var counts = stackalloc int[ranges.Count];
        var offsets = stackalloc nint[ranges.Count];
        for (var i = 0; i < ranges.Count; i++)
        {
            counts[i] = ranges[i].Count;
            offsets[i] = ranges[i].Start * sizeof(int);
        }

        Gl.BindVertexArray(array);
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, ranges.Count);
    }

    private static (Vector3 Center, Vector3 HalfSize) BoxAround(Mesh mesh)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        // The poses are where an animated mesh's vertices really are.
        foreach (var texel in mesh.Animation?.Texels ?? [])
        {
            var position = new Vector3(texel.X, texel.Y, texel.Z);
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        }

        // Without any points min is still above max, and the box is empty at the origin. Otherwise
        // -1 to 3 gives centre 1 and half size 2.
        return min.X <= max.X ? ((min + max) / 2, (max - min) / 2) : default;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
        Gl.Delete(Gl.DeleteTextures, poses);
    }
}
