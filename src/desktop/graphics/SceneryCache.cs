namespace Duskwall.Desktop;

/// <summary>
/// Keeps the colour and depth of the static scenery while the camera rests, which is most of the time in this game. The
/// target keeps its pixels from frame to frame, so only where things were drawn over the scenery is it put back.
/// </summary>
internal sealed unsafe class SceneryCache(GpuResources resources)
{
    private const string PutBackShader = "kept_scenery";

    private readonly DrawnArea drawn = new();
    private readonly uint putBackArray = Gl.Create(Gl.GenVertexArrays);
    private readonly uint putBackVertices = Gl.Create(Gl.GenBuffers);
    private Vector3[] corners = new Vector3[64 * 6];
    private bool? canDrawBack;
    private (Matrix4x4 Camera, MergedMesh[] Scenery, Lighting Lighting, RenderTarget Target) lastView;
    private long lastStill;
    private RenderTarget? copy;
    private bool isValid;
    private bool isResting;

    /// <summary>
    /// Where to add the bounds of everything drawn into the target after the scenery, while it is kept; otherwise null.
    /// </summary>
    public DrawnArea? Drawn => isValid ? drawn : null;

    /// <summary>Puts the scenery back in the target if it looks as it did when it was stored.</summary>
    /// <param name="viewport">The viewport that the world is drawn in, in the target's pixels.</param>
    public bool TryRestore(WorldDrawList list, RenderTarget target, Rect viewport, ref FrameStatistics statistics)
    {
        var view = (list.ViewProjection, list.Scenery, list.Lighting, target);
        isResting = view == lastView && list.Scenery.Length > 0;

        // A change in the things kept with the scenery is drawn and stored at once: it does not go on like a moving camera.
        isValid &= isResting && list.StillVersion == lastStill;
        (lastView, lastStill) = (view, list.StillVersion);
        if (isValid)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, target.Framebuffer);
            if (!TryDrawBack(copy!, viewport, ref statistics))
            {
                Gl.BindFramebuffer(Gl.ReadFramebuffer, copy!.Framebuffer);
                foreach (var (x, y, width, height) in drawn.Rectangles())
                {
                    Gl.BlitFramebuffer(x, y, x + width, y + height, x, y, x + width, y + height, Gl.ColorBit | Gl.DepthBit, Gl.Nearest);
                }
            }
        }

        drawn.Clear();
        drawn.Project(list.ViewProjection, viewport);
        return isValid;
    }

    /// <summary>Call when the target holds nothing but the scenery. While the camera moves, a copy would be wasted.</summary>
    public void Store(RenderTarget target)
    {
        if (!isResting)
        {
            return;
        }

        if (copy?.Width != target.Width || copy.Height != target.Height)
        {
            copy?.Dispose();
            copy = new RenderTarget(target.Width, target.Height, target.Samples, readable: true);
        }

        Gl.BindFramebuffer(Gl.Framebuffer, copy.Framebuffer);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, target.Framebuffer);
        Gl.BlitFramebuffer(0, 0, target.Width, target.Height, 0, 0, copy.Width, copy.Height, Gl.ColorBit | Gl.DepthBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, target.Framebuffer);
        drawn.Reset(target.Width, target.Height);
        isValid = true;
    }

    /// <summary>
    /// Draws the kept picture back over the rectangles, which a software renderer fills on its pixel threads; a copy would run
    /// on the thread that goes on to send the frame's draws. Expects depth testing on and blending off, as the scenery is drawn.
    /// </summary>
    /// <returns>False where the kept picture cannot be read by a shader on this system, which then copies instead.</returns>
    private bool TryDrawBack(RenderTarget kept, Rect viewport, ref FrameStatistics statistics)
    {
        canDrawBack ??= kept.IsReadable && TryCompile();
        if (canDrawBack != true)
        {
            return false;
        }

        var rectangles = drawn.Rectangles();
        if (rectangles.Length == 0)
        {
            return true;
        }

        if (corners.Length < rectangles.Length * 6)
        {
            corners = new Vector3[rectangles.Length * 6 * 2];
        }

        Vector3 Corner(float x, float y) =>
            new((x - viewport.X) / viewport.Width * 2 - 1, (y - viewport.Y) / viewport.Height * 2 - 1, 0);
        var count = 0;
        foreach (var (x, y, width, height) in rectangles)
        {
            var (low, high) = (Corner(x, y), Corner(x + width, y + height));
            var (lowHigh, highLow) = (new Vector3(low.X, high.Y, 0), new Vector3(high.X, low.Y, 0));
            (corners[count], corners[count + 1], corners[count + 2]) = (low, lowHigh, high);
            (corners[count + 3], corners[count + 4], corners[count + 5]) = (low, high, highLow);
            count += 6;
        }

        var program = resources.Use(PutBackShader);
        kept.BindTextures(TextureUnit.KeptColor, TextureUnit.KeptDepth);
        Gl.BindVertexArray(putBackArray);
        Gl.Upload<Vector3>(Gl.ArrayBuffer, putBackVertices, corners.AsSpan(0, count));
        Gl.Disable(Gl.CullFace);
        Gl.DepthFunc(Gl.Always);

        // One sample at a time: each pass writes only its own sample of every pixel, read from the same sample of the copy.
        Gl.Enable(Gl.SampleMask);
        for (var sample = 0; sample < kept.Samples; sample++)
        {
            Gl.SampleMaski(0, 1u << sample);
            program.Set("sample", sample);
            Gl.DrawArrays(Gl.Triangles, 0, count);
            // A draw all the same, though its rectangles are not the world's triangles.
            statistics.Count(triangles: 0);
        }

        Gl.Disable(Gl.SampleMask);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.CullFace);
        return true;
    }

    private bool TryCompile()
    {
        try
        {
            resources.Use(PutBackShader);
        }
        catch (ContentException)
        {
            return false;
        }

        Gl.BindVertexArray(putBackArray);
        Gl.BindBuffer(Gl.ArrayBuffer, putBackVertices);
        Gl.Attribute<Vector3>(0, 3, Gl.Float, offset: 0);
        return true;
    }
}
