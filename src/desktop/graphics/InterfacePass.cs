/*
 * Draws the interface's batches over the picture in whatever framebuffer is bound. The constructor
 * records the vertex layout once in a vertex array. Draw uploads the whole list's vertices
 * together, then issues one scissored draw for each batch, and leaves blending and the scissor
 * test off.
 */
namespace Duskwall.Desktop;

/// <summary>Submits a <see cref="UiDrawList"/>. Its sprites bring their own smooth edges, so it needs no multisampling.</summary>
internal sealed unsafe class InterfacePass
{
    private readonly GpuResources resources;
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);

    public InterfacePass(GpuResources resources)
    {
        this.resources = resources;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Attribute<UiVertex>(0, 2, Gl.Float, offset: 0);
        Gl.Attribute<UiVertex>(3, 2, Gl.Float, offset: 8);
        Gl.Attribute<UiVertex>(2, 4, Gl.UnsignedByte, offset: 16);
    }

    public void Draw(UiDrawList list, Rect picture, ref FrameStatistics statistics)
    {
        Gl.Viewport((int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height);
        resources.Use("interface").Set("screenSize", new Vector4(picture.Size, 0, 0));
        Gl.BindVertexArray(array);
        Gl.Upload(Gl.ArrayBuffer, vertices, list.Vertices);
        Gl.Enable(Gl.Blend);
        // Expects colours already multiplied by their alpha: they are added whole, and only what
        // lies beneath is dimmed.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.Enable(Gl.ScissorTest);
        foreach (var batch in list.Batches)
        {
            // A clip counts from the picture's corner: one at (10, 20) in a picture at (100, 0)
            // starts at (110, 20).
            FrameRenderer.Clip(batch.Clip is { } clip ? new Rect(picture.Min + clip.Min, clip.Size) : picture);
            resources.Bind(batch.Texture);
            Gl.DrawArrays(Gl.Triangles, batch.FirstVertex, batch.VertexCount);
            statistics.Count(batch.VertexCount / 3);
        }

        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.Blend);
    }
}
