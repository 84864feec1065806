using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Raylib = Raylib_cs.Raylib;

namespace Duskwall.Desktop;

/// <summary>The native window and its GL context. The game's portrait picture is letterboxed into it.</summary>
public sealed unsafe class GameWindow : IClipboard, IDisposable
{
    private const int IconSize = 128;

    private static readonly Vector2 DefaultSize = new(540, 960);

    /// <summary>The codes are GLFW's: the API, its version or a pixel format is unavailable.</summary>
    private static readonly string[] NoOpenGlWarnings = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    private static bool opening;

    private Task<byte[]>? icon;

    private GameWindow(Raylib_cs.ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        // Without running always, polling the events of a minimised window waits until it is restored: the game would never
        // see the minimise, save on it or answer a signal or the close button until then. The host keeps the minimised rate low.
        Raylib.SetConfigFlags(flags | Raylib_cs.ConfigFlags.AlwaysRunWindow);
        opening = true;
        Raylib.InitWindow((int)DefaultSize.X, (int)DefaultSize.Y, "Duskwall");
        opening = false;
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
    }

    public Vector2 Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Where the game is drawn, in pixels from the lower left.</summary>
    public Rect Picture => Letterbox(Size);

    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsHovered => Raylib.IsCursorOnScreen();
    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : 60;

    string IClipboard.Text
    {
        get => Marshal.PtrToStringUTF8((nint)Raylib.GetClipboardText()) ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public static GameWindow Open(bool waitsForRefresh = true)
    {
        var iconPath = Content.PathOf("icons/window_icon.svg");
        var window = new GameWindow(Raylib_cs.ConfigFlags.ResizableWindow | (waitsForRefresh ? Raylib_cs.ConfigFlags.VSyncHint : 0))
        {
            icon = Task.Run(() => PaintIcon(iconPath)),
        };
        Raylib.SetWindowMinSize((int)DefaultSize.X / 3, (int)DefaultSize.Y / 3);
        FitOnMonitor();
        return window;
    }

    public static GameWindow OpenHidden() => new(Raylib_cs.ConfigFlags.HiddenWindow);

    /// <summary>The largest centred rectangle of whole pixels with the game's proportions.</summary>
    public static Rect Letterbox(Vector2 window)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(DefaultSize * MathF.Min(window.X / DefaultSize.X, window.Y / DefaultSize.Y)));
        return new Rect(Vector2.Truncate((window - size) / 2), size);
    }

    public void PollEvents()
    {
        Raylib.PollInputEvents();
        if (icon is { IsCompletedSuccessfully: true })
        {
            SetIcon(icon.Result);
            icon = null;
        }
    }

    public void Present() => Raylib.SwapScreenBuffer();

    public void Dispose() => Raylib.CloseWindow();

    private static void FitOnMonitor()
    {
        const int RoomForBars = 100;
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y > RoomForBars * 3 && room.Y < DefaultSize.Y)
        {
            var size = Letterbox(room - new Vector2(0, RoomForBars)).Size;
            var position = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)position.X, (int)position.Y);
        }
    }

    private static byte[] PaintIcon(string path)
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Load(path));
        return bitmap.Bytes;
    }

    private static void SetIcon(byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            var format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new Raylib_cs.Image { Data = data, Width = IconSize, Height = IconSize, Mipmaps = 1, Format = format });
        }
    }

    // The library carries on after failing to open the window, and crashes. Its warning is the last chance to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (opening && FatalProblem(Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments)) is { } problem)
        {
            Environment.Exit(StartupException.Report(problem));
        }
    }

    private static string? FatalProblem(string warning) =>
        warning.Contains("Failed to initialize GLFW") ? "there is no display to open a window on (check DISPLAY and the X11 libraries)"
        : NoOpenGlWarnings.Any(warning.Contains) ? "this display offers no OpenGL 3.3 (install or update the graphics driver)"
        : null;
}
