/*
 * Ties a bubble's click to the panel type given as type argument, for as long as the feature
 * lives; it neither shows nor hides the bubble.
 */
using Game.Features.Bubble.SlidingBubbles;
using Packages.GUIFramework.Runtime;

namespace Game.Features.InstantCash;

/// <summary>Opens a bonus's panel when its bubble is clicked.</summary>
public sealed class InstantBonusBubbleController<TPanelView> : AbstractDisposableFeature where TPanelView : IPanelView
{
    public InstantBonusBubbleController(ISlidingBubbleView view, IOpenPanelService panels) =>
        view.Button.OnClickAsObservable().Subscribe(panels.OpenPanel<TPanelView>).AddTo(Disposer);
}
