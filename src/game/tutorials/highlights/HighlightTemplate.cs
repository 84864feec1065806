/*
 * Builds the highlight's screen, which starts inactive: a dimming backdrop, a pool for the copy of
 * the highlighted element and a container that holds the input mask. The parts are handed to the
 * view, which fades the backdrop and moves the mask between container and copy.
 */
using Game.Art;

namespace Game.Features.Tutorial.Highlights;

public static class HighlightTemplate
{
    public static ViewTemplate<HighlightUiElementView> View { get; } = new(() =>
    {
        var dimming = Kit.Backdrop(alpha: 0).Ref(out Image fade);
        fade.CatchesPointer = false;
        // The same outline as the arrow's press, clear of the counter's icon, which stands out of its left end.
        var mask = Kit.Picture(Skin.PressRing).Named("InputMask").Inset(-30, -24, -24, -24).Floating().With(new HitArea());
        // Inactive, so the mask has no effect while it is parked here; it comes alive once moved
        // under an active copy.
        var maskContainer = Kit.Node("InputMaskContainer", mask).Inactive();
        // Overrides the sorting, because the copies need an order of their own, apart from the
        // screen's Dimming order.
        var pool = Kit.Node("Copies")
            .With(new Canvas
            {
                SortingLayer = SortingLayer.Tutorial,
                SortingOrder = TutorialOrder.HighlightedElement,
                OverrideSorting = true,
            });
        var view = new HighlightUiElementView
        {
            InputMaskContainer = maskContainer.RectTransform,
            InputMask = mask.RectTransform,
            TrackingAnchorPool = pool.Transform,
            Fade = fade,
            DimmedAlpha = 0.6f,
        };
        return Kit.Screen("TutorialHighlight", SortingLayer.Tutorial, TutorialOrder.Dimming)
            .With(dimming, pool, maskContainer)
            .With(view)
            .Inactive();
    });
}
