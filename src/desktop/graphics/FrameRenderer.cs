/*
 * Draws a frame in two layers. If there is a main camera, its world is drawn into an off-screen
 * target of the screen's size, then copied to the middle of the caller's framebuffer. The
 * interface goes over that copy, so it must come after it. The statistics travel by ref through
 * both passes, and the shared resources are told last that the frame has ended.
 */
namespace Duskwall.Desktop;

public record struct FrameStatistics(int DrawCalls, int Triangles)
{
    /// <summary>
    /// Changes the struct in place, so callers need the original by ref; a copy would keep its
    /// counts to itself.
    /// </summary>
    internal void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}

/// <summary>Draws the running engine's world and interface with the current GL context.</summary>
public sealed unsafe class FrameRenderer
{
    private const int Samples = 4;

    private readonly WorldDrawList world = new();
    private readonly UiDrawList ui = new();
    private readonly GpuResources resources = new();
    private readonly WorldPass worldPass;
    private readonly InterfacePass interfacePass;
    private RenderTarget? worldTarget;

    public FrameRenderer()
    {
        worldPass = new WorldPass(resources);
        interfacePass = new InterfacePass(resources);
    }

    /// <param name="targetSize">The picture, which has the engine's screen size, goes in the middle of this.</param>
    /// <param name="framebuffer">0 for the window.</param>
    public FrameStatistics Draw(Vector2 targetSize, uint framebuffer = 0)
    {
        // Whole pixels only: a target one pixel wider than the screen gives 0.5, cut to 0. A
        // smaller target gives a negative origin.
        var origin = Vector2.Truncate((targetSize - Screen.Size) / 2);
        var statistics = default(FrameStatistics);
        var camera = Camera.Main;
        if (camera is not null)
        {
            DrawWorld(camera, ref statistics);
        }

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        // With a camera and equal sizes the copy below covers every pixel, so clearing would be
        // wasted.
        if (camera is null || targetSize != Screen.Size)
        {
            Gl.ClearColor(0.05f, 0.06f, 0.11f, 1);
            Gl.Clear(Gl.ColorBit);
        }

        if (camera is not null)
        {
            var (x, y) = ((int)origin.X, (int)origin.Y);
            // Replaces only the read binding; the caller's framebuffer stays bound for drawing.
            Gl.BindFramebuffer(Gl.ReadFramebuffer, worldTarget!.Framebuffer);
            Gl.BlitFramebuffer(0, 0, Screen.Width, Screen.Height, x, y, x + Screen.Width, y + Screen.Height, Gl.ColorBit, Gl.Nearest);
        }

        UiRenderer.Fill(ui);
        interfacePass.Draw(ui, new Rect(origin, Screen.Size), ref statistics);
        resources.EndFrame();
        return statistics;
    }

    internal static void Clip(Rect pixels)
    {
        // Rounds the corners, not the size, so rectangles that share an edge still meet. A
        // negative size becomes an empty clip.
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(Vector2.Max(pixels.Min, pixels.Max)));
        Gl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void DrawWorld(Camera camera, ref FrameStatistics statistics)
    {
        // With no target yet the first comparison is already true, so the null target's height is
        // never read.
        if (worldTarget?.Width != Screen.Width || worldTarget.Height != Screen.Height)
        {
            worldTarget?.Dispose();
            worldTarget = new RenderTarget(Screen.Width, Screen.Height, Samples);
        }

        world.Collect(camera);
        worldPass.Prepare(world);
        var (view, background) = (camera.PixelRect, camera.BackgroundColor);
        Gl.BindFramebuffer(Gl.Framebuffer, worldTarget.Framebuffer);
        var viewport = new Rect((int)view.X, (int)view.Y, (int)view.Width, (int)view.Height);
        Gl.Viewport((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        Gl.ClearColor(background.R, background.G, background.B, 1);
        worldPass.Draw(world, worldTarget, viewport, ref statistics);
    }
}
