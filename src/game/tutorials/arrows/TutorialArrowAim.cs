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

    /// <summary>A ring's width when it is fullest, as a share of the opening's shorter side.</summary>
    private const float RingShare = 0.5f;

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

        var (edge, degrees) = EdgeOf(rect, Approach);
        aim.MoveToScreenPoint(edge);
        aim.LocalRotation = Quaternion.Euler(0, 0, degrees);

        // The press outlines the whole target, a little outside it, so that it covers none of the target's words or icons.
        var press = rect.Center;
        ring.MoveToScreenPoint(press);
        dot.MoveToScreenPoint(press);
        ring.LocalRotation = dot.LocalRotation = Quaternion.Euler(0, 0, -degrees);

        // The marks are drawn in the arrow's own units, which are not pixels where the arrow stands in the world.
        var unitsPerPixel = (aim.ScreenToLocal(press + Vector2.UnitX) - aim.ScreenToLocal(press)).Length();
        var outline = OutlinesTarget
            ? rect.Size * unitsPerPixel + new Vector2(2 * RingMargin)
            : new Vector2(RingShare * MathF.Min(rect.Width, rect.Height) * unitsPerPixel);
        ring.Size = outline / RingPeakScale;
        dot.Size = outline;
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
