/*
 * Moves a list's content to the anchor named in each jump request from the model. Even an instant
 * jump is a short tween.
 */
using Utility.UI;

namespace UI.Scroll;

public sealed class ScrollController<T> where T : notnull
{
    private const float InstantSeconds = 0.1f;
    private const float GlideSeconds = 0.5f;

    private readonly IScrollModel<T> _model;
    private readonly ICustomLifecycle _scrollLifecycle;

    public ScrollController(IScrollModel<T> model, IDisposer disposer)
    {
        _model = model;
        _scrollLifecycle = CustomLifecycle.Create(disposer);

        // A frame later, so that a list which has just been filled is laid out.
        model.OnJumpToAnchor.DelayFrame(1).Subscribe(jump => JumpTo(jump.Anchor, jump.Instant)).AddTo(disposer);
    }

    private void JumpTo(T key, bool instant)
    {
        // An unknown key falls back to the first anchor whose object is active. If there is none,
        // the method returns before the reset, and a running glide goes on.
        var target = _model.Anchors.GetValueOrDefault(key) ?? _model.Anchors.Values.FirstOrDefault(anchor => anchor.SceneObject.ActiveSelf);
        if (target is null)
        {
            return;
        }

        // Ends the previous tween, since two at once would fight over the content's position.
        _scrollLifecycle.Reset();
        // With the content's origin at Y 0 and the target at -300 in the scroll view's space, the
        // end is 300.
        var end = _model.ScrollRect.GetAnchoredPosition(target.Position).Y;
        _model.ScrollRect.Content.TweenAnchoredY(end, instant ? InstantSeconds : GlideSeconds).AddTo(_scrollLifecycle);
    }

    public sealed class Factory : Factory<IScrollModel<T>, IDisposer, ScrollController<T>>;
}
