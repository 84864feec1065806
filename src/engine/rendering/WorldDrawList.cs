namespace Duskwall.Engine.Rendering;

/// <summary>What one camera sees in one frame, ready for the host to submit. Reused from frame to frame.</summary>
public sealed class WorldDrawList
{
    /// <summary>Shader time wraps around, because a float's steps grow too coarse for animation within a day.</summary>
    public const double ShaderTimePeriod = 3600;

    private const int IdleFramesBeforeForgetting = 600;

    private readonly Dictionary<MeshBatchKey, MeshBatch> batchesByKey = [];
    private readonly List<MeshBatch> batches = [];
    private readonly List<QuadBatch> quadBatches = [new(Shapes.Atlas), new(Shapes.Atlas)];
    private readonly StillThings still = new();

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Whether the camera looks as it did in the frame before.</summary>
    public bool CameraRests { get; private set; }

    public Frustum Frustum { get; private set; }

    public Vector3 CameraRight { get; private set; }

    public Vector3 CameraUp { get; private set; }

    public Vector3 CameraForward { get; private set; }

    public Lighting Lighting { get; private set; } = new();

    public float ShaderTime { get; private set; }

    /// <summary>The shader time of the frame being played.</summary>
    public static float ShaderTimeNow => (float)(Time.ScaledTime % ShaderTimePeriod);

    /// <summary>How often the shader time has wrapped around so far.</summary>
    public static long ShaderTimeLaps => (long)(Time.ScaledTime / ShaderTimePeriod);

    /// <summary>The same array from frame to frame, until the static scenery changes.</summary>
    public MergedMesh[] Scenery { get; private set; } = [];

    /// <summary>Changes whenever the batches that are drawn with the scenery (<see cref="MeshBatchKey.WithScenery"/>) change.</summary>
    public long StillVersion => still.Version;

    /// <summary>Some may be empty.</summary>
    public IReadOnlyList<MeshBatch> Batches => batches;

    /// <summary>Drawn in order after the meshes. Some may be empty.</summary>
    public IReadOnlyList<QuadBatch> Quads => quadBatches;

    /// <summary>Shadows and marks on the ground, which go under every other quad.</summary>
    internal QuadBatch GroundShapes => quadBatches[0];

    internal QuadBatch AirShapes => quadBatches[1];

    /// <summary>Scratch space for the particle system being drawn.</summary>
    internal List<Particle> Particles { get; } = [];

    public void Collect(Camera camera)
    {
        Clear();
        still.BeginFrame();
        CameraRests = camera.ViewProjection == ViewProjection;
        (CameraRight, CameraUp, CameraForward) = (camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        ViewProjection = camera.ViewProjection;
        Frustum = new Frustum(ViewProjection);
        Lighting = Lighting.Current;
        ShaderTime = ShaderTimeNow;

        var view = new ViewCone(CameraForward, MathF.Atan(camera.HalfExtent.Length()));
        Scenery = camera.Sees(layer: 0) ? StaticScenery.Current.Merge(view) : [];
        foreach (var merged in Scenery)
        {
            merged.Cull(Frustum);
        }

        foreach (var renderer in Renderer.Active.Value)
        {
            if (camera.Sees(renderer.SceneObject.Layer))
            {
                renderer.Draw(this);
            }
        }

        still.EndFrame();
    }

    internal bool KeepsStill(MeshRenderer renderer, Mesh mesh, in Matrix4x4 matrix, ReadOnlySpan<ResolvedMaterial> looks) =>
        still.Keeps(renderer, mesh, matrix, looks);

    internal void AddMesh(Mesh mesh, int subMesh, in ResolvedMaterial resolved, in Matrix4x4 matrix, bool withScenery = false)
    {
        var material = resolved.Material;
        var uniforms = material.Shader.ReadsUniforms ? material : null;
        var key = new MeshBatchKey(mesh, subMesh, material.Shader, material.Blend, resolved.Texture, uniforms, withScenery);
        if (!batchesByKey.TryGetValue(key, out var batch))
        {
            batches.Add(batchesByKey[key] = batch = new MeshBatch(key));
        }

        batch.Items.Add(new MeshInstance(matrix, resolved.Color, resolved.Values));
    }

    internal QuadBatch QuadsOf(Texture texture)
    {
        for (var i = 1; i < quadBatches.Count; i++)
        {
            if (quadBatches[i].Texture == texture)
            {
                return quadBatches[i];
            }
        }

        quadBatches.Add(new QuadBatch(texture));
        return quadBatches[^1];
    }

    private void Clear()
    {
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            var batch = batches[i];
            batch.IdleFrames = batch.Items.Count == 0 ? batch.IdleFrames + 1 : 0;
            batch.Items.Clear();
            if (batch.IdleFrames > IdleFramesBeforeForgetting)
            {
                batchesByKey.Remove(batch.Key);
                batches.RemoveAt(i);
            }
        }

        foreach (var quads in quadBatches)
        {
            quads.Clear();
        }
    }
}
