namespace Duskwall.Desktop;

/// <summary>Keeps the colour and depth of the static scenery while the camera rests, which is most of the time in this game.</summary>
internal sealed unsafe class SceneryCache
{
    private (Matrix4x4 Camera, MergedMesh[] Scenery, Lighting Lighting, RenderTarget Target) lastView;
    private RenderTarget? copy;
    private bool isValid;
    private bool isResting;

    /// <summary>Copies the scenery into the target if it looks as it did when it was stored.</summary>
    public bool TryRestore(WorldDrawList list, RenderTarget target)
    {
        var view = (list.ViewProjection, list.Scenery, list.Lighting, target);
        isResting = view == lastView && list.Scenery.Length > 0;
        isValid &= isResting;
        lastView = view;
        if (isValid)
        {
            Copy(copy!, target);
        }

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

        Copy(target, copy);
        Gl.BindFramebuffer(Gl.Framebuffer, target.Framebuffer);
        isValid = true;
    }

    private static void Copy(RenderTarget from, RenderTarget to)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, to.Framebuffer);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, from.Framebuffer);
        Gl.BlitFramebuffer(0, 0, from.Width, from.Height, 0, 0, to.Width, to.Height, Gl.ColorBit | Gl.DepthBit, Gl.Nearest);
    }
}
