namespace Duskwall.Desktop;

/// <summary>An off-screen picture with depth, multisampled unless <c>samples</c> is 0.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint color;
    private readonly uint depth;

    /// <param name="readable">Keeps colour and depth in multisampled textures that shaders can read, rather than renderbuffers.</param>
    public RenderTarget(int width, int height, int samples, bool readable = false)
    {
        (Width, Height, Samples, IsReadable) = (width, height, samples, readable && samples > 0);
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        color = Attach(Gl.ColorAttachment, Gl.Rgba8);
        // Floating-point depth survives being read by a shader and written back unchanged, which 24-bit depth does not.
        depth = Attach(Gl.DepthAttachment, Gl.Depth32F);
    }

    public uint Framebuffer { get; } = Gl.Create(Gl.GenFramebuffers);
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public bool IsReadable { get; }

    /// <summary>Binds the colour and depth textures of a readable target to these units.</summary>
    public void BindTextures(TextureUnit colorUnit, TextureUnit depthUnit)
    {
        Gl.Bind(colorUnit, color, Gl.Texture2DMultisample);
        Gl.Bind(depthUnit, depth, Gl.Texture2DMultisample);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Framebuffer);
        if (IsReadable)
        {
            Gl.Delete(Gl.DeleteTextures, color);
            Gl.Delete(Gl.DeleteTextures, depth);
        }
        else
        {
            Gl.Delete(Gl.DeleteRenderbuffers, color);
            Gl.Delete(Gl.DeleteRenderbuffers, depth);
        }
    }

    private uint Attach(int attachment, int format)
    {
        if (IsReadable)
        {
            var texture = Gl.Create(Gl.GenTextures);
            Gl.Bind(TextureUnit.MainTexture, texture, Gl.Texture2DMultisample);
            Gl.TexImage2DMultisample(Gl.Texture2DMultisample, Samples, format, Width, Height, 1);
            Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2DMultisample, texture, 0);
            return texture;
        }

        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
