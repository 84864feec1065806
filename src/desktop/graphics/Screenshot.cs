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
    public static unsafe Screenshot Take(params IEnumerable<Action> steps)
    {
        var screenshot = new Screenshot();
        using var window = GameWindow.OpenHidden();
        using var target = new RenderTarget(Screen.Width, Screen.Height, samples: 0);
        var renderer = new FrameRenderer();
        foreach (var step in steps)
        {
            renderer.Draw(Screen.Size, target.Framebuffer);
            step();
        }

        screenshot.Statistics = renderer.Draw(Screen.Size, target.Framebuffer);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, target.Framebuffer);
        fixed (PackedColor* start = screenshot.pixels)
        {
            Gl.ReadPixels(0, 0, target.Width, target.Height, Gl.Rgba, Gl.UnsignedByte, start);
        }

        return screenshot;
    }

    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(width, height, isOpaque: true);
        bitmap.Pixels = [.. pixels.Chunk(width).Reverse().SelectMany(row => row).Select(pixel => new SKColor(pixel.R, pixel.G, pixel.B))];
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
