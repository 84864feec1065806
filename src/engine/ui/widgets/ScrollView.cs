/*
 * Scrolls by setting the content's anchored position, and checks its range with two cached
 * rectangles in the view's local space. Drag and wheel events move the content directly.
 * LateUpdate then settles the layout, coasts or springs back, measures the drag's velocity, raises
 * ValueChanged and updates the scrollbars. Code that reads the cached bounds needs UpdateBounds
 * before it, and Layout.Flush before that where layout may be pending.
 */
namespace Duskwall.Engine.Ui;

public enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>Moves a content rectangle behind a viewport by dragging, inertia and the wheel.</summary>
public partial class ScrollView : Component, IPotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    /// <summary>
    /// Smaller gaps count as closed, so rounding errors do not keep the spring at work.
    /// </summary>
    private const float EdgeTolerance = 0.001f;
    private const float SizeTolerance = 0.01f;

    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Rect viewBounds;
    private Rect contentBounds;
    /// <summary>
    /// The state at the last LateUpdate, used both to measure the drag's velocity and to notice
    /// changes.
    /// </summary>
    private (Vector2 Position, Rect View, Rect Content) previous;
    /// <summary>
    /// Set by OnWheel until the end of the next LateUpdate; meanwhile the spring back takes three
    /// times the smoothing time.
    /// </summary>
    private bool wheelScrolling;

    /// <summary>Raised with the normalized position, at the end of a frame in which something moved or changed size.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>How far the content moves for each unit that the finger does.</summary>
    public float ScrollFactor { get; set; } = 1;

    public required RectTransform Content { get; set; }

    /// <summary>Null stands for the scroll view's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>The smoothing time of the spring back, in seconds.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the velocity that is left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units for each notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 1;

    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the content's lower left corner and (1, 1) its upper right one.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    public float HorizontalNormalizedPosition { get => GetNormalizedPosition(Axis.X); set => SetNormalizedPosition(Axis.X, value); }
    public float VerticalNormalizedPosition { get => GetNormalizedPosition(Axis.Y); set => SetNormalizedPosition(Axis.Y, value); }

    private RectTransform View => Viewport ?? RectTransform;

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnPotentialDrag(PointerEvent pointer) => StopMovement();

    /// <summary>
    /// Records the starting points of pointer and content. OnDrag works from these and does not add
    /// up deltas, so errors cannot build up.
    /// </summary>
    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (IsActiveAndEnabled)
        {
            (pointerStart, contentStart, IsDragging) = (View.ScreenToLocal(pointer.Position), Content.AnchoredPosition, true);
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !View.TryScreenToLocal(pointer.Position, out var local))
        {
            return;
        }

        UpdateBounds();
        var position = contentStart + (local - pointerStart) * ScrollFactor;
        // OffsetIntoView expects a displacement from the current position, not a position.
        var offset = OffsetIntoView(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            // The line above closed the gap entirely; this gives back a damped part of it, so the
            // content follows the finger with growing resistance.
            position -= new Vector2(RubberDelta(offset.X, viewBounds.Width), RubberDelta(offset.Y, viewBounds.Height));
        }

        SetContentPosition(position);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        UpdateBounds();
        wheelScrolling = true;
        // The wheel moves the content vertically unless only Horizontal is on. A turn away from
        // the player lowers the content and so shows what is above.
        var delta = Vector2.Zero.With(Horizontal && !Vertical ? Axis.X : Axis.Y, -pointer.Wheel * ScrollSensitivity);
        SetContentPosition(Clamped(Content.AnchoredPosition + delta));
    }

    protected override void LateUpdate()
    {
        // The order matters: fitting the viewport needs settled rectangles, and the bounds need
        // the fitted viewport.
        Layout.Flush();
        FitViewport();
        UpdateBounds();
        var deltaTime = Time.UnscaledDeltaTime;
        var offset = OffsetIntoView(Vector2.Zero);
        if (deltaTime > 0 && !IsDragging && (offset != Vector2.Zero || Velocity != Vector2.Zero))
        {
            SetContentPosition(Clamped(new Vector2(Coast(Axis.X, offset.X, deltaTime), Coast(Axis.Y, offset.Y, deltaTime))));
        }

        if (deltaTime > 0 && IsDragging && Inertia)
        {
            // Blends towards the latest speed to even out single frames: at 0.02 seconds the new
            // value weighs 0.2. It must run before previous is overwritten.
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - previous.Position) / deltaTime, Maths.Clamp01(deltaTime * 10));
        }

        if (previous != (Content.AnchoredPosition, viewBounds, contentBounds))
        {
            // Stored before the event is raised, so that a handler which scrolls causes another
            // event in the next frame.
            previous = (Content.AnchoredPosition, viewBounds, contentBounds);
            ValueChanged?.Invoke(NormalizedPosition);
        }

        UpdateScrollbar(HorizontalScrollbar, Axis.X, Horizontal, HorizontalScrollbarVisibility);
        UpdateScrollbar(VerticalScrollbar, Axis.Y, Vertical, VerticalScrollbarVisibility);
        wheelScrolling = false;
    }

    /// <summary>
    /// A drag cut off here stays ended: OnDrag does nothing until another OnBeginDrag.
    /// </summary>
    protected override void OnDisable() => (IsDragging, wheelScrolling, Velocity) = (false, false, Vector2.Zero);

    protected virtual void SetContentPosition(Vector2 position)
    {
        var current = Content.AnchoredPosition;
        // An axis that is switched off keeps its coordinate, so callers may pass a move on both.
        position = new Vector2(Horizontal ? position.X : current.X, Vertical ? position.Y : current.Y);
        // The limit is a squared distance: moves shorter than 0.00001 are dropped.
        if (Vector2.DistanceSquared(position, current) >= 1e-10f)
        {
            Content.AnchoredPosition = position;
            UpdateBounds();
        }
    }

    protected virtual void SetNormalizedPosition(Axis axis, float value)
    {
        Layout.Flush();
        UpdateBounds();
        // With a view of 100 from 0, content of 300 and a value of 0.25, the content's low edge
        // belongs at -50; the shift is what is missing to get there.
        var shift = (viewBounds.Min - (contentBounds.Size - viewBounds.Size) * value - contentBounds.Min).On(axis);
        if (Math.Abs(shift) > SizeTolerance)
        {
            Content.AnchoredPosition += Vector2.Zero.With(axis, shift);
            Velocity = Velocity.With(axis, 0);
        }
    }

    /// <summary>
    /// Approaches the view's size without reaching it: an overshoot of 100 in a view of 100 gives
    /// about 35.
    /// </summary>
    private static float RubberDelta(float overshoot, float viewSize) =>
        overshoot == 0 ? 0 : (1 - 1 / (Math.Abs(overshoot) * 0.55f / viewSize + 1)) * viewSize * Maths.Sign(overshoot);

    private float GetNormalizedPosition(Axis axis)
    {
        UpdateBounds();
        var scrolled = (viewBounds.Min - contentBounds.Min).On(axis);
        // Content that fits has no range to divide by, so the answer is just 0 or 1.
        return NeedsScrolling(axis) ? scrolled / (contentBounds.Size - viewBounds.Size).On(axis) : scrolled > EdgeTolerance ? 1 : 0;
    }

    private bool NeedsScrolling(Axis axis) => contentBounds.Size.On(axis) > viewBounds.Size.On(axis) + SizeTolerance;

    /// <summary>
    /// Stores the axis's new speed in Velocity but only returns the position, which leaves clamping
    /// and moving to the caller.
    /// </summary>
    private float Coast(Axis axis, float offset, float deltaTime)
    {
        var (position, speed) = (Content.AnchoredPosition.On(axis), Velocity.On(axis));
        if (MovementType == MovementType.Elastic && offset != 0)
        {
            position = Maths.SmoothDamp(position, position + offset, ref speed, Elasticity * (wheelScrolling ? 3 : 1), deltaTime);
            speed = Math.Abs(speed) < 1 ? 0 : speed;
        }
        else
        {
            // The power makes the slowdown independent of the frame rate: at a rate of 0.135, half
            // a second leaves about 0.37 of the speed.
            speed *= MathF.Pow(DecelerationRate, deltaTime);
            // Cutting off speeds below 1 brings the content to rest, as the decay alone would not
            // reach zero.
            speed = !Inertia || Math.Abs(speed) < 1 ? 0 : speed;
            position += speed * deltaTime;
        }

        Velocity = Velocity.With(axis, speed);
        return position;
    }

    /// <summary>
    /// Elastic content may pass the edge here; the spring in LateUpdate brings it back.
    /// </summary>
    private Vector2 Clamped(Vector2 position) =>
        MovementType == MovementType.Clamped ? position + OffsetIntoView(position - Content.AnchoredPosition) : position;

    /// <summary>The move that would close the gap which a displacement leaves at an edge of the view.</summary>
    private Vector2 OffsetIntoView(Vector2 displacement)
    {
        if (MovementType == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }

        // With a view from 0 to 100 and content from -50 to 150, a displacement of 70 puts the low
        // edge at 20, so the result is -20.
        var (low, high) = (viewBounds.Min - contentBounds.Min - displacement, viewBounds.Max - contentBounds.Max - displacement);
        return new Vector2(Horizontal ? Gap(low.X, high.X) : 0, Vertical ? Gap(low.Y, high.Y) : 0);

        // Both gaps cannot be open at once, because UpdateBounds makes the content at least as
        // large as the view.
        static float Gap(float low, float high) => low < -EdgeTolerance ? low : high > EdgeTolerance ? high : 0;
    }

    private void UpdateBounds()
    {
        // Worked out from local values: it stays exact, and holds while a panel's transition scales the view to nothing.
        var (low, high) = (Content.Rect.Min, Content.Rect.Max);
        // Climbs parent by parent and stops below the view, which leaves the corners in the view's
        // local space. Rotation is not taken into account.
        for (Transform? step = Content; step is not null && step != View; step = step.Parent)
        {
            (low, high) = (low * step.LocalScale.XY + step.LocalPosition.XY, high * step.LocalScale.XY + step.LocalPosition.XY);
        }

        viewBounds = View.Rect;
        // Content smaller than the view is padded to its size around the pivot: 60 in a view of
        // 100 with a pivot of 0.5 gains 20 on each side. It then rests where its pivot puts it.
        var lacking = Vector2.Max(viewBounds.Size - (high - low), Vector2.Zero);
        contentBounds = new Rect(low - lacking * Content.Pivot, high - low + lacking);
    }
}
