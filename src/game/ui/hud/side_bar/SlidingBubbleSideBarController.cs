/*
 * Pairs each bonus provider with the bubble of its type, then follows its availability: a lost
 * offer slides out, a new one is attached to the bar and slides in a frame later. Each bubble has
 * its own slot for the slide that is still waiting.
 */
using Game.Features.InstantCash;

namespace Game.Features.Bubble.SlidingBubbles;

/// <summary>Slides a bubble in for each offer that becomes available, as long as the bar has room.</summary>
public sealed class SlidingBubbleSideBarController(
    InstantCashBubbleController.Factory instantCashBubbles,
    List<IInstantBonusProvider> providers)
    : AbstractDisposableFeature, IInjectableViewController<SlidingBubbleSideBarView>
{
    public void SetView(SlidingBubbleSideBarView view)
    {
        // Providers whose type has no bubble in the view are left out. Types must be unique, or
        // ToDictionary throws, and instant cash must be among them for the lookup below.
        var bundles = providers
            .Where(provider => view.GetBubble(provider.InstantBonusType) is not null)
            .ToDictionary(
                provider => provider.InstantBonusType,
                provider => new BubbleBundle(view.GetBubble(provider.InstantBonusType)!, provider));

        instantCashBubbles.Create(bundles[InstantBonusType.InstantCash].BubbleView);
        foreach (var bundle in bundles.Values)
        {
            Follow(view, bundle);
        }
    }

    private void Follow(SlidingBubbleSideBarView view, BubbleBundle bundle)
    {
        var pendingSlideIn = new SubscriptionSlot().AddTo(Disposer);
        bundle.Provider.IsAvailable.Subscribe(isAvailable =>
        {
            // Drops a slide that still waits for its frame, so that an offer lost meanwhile does
            // not come back in after sliding out.
            pendingSlideIn.Clear();
            if (!isAvailable)
            {
                bundle.BubbleView.SlideOut();
            }
            else if (view.TryAttach(bundle.BubbleView))
            {
                pendingSlideIn.Replace(() => MainThread.NextFrame().Subscribe(_ => bundle.BubbleView.SlideIn()));
            }
        }).AddTo(Disposer);
    }

    private sealed record BubbleBundle(SlidingBubbleView BubbleView, IInstantBonusProvider Provider);
}
