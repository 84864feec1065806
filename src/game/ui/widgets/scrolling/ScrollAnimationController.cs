namespace Game.Features.Animation.ScrollAnimation;

/// <summary>Glides a list until the requested item is fully in view.</summary>
public sealed class ScrollAnimationController
{
    private const float ScrollSeconds = 0.5f;

    private readonly IScrollAnimationView _view;
    private readonly IScrollPanelModel _model;
    private readonly ICustomLifecycle _scrollLifecycle;

    public ScrollAnimationController(IScrollAnimationView view, IScrollPanelModel model, IDisposer disposer)
    {
        _view = view;
        _model = model;
        _scrollLifecycle = CustomLifecycle.Create(disposer);
        view.ResetScroll();
        model.ScrollToView.Subscribe(ScrollTo).AddTo(disposer);
    }

    public interface IFactory : IFactory<IScrollAnimationView, IDisposer, ScrollAnimationController>;

    private void ScrollTo(ScrollAnimationItemView item)
    {
        var margin = item.HitBoxHeight / 2 + _view.TopPadding;
        if (!_model.BottomRightCornerVisibleIn(item.HitBox, _view.ScrollArea))
        {
            ScrollToPosition(MathF.Abs(item.Position - margin + _view.ScrollAreaHeight));
        }
        else if (!_model.TopLeftCornerVisibleIn(item.HitBox, _view.ScrollArea))
        {
            ScrollToPosition(MathF.Abs(item.Position + margin));
        }
    }

    private void ScrollToPosition(float position)
    {
        _scrollLifecycle.Reset();
        // A list shorter than its area has no room to scroll and rests at its pivot; a negative end would make the clamp throw.
        var end = MathF.Max(0, _view.ItemParent.SizeDelta.Y - _view.ScrollAreaHeight);
        _scrollLifecycle.Add(_view.AnimateScrollToPosition(Math.Clamp(position, 0, end), ScrollSeconds, Ease.InOutSine));
    }

    public sealed class Factory : Factory<IScrollAnimationView, IDisposer, ScrollAnimationController>, IFactory;
}
