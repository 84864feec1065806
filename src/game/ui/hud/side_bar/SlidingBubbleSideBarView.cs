using Game.Features.InstantCash;

namespace Game.Features.Bubble.SlidingBubbles;

public sealed class SlidingBubbleSideBarView : Component, IInjectableView
{
    public const int MaxBubbleCount = 3;

    /// <summary>Holds the bubbles and nothing else.</summary>
    public required Transform BubbleLayout { get; init; }

    public required IReadOnlyList<SlidingBubbleView> BubbleViews { get; init; }

    public SlidingBubbleView? GetBubble(InstantBonusType type) => BubbleViews.FirstOrDefault(bubble => bubble.InstantBonusType == type);

    /// <summary>Moves the bubble to the end of the bar, unless the bar is full.</summary>
    public bool TryAttach(SlidingBubbleView bubble)
    {
        if (BubbleLayout.Children.Count(child => child.SceneObject.ActiveSelf) >= MaxBubbleCount)
        {
            return false;
        }

        bubble.Transform.SetAsLastSibling();
        return true;
    }

    [Inject]
    private void Inject(SlidingBubbleSideBarController controller) => controller.SetView(this);
}
