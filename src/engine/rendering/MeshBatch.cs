using System.Runtime.InteropServices;

namespace Duskwall.Engine.Rendering;

/// <summary>One copy of a mesh, laid out as the shaders read it. The values are the shader's instance properties.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Matrix4x4 Matrix, Color Color, Vector4 Values);

/// <summary>
/// What instances must have in common to share a draw call. Those <paramref name="WithScenery"/> are drawn with the static
/// scenery, into the picture that is kept while the camera rests.
/// </summary>
public readonly record struct MeshBatchKey(
    Mesh Mesh, int SubMesh, Shader Shader, BlendMode Blend, Texture? Texture, Material? Uniforms, bool WithScenery = false);

public sealed class MeshBatch(MeshBatchKey key)
{
    internal List<MeshInstance> Items { get; } = [];

    /// <summary>Draw-list frames since the batch last held an instance.</summary>
    internal int IdleFrames { get; set; }

    public MeshBatchKey Key => key;

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(Items);
}
