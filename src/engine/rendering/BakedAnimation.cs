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

    /// <summary>
    /// Lets the faces of each part share their corners, so that a crowd of them shades far fewer vertices. The shader lights a
    /// triangle by its last vertex, which therefore keeps the triangle's normal: every triangle is turned to end on a corner whose
    /// normal it shares, and a corner that none can claim stays unshared. Corners are shared only where they coincide in every pose
    /// and look alike.
    /// </summary>
    public static Mesh[] ShareCorners(IReadOnlyList<Mesh> poses)
    {
        var first = poses[0];
        var corners = new Dictionary<(MeshVertex Looks, int Path), List<int>>();
        var classOf = new int[first.Vertices.Length];
        var count = 0;
        for (var i = 0; i < classOf.Length; i++)
        {
            var path = new HashCode();
            foreach (var pose in poses)
            {
                path.Add(pose.Vertices[i].Position);
            }

            var key = (first.Vertices[i] with { Normal = default }, path.ToHashCode());
            if (!corners.TryGetValue(key, out var alike))
            {
                corners[key] = alike = [];
            }

            var match = alike.FindIndex(other => poses.All(pose => pose.Vertices[other].Position == pose.Vertices[i].Position));
            if (match < 0)
            {
                alike.Add(i);
                classOf[i] = count++;
            }
            else
            {
                classOf[i] = classOf[alike[match]];
            }
        }

        // Each shared corner takes its position from any vertex of its class and its normals from the one that owns it.
        var sources = new List<int>(Enumerable.Repeat(-1, count));
        for (var i = 0; i < classOf.Length; i++)
        {
            sources[classOf[i]] = sources[classOf[i]] < 0 ? i : sources[classOf[i]];
        }

        var owners = new int[count];
        Array.Fill(owners, -1);
        bool Claims(int vertex)
        {
            var owner = owners[classOf[vertex]];
            if (owner < 0)
            {
                owners[classOf[vertex]] = vertex;
                sources[classOf[vertex]] = vertex;
                return true;
            }

            return poses.All(pose => pose.Vertices[owner].Normal == pose.Vertices[vertex].Normal);
        }

        var subMeshes = new int[first.SubMeshes.Count][];
        for (var s = 0; s < subMeshes.Length; s++)
        {
            var indices = first.SubMeshes[s];
            var shared = subMeshes[s] = new int[indices.Length];
            for (var t = 0; t < indices.Length; t += 3)
            {
                var (a, b, c) = (indices[t], indices[t + 1], indices[t + 2]);
                (a, b, c) = Claims(c) ? (a, b, c) : Claims(a) ? (b, c, a) : Claims(b) ? (c, a, b) : (a, b, -1 - c);
                var last = c >= 0 ? classOf[c] : sources.Count;
                if (c < 0)
                {
                    sources.Add(-1 - c);
                }

                (shared[t], shared[t + 1], shared[t + 2]) = (classOf[a], classOf[b], last);
            }
        }

        return [.. poses.Select(pose => new Mesh([.. sources.Select(i => pose.Vertices[i])], subMeshes) { Name = pose.Name })];
    }

    // Three bytes fit the 24 bits that a float holds exactly.
    private static float Pack(Vector3 normal)
    {
        var bytes = Vector3.Round((normal + Vector3.One) * 127.5f);
        return bytes.X + bytes.Y * 256 + bytes.Z * 65536;
    }
}
