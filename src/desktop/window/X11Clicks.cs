using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Duskwall.Desktop;

/// <summary>
/// The left button's presses and releases as the X server sends them. The window library keeps only the button's latest state,
/// which loses a click that begins and ends within one frame, such as a tap on a touchpad.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static readonly ConcurrentQueue<(bool Pressed, Vector2 Position)> Clicks = [];
    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> decode;

    /// <summary>Call once the window is open. False on other window systems.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || glXGetCurrentDisplay() is not (not 0 and var display))
        {
            return false;
        }

        // One function of Xlib decodes both kinds of event.
        decode = XESetWireToEvent(display, ButtonPress, &OnWireEvent);
        XESetWireToEvent(display, ButtonRelease, &OnWireEvent);
        return true;
    }

    public static bool TryTake(out (bool Pressed, Vector2 Position) click) => Clicks.TryDequeue(out click);

    [UnmanagedCallersOnly]
    private static int OnWireEvent(nint display, ButtonEvent* decoded, nint wire)
    {
        var queued = decode(display, decoded, wire);
        if (queued != 0 && decoded->Button == LeftButton)
        {
            Clicks.Enqueue((decoded->Type == ButtonPress, new Vector2(decoded->X, decoded->Y)));
        }

        return queued;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)] public readonly int Type;
        [FieldOffset(64)] public readonly int X;
        [FieldOffset(68)] public readonly int Y;
        [FieldOffset(84)] public readonly int Button;
    }
}
