/*
 * Links the instant cash offer to its bubble: availability slides it in or out, and a click opens
 * the cash panel.
 */
using Game.Features.Bubble.SlidingBubbles;
using Packages.GUIFramework.Runtime;

namespace Game.Features.InstantCash;

/// <summary>Slides the side bar's bubble in while there is an offer.</summary>
public sealed class InstantCashBubbleController : AbstractDisposable
{
    public InstantCashBubbleController(ISlidingBubbleView view, IInstantCashProvider offer, IOpenPanelService panels, IDisposer disposer)
    {
        // Its subscriptions hang on its own Disposer, so it adds itself to the given one to end
        // together with its owner.
        disposer.Add(this);
        view.Button.OnClickAsObservable().Subscribe(panels.OpenPanel<InstantCashPanelView>).AddTo(Disposer);
        offer.IsAvailable.IfTrue().Subscribe(_ => view.SlideIn()).AddTo(Disposer);
        offer.IsAvailable.IfFalse().Subscribe(_ => view.SlideOut()).AddTo(Disposer);
    }

    public sealed class Factory : Factory<ISlidingBubbleView, InstantCashBubbleController>;
}
