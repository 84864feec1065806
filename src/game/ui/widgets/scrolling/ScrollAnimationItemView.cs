/*
 * Gives the scroll controller an item's local height in the list and its hit box.
 */
namespace Game.Features.Animation.ScrollAnimation;

public sealed class ScrollAnimationItemView : Component
{
    public required RectTransform HitBox { get; init; }

    public float Position => Transform.LocalPosition.Y;

    public float HitBoxHeight => HitBox.Rect.Height;
}
