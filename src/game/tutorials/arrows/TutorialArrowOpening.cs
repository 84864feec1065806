namespace Game.Features.Tutorial.Arrows;

/// <summary>
/// Keeps the hole of the arrow's input blocker over the arrow's target. The blocker does not travel with the arrow, so it goes on
/// blocking when the target hides.
/// </summary>
public sealed class TutorialArrowOpening(TutorialArrowView arrow, RectTransform hole) : Component
{
    protected override void OnEnable() => hole.Size = Vector2.Zero;

    protected override void LateUpdate()
    {
        var opening = arrow.Opening ?? default;
        hole.Size = opening.Size / Get<Canvas>().ScaleFactor;
        hole.MoveToScreenPoint(opening.Center);
    }
}
