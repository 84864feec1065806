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
        // The ring shows the press on the middle of the target, where a finger would land.
        foreach (var mark in press)
        {
            mark.MoveToScreenPoint(rect.Center);
        }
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
