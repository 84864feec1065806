namespace Game.Features.Tutorial.Arrows;

/// <summary>
/// Turns the arrow towards its target and puts its tip on the target's edge, so that the arrow stands beside what it explains,
/// and puts the ring that shows the press on the target, just inside the edge that the tip touches. It follows every frame, since
/// targets move and change size.
/// </summary>
public sealed class TutorialArrowAim(RectTransform aim, RectTransform ring, RectTransform dot) : Component
{
    /// <summary>
    /// The ring's width when it is fullest, as a share of the target's shorter side. Pressed at the target's end rather than its
    /// middle, a ring of this size stays clear of a wide button's label and price.
    /// </summary>
    private const float RingShare = 0.5f;

    /// <summary>How high up the target's side the arrow comes in from the left when it comes in low.</summary>
    private const float LowShare = 0.14f;

    /// <summary>The glow under the ring, as a multiple of the fullest ring.</summary>
    private const float DotOverRing = 1;

    public ArrowApproach Approach { get; set; }

    /// <summary>The target on the screen, or null when there is none.</summary>
    public Func<Rect?> Target { get; set; } = () => null;

    /// <summary>The ring's scale when it is fullest, which its press animation gives it.</summary>
    public float RingPeakScale { get; set; } = 1;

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

        // Where the tip lands, moved in so far that the fullest ring stays on the target.
        var radius = RingShare * MathF.Min(rect.Width, rect.Height) / 2;
        var landing = Approach == ArrowApproach.FromLeftLow ? new Vector2(rect.X, rect.YMax) : edge;
        var press = Vector2.Clamp(landing, rect.Min + new Vector2(radius), Vector2.Max(rect.Min, rect.Max - new Vector2(radius)));
        ring.MoveToScreenPoint(press);
        dot.MoveToScreenPoint(press);

        // The marks are drawn in the arrow's own units, which are not pixels where the arrow stands in the world.
        var width = (aim.ScreenToLocal(press + new Vector2(2 * radius, 0)) - aim.ScreenToLocal(press)).Length();
        ring.Size = new Vector2(width / RingPeakScale);
        dot.Size = new Vector2(width * DotOverRing);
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
