namespace Duskwall.Desktop;

/// <summary>
/// Keeps the colour and depth of the static scenery while the camera rests, which is most of the time in this game. The
/// target keeps its pixels from frame to frame, so only where things were drawn over the scenery is it copied back.
/// </summary>
internal sealed unsafe class SceneryCache
{
    private readonly DrawnArea drawn = new();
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
    public bool TryRestore(WorldDrawList list, RenderTarget target, Rect viewport)
    {
        var view = (list.ViewProjection, list.Scenery, list.Lighting, target);
        isResting = view == lastView && list.Scenery.Length > 0;

        // A change in the things kept with the scenery is drawn and stored at once: it does not go on like a moving camera.
        isValid &= isResting && list.StillVersion == lastStill;
        (lastView, lastStill) = (view, list.StillVersion);
        if (isValid)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, target.Framebuffer);
            Gl.BindFramebuffer(Gl.ReadFramebuffer, copy!.Framebuffer);
            foreach (var (x, y, width, height) in drawn.Rectangles())
            {
                Gl.BlitFramebuffer(x, y, x + width, y + height, x, y, x + width, y + height, Gl.ColorBit | Gl.DepthBit, Gl.Nearest);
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
            copy = new RenderTarget(target.Width, target.Height, target.Samples);
        }

        Gl.BindFramebuffer(Gl.Framebuffer, copy.Framebuffer);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, target.Framebuffer);
        Gl.BlitFramebuffer(0, 0, target.Width, target.Height, 0, 0, copy.Width, copy.Height, Gl.ColorBit | Gl.DepthBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, target.Framebuffer);
        drawn.Reset(target.Width, target.Height);
        isValid = true;
    }
}
