namespace Duskwall.Engine.Inputs;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The pointer and the keys as this frame sees them. The held left button is a touch; positions are pixels, y up.</summary>
public static class Input
{
    private static readonly EngineLocal<InputSource> Local = new(() => new InputSource());

    /// <summary>Where the host reports what the player does.</summary>
    public static InputSource Source => Local.Value;

    public static Vector2 PointerPosition => Source.Position;

    /// <summary>The touch of this frame, the frames in which it begins and ends included.</summary>
    public static Touch? Touch => Source.Touch;

    public static int TouchCount => (Touch is null ? 0 : 1) + Source.OtherFingers;
    public static bool PointerPressed => Touch?.Phase == TouchPhase.Began;
    public static bool PointerHeld => Touch?.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    public static bool PointerReleased => Touch?.Phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Source.Keys.Wheel;

    public static bool BackPressed => Source.Keys.Back;

    /// <summary>Characters typed in this frame, with '\b' for backspace and '\n' for enter.</summary>
    public static string TypedText => Source.Keys.Text ?? "";

    internal static void BeginFrame() => Source.BeginFrame();
}
