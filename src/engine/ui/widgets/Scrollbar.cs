namespace Duskwall.Engine.Ui;

/// <summary>A handle that slides within its parent's rectangle, from 0 at the left or bottom to 1.</summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    private float grip;

    /// <summary>Raised when the player moves the handle.</summary>
    public event Action<float>? Moved;

    public required RectTransform Handle { get; init; }
    public Axis Axis { get; init; } = Axis.Y;
    public float Value { get; private set; }

    /// <summary>The share of the track that the handle covers.</summary>
    public float Size { get; private set; } = 1;

    private float HandleStart => Maths.Clamp01(Value) * (1 - Size);

    public void Show(float value, float size)
    {
        (Value, Size) = (value, Maths.Clamp01(size));
        Handle.AnchorMin = Vector2.Zero.With(Axis, HandleStart);
        Handle.AnchorMax = Vector2.One.With(Axis, HandleStart + Size);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        grip = Handle.ContainsScreenPoint(pointer.Position) ? PlaceOnTrack(pointer) - HandleStart : Size / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (AcceptsInput && Size < 1)
        {
            Show(Maths.Clamp01((PlaceOnTrack(pointer) - grip) / (1 - Size)), Size);
            Moved?.Invoke(Value);
        }
    }

    private float PlaceOnTrack(PointerEvent pointer)
    {
        var track = (RectTransform)Handle.Parent!;
        return ((track.ScreenToLocal(pointer.Position) - track.Rect.Min) / track.Size).On(Axis);
    }
}
