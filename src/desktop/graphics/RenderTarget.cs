namespace Duskwall.Desktop;

/// <summary>An off-screen picture with depth, multisampled unless <c>samples</c> is 0.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint color;
    private readonly uint depth;

    public RenderTarget(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        color = Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, samples);
    }

    public uint Framebuffer { get; } = Gl.Create(Gl.GenFramebuffers);
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, color);
        Gl.Delete(Gl.DeleteRenderbuffers, depth);
    }

    private uint Attach(int attachment, int format, int samples)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
