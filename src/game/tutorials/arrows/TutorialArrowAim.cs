namespace Game.Features.Tutorial.Arrows;

/// <summary>
/// Turns the arrow towards its target and puts its tip on the target's edge, so that the arrow stands beside what it explains,
/// and puts the ring that shows the press on the target itself. It follows every frame, since targets move and change size.
/// </summary>
public sealed class TutorialArrowAim(RectTransform aim, params RectTransform[] press) : Component
{
    public ArrowApproach Approach { get; set; }

    /// <summary>The target on the screen, or null when there is none.</summary>
    public Func<Rect?> Target { get; set; } = () => null;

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
        var point = PressPoint(rect, edge);
        foreach (var mark in press)
        {
            mark.MoveToScreenPoint(point);
        }
    }

    /// <summary>
    /// Where the ring shows the press: in from the edge that the arrow comes to by half the target's shorter side, so that it
    /// stands on a square button's middle and at the near end of a wide one, never on the gap beside it.
    /// </summary>
    private static Vector2 PressPoint(Rect rect, Vector2 edge)
    {
        var inwards = rect.Center - edge;
        var length = inwards.Length();
        var depth = MathF.Min(rect.Width, rect.Height) / 2;
        return length <= depth ? rect.Center : edge + inwards * (depth / length);
    }

    /// <summary>The point of the edge that the arrow comes to, and how far the downward picture turns to point at it.</summary>
    private static (Vector2 Edge, float Degrees) EdgeOf(Rect rect, ArrowApproach approach) => approach switch
    {
        ArrowApproach.FromAbove => (new Vector2(rect.Center.X, rect.YMax), 0),
        ArrowApproach.FromBelow => (new Vector2(rect.Center.X, rect.Y), 180),
        ArrowApproach.FromLeft => (new Vector2(rect.X, rect.Center.Y), 90),
        ArrowApproach.FromUpperLeft => (new Vector2(rect.X, rect.YMax), 45),
        _ => throw new ArgumentOutOfRangeException(nameof(approach), approach, null),
    };
}
