namespace Duskwall.Engine.Inputs;

/// <summary>
/// Collects the host's input between frames. Each press and each release gets a frame of its own, however fast the click.
/// </summary>
public sealed class InputSource
{
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> edges = [];
    private Vector2 latest;
    private bool down;
    private (float Wheel, bool Back, string? Text) pendingKeys;

    /// <summary>The fingers on a touch screen besides the one that is the pointer. Only their number matters.</summary>
    public int OtherFingers { get; set; }

    internal Vector2 Position { get; private set; }
    internal Touch? Touch { get; private set; }
    internal (float Wheel, bool Back, string? Text) Keys { get; private set; }

    public void Move(Vector2 position) => latest = position;

    public void Press() => Edge(TouchPhase.Began, true);

    public void Release() => Edge(TouchPhase.Ended, false);

    /// <summary>Ends a press without a click, as when the window loses focus.</summary>
    public void Cancel() => Edge(TouchPhase.Canceled, false);

    public void TurnWheel(float notches) => pendingKeys.Wheel += notches;

    public void PressBack() => pendingKeys.Back = true;

    public void Type(string text) => pendingKeys.Text += text;

    internal void BeginFrame()
    {
        (Keys, pendingKeys) = (pendingKeys, default);
        var previous = Position;
        if (edges.TryDequeue(out var edge))
        {
            Position = edge.Position;
            Touch = new Touch(edge.Phase, Position, edge.Phase == TouchPhase.Began ? Vector2.Zero : Position - previous);
            return;
        }

        Position = latest;
        Touch = down ? new Touch(Position == previous ? TouchPhase.Stationary : TouchPhase.Moved, Position, Position - previous) : null;
    }

    private void Edge(TouchPhase phase, bool pressed)
    {
        if (down != pressed)
        {
            down = pressed;
            edges.Enqueue((phase, latest));
        }
    }
}
