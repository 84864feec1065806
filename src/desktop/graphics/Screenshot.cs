using SkiaSharp;

namespace Duskwall.Desktop;

/// <summary>One frame of the running engine, drawn by the real renderer in a hidden window. It needs a display.</summary>
public sealed class Screenshot
{
    private readonly int width = Screen.Width;
    private readonly int height = Screen.Height;

    /// <summary>Bottom row first.</summary>
    private readonly PackedColor[] pixels = new PackedColor[Screen.Width * Screen.Height];

    private Screenshot()
    {
    }

    public FrameStatistics Statistics { get; private set; }

    /// <summary>The colour at a screen point, whose origin is the lower left.</summary>
    public Color this[Vector2 point] => pixels[(int)point.Y * width + (int)point.X].Unpack().WithAlpha(1);

    /// <param name="steps">A frame is drawn before each of these, for what builds up over drawn frames.</param>
    public static Screenshot Take(params IEnumerable<Action> steps)
    {
        using var window = GameWindow.OpenHidden();
        var renderer = new FrameRenderer();
        foreach (var step in steps)
        {
            Draw(renderer);
            step();
        }

        return Draw(renderer);
    }

    private static unsafe Screenshot Draw(FrameRenderer renderer)
    {
        var screenshot = new Screenshot();
        using var target = new RenderTarget(Screen.Width, Screen.Height, samples: 0);
        screenshot.Statistics = renderer.Draw(Screen.Size, target.Framebuffer);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, target.Framebuffer);
        fixed (PackedColor* start = screenshot.pixels)
        {
            Gl.ReadPixels(0, 0, target.Width, target.Height, Gl.Rgba, Gl.UnsignedByte, start);
        }

        return screenshot;
    }

    /// <summary>
    /// Draws a frame after each step with one renderer, as the game does, and the same frame with a new renderer, which has
    /// nothing kept from earlier frames to go by.
    /// </summary>
    public static IReadOnlyList<(Screenshot Played, Screenshot Fresh)> TakeWithAndWithoutEarlierFrames(params IEnumerable<Action> steps)
    {
        using var window = GameWindow.OpenHidden();
        var renderer = new FrameRenderer();
        var pictures = new List<(Screenshot, Screenshot)>();
        foreach (var step in steps)
        {
            step();
            pictures.Add((Draw(renderer), Draw(new FrameRenderer())));
        }

        return pictures;
    }

    /// <summary>How many pixels differ in any way.</summary>
    public int PixelsUnlike(Screenshot other) =>
        (width, height) == (other.width, other.height) ? pixels.Where((pixel, i) => pixel != other.pixels[i]).Count() : pixels.Length;

    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(width, height, isOpaque: true);
        bitmap.Pixels = [.. pixels.Chunk(width).Reverse().SelectMany(row => row).Select(pixel => new SKColor(pixel.R, pixel.G, pixel.B))];
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
