namespace Duskwall.Engine.Rendering;

/// <summary>
/// Which of the renderers that allow it have looked the same for long enough to be drawn with the static scenery, into the
/// picture that is kept while the camera rests. Anything about them that changes, or their going, takes them out again.
/// </summary>
internal sealed class StillThings
{
    /// <summary>Half a second at 60 frames: a bounce or a blink shorter than that never puts a thing back in.</summary>
    public const int FramesBeforeKept = 30;

    private const int FramesBeforeForgetting = 600;

    private readonly Dictionary<MeshRenderer, Entry> entries = [];
    private int frame;
    private bool changed;

    /// <summary>Changes whenever the things that are kept, or how they look, change.</summary>
    public long Version { get; private set; }

    public void BeginFrame() => frame++;

    /// <summary>Whether the renderer, drawn so this frame, is kept with the scenery.</summary>
    public bool Keeps(MeshRenderer renderer, Mesh mesh, in Matrix4x4 matrix, ReadOnlySpan<ResolvedMaterial> looks)
    {
        if (!entries.TryGetValue(renderer, out var entry))
        {
            entries[renderer] = entry = new Entry();
        }

        if (entry.Looks.Length != looks.Length)
        {
            entry.Looks = new Look[looks.Length];
            entry.Frame = 0;
        }

        var same = entry.Frame == frame - 1 && entry.Mesh == mesh && entry.Matrix == matrix;
        for (var i = 0; i < looks.Length; i++)
        {
            var look = new Look(looks[i].Material, looks[i].Texture, looks[i].Color);
            same &= look == entry.Looks[i];
            entry.Looks[i] = look;
        }

        (entry.Frame, entry.Mesh, entry.Matrix) = (frame, mesh, matrix);
        entry.StillFrames = same ? entry.StillFrames + 1 : 0;
        var kept = entry.StillFrames >= FramesBeforeKept;
        changed |= kept != entry.Kept;
        entry.Kept = kept;
        return kept;
    }

    /// <summary>Takes out whatever was kept and was not drawn as kept this frame.</summary>
    public void EndFrame()
    {
        foreach (var (renderer, entry) in entries)
        {
            if (entry.Frame == frame)
            {
                continue;
            }

            changed |= entry.Kept;
            entry.Kept = false;
            if (frame - entry.Frame > FramesBeforeForgetting)
            {
                entries.Remove(renderer);
            }
        }

        if (changed)
        {
            Version++;
            changed = false;
        }
    }

    /// <summary>The values of the lit shader only brighten glowing vertices, and what glows is not kept.</summary>
    private readonly record struct Look(Material Material, Texture? Texture, Color Color);

    private sealed class Entry
    {
        public Look[] Looks { get; set; } = [];

        public Mesh? Mesh { get; set; }

        public Matrix4x4 Matrix { get; set; }

        public int Frame { get; set; }

        public int StillFrames { get; set; }

        public bool Kept { get; set; }
    }
}
