/*
 * Lets its controller fade the container of the offers, using the base class's fade.
 */
using Game.Features.Hud;

namespace Game.Features.Bubble.SlidingBubbles;

public sealed class SlidingBubblesContainerView : FadingView, IInjectableView
{
    [Inject]
    private void Inject(SlidingBubblesContainerController controller) => controller.SetView(this);
}
