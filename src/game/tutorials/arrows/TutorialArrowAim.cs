namespace Game.Features.Tutorial.Arrows;

/// <summary>
/// Turns the arrow towards its target and puts its tip on the target's edge, so that the arrow stands beside what it explains,
/// and puts the outline that shows the press around the target. It follows every frame, since
/// targets move and change size.
/// </summary>
public sealed class TutorialArrowAim(RectTransform aim, RectTransform ring, RectTransform dot) : Component
{
    /// <summary>How far the press's outline stands outside its target when it is fullest, in the arrow's own units, which are canvas units on the interface.</summary>
    private const float RingMargin = 12;

    /// <summary>
    /// How far in from its sides the outline's picture starts to draw its dark edge, in the same units: the tip stops this much
    /// short of the outline's outer side.
    /// </summary>
    private const float RingEdgeInset = 2;

    /// <summary>The margin of a small target, as a share of its shorter side, so that its outline keeps clear of the controls beside it.</summary>
    private const float SmallMarginShare = 0.06f;

    /// <summary>The least margin, so that the outline still passes outside the target.</summary>
    private const float LeastMargin = 4;

    /// <summary>How much of the room between the target and the screen's side the outline may take, so that it covers no frame there.</summary>
    private const float ScreenRoomShare = 0.4f;

    /// <summary>A ring's width when it is fullest, as a share of the opening's shorter side.</summary>
    private const float RingShare = 0.5f;

    /// <summary>The least width of a ring, in pixels of a 1080-wide screen, so that it still reads on a building seen from far off.</summary>
    private const float LeastRingWidth = 72;

    /// <summary>How high up the target's side the arrow comes in from the left when it comes in low.</summary>
    private const float LowShare = 0.08f;

    public ArrowApproach Approach { get; set; }

    /// <summary>The target on the screen, or null when there is none.</summary>
    public Func<Rect?> Target { get; set; } = () => null;

    /// <summary>The outline's scale when it is fullest, which its press animation gives it.</summary>
    public float RingPeakScale { get; set; } = 1;

    /// <summary>
    /// Whether the press outlines the whole target. Where the target is a tap opening in the world, which need not fit the
    /// building's shape, a ring on the opening's middle shows the press instead.
    /// </summary>
    public bool OutlinesTarget { get; init; } = true;

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
        if (Target() is not { } rect)
        {
            return;
        }

        // The marks are drawn in the arrow's own units, which are not pixels where the arrow stands in the world.
        var press = rect.Center;
        var unitsPerPixel = (aim.ScreenToLocal(press + Vector2.UnitX) - aim.ScreenToLocal(press)).Length();
        var margin = OutlinesTarget ? MarginOf(rect, unitsPerPixel) : Vector2.Zero;

        // The tip stops short of the outline, not of the target inside it; in the world it comes to the ring, which is what
        // the player presses, not to the top of the opening, which may stand well above the building's middle.
        var reach = Vector2.Max(Vector2.Zero, margin - new Vector2(RingEdgeInset)) / unitsPerPixel;
        var ringSide = MathF.Max(RingShare * MathF.Min(rect.Width, rect.Height), LeastRingWidth * Screen.Width / 1080f);
        var marked = OutlinesTarget ? rect : new Rect(press - new Vector2(ringSide / 2), new Vector2(ringSide));
        var (edge, degrees) = EdgeOf(new Rect(marked.Min - reach, marked.Size + 2 * reach), Approach);
        aim.MoveToScreenPoint(edge);
        aim.LocalRotation = Quaternion.Euler(0, 0, degrees);

        // The press outlines the whole target, a little outside it, so that it covers none of the target's words or icons.
        ring.MoveToScreenPoint(press);
        dot.MoveToScreenPoint(press);
        ring.LocalRotation = dot.LocalRotation = Quaternion.Euler(0, 0, -degrees);

        var outline = OutlinesTarget
            ? rect.Size * unitsPerPixel + 2 * margin
            : new Vector2(ringSide * unitsPerPixel);

        // The press pops up from nothing. Until it has grown to its fullest it is laid out at that size, so that on its way out it
        // never runs over the target's words, such as the last letter of a caption that fills its button; then it grows on as it fades.
        var scale = ring.LocalScale.X;
        ring.Size = outline / (scale > 0 && scale < RingPeakScale ? scale : RingPeakScale);
        dot.Size = outline;
    }

    /// <summary>
    /// How far the outline stands outside the target on each axis: less for a small target, whose neighbours stand close, and less
    /// where the target is near the screen's side, so that it stays on the screen and off the frame there. The outline stays
    /// centred on the target, so the nearer side sets the margin on both.
    /// </summary>
    private static Vector2 MarginOf(Rect rect, float unitsPerPixel)
    {
        var margin = MathF.Min(RingMargin, MathF.Max(LeastMargin, SmallMarginShare * MathF.Min(rect.Width, rect.Height) * unitsPerPixel));
        var room = new Vector2(
            MathF.Min(rect.X, Screen.Width - rect.XMax),
            MathF.Min(rect.Y, Screen.Height - rect.YMax)) * unitsPerPixel * ScreenRoomShare;
        return Vector2.Clamp(room, new Vector2(LeastMargin), new Vector2(margin));
    }

    /// <summary>The point of the edge that the arrow comes to, and how far the downward picture turns to point at it.</summary>
    private static (Vector2 Edge, float Degrees) EdgeOf(Rect rect, ArrowApproach approach) => approach switch
    {
        ArrowApproach.FromAbove => (new Vector2(rect.Center.X, rect.YMax), 0),
        ArrowApproach.FromBelow => (new Vector2(rect.Center.X, rect.Y), 180),
        ArrowApproach.FromLeft => (new Vector2(rect.X, rect.Center.Y), 90),
        ArrowApproach.FromAboveRight => (new Vector2(rect.X + 0.7f * rect.Width, rect.YMax), -15),
        ArrowApproach.FromLeftLow => (new Vector2(rect.X, rect.Y + LowShare * rect.Height), 90),
        _ => throw new ArgumentOutOfRangeException(nameof(approach), approach, null),
    };
}
