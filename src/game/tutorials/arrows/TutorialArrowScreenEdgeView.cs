namespace Game.Features.Tutorial.Arrows;

/// <summary>Points from the edge of the screen towards the arrow on the map while that is out of sight.</summary>
public sealed class TutorialArrowScreenEdgeView : Component
{
    public required RectTransform EdgeArrow { get; init; }

    /// <summary>The area that the arrow on the map points at.</summary>
    public required RectTransform TargetArrow { get; init; }

    /// <summary>The area that the indicator stays in.</summary>
    public required RectTransform Bounds { get; init; }

    /// <summary>The turn, in degrees, that makes the picture point to the right.</summary>
    public required float AngleOffset { get; init; }

    protected override void Update()
    {
        var isNeeded = TargetArrow.SceneObject.ActiveInHierarchy && !IsInSight(TargetArrow.ScreenRect);
        EdgeArrow.SceneObject.SetActive(isNeeded);
        if (isNeeded)
        {
            var (target, bounds) = (TargetArrow.ScreenRect.Center, Bounds.ScreenRect);
            var position = Vector2.Clamp(target, bounds.Min, bounds.Max);
            var angle = float.RadiansToDegrees(MathF.Atan2(target.Y - position.Y, target.X - position.X));
            EdgeArrow.MoveToScreenPoint(position);
            EdgeArrow.LocalRotation = Quaternion.Euler(0, 0, angle + AngleOffset);
        }
    }

    private static bool IsInSight(Rect target)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var (across, up) = (new Vector2(target.Width / 4, 0), new Vector2(0, target.Height / 4));
        return screen.Contains(target.Center + up) || screen.Contains(target.Center - up)
            || screen.Contains(target.Center + across) || screen.Contains(target.Center - across);
    }
}
