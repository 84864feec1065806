namespace Duskwall.Engine.Rendering;

/// <summary>Every pose of a mesh, one row of texels per frame and one texel per vertex, for the vertex shader to look up.</summary>
public sealed class BakedAnimation
{
    public const int FramesPerSecond = 30;

    private BakedAnimation(Vector4[] texels, int frameCount)
    {
        Texels = texels;
        FrameCount = frameCount;
    }

    /// <summary>The position in xyz and the normal packed into w, so that a vertex costs one lookup.</summary>
    public Vector4[] Texels { get; }

    public int FrameCount { get; }

    /// <summary>Joins poses with identical topology into one animated mesh. Frame i is pose i.</summary>
    public static Mesh Bake(IReadOnlyList<Mesh> poses)
    {
        var first = poses[0];
        if (poses.Any(pose => pose.Vertices.Length != first.Vertices.Length))
        {
            throw new ArgumentException("Every pose needs the same vertices in the same order.", nameof(poses));
        }

        var texels = poses.SelectMany(pose => pose.Vertices).Select(vertex => new Vector4(vertex.Position, Pack(vertex.Normal)));
        return new Mesh(first.Vertices, [.. first.SubMeshes])
        {
            Name = first.Name,
            Animation = new BakedAnimation([.. texels], poses.Count),
        };
    }

    // Three bytes fit the 24 bits that a float holds exactly.
    private static float Pack(Vector3 normal)
    {
        var bytes = Vector3.Round((normal + Vector3.One) * 127.5f);
        return bytes.X + bytes.Y * 256 + bytes.Z * 65536;
    }
}
