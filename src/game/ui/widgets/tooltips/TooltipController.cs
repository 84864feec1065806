/*
 * Links a tooltip's view to the input interceptor: a click shows the box, and OnInterceptorClosed
 * hides it.
 */
using Game.Features.InputInterception;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Tooltip;

public sealed class TooltipController(IInputInterceptionProvider interceptionProvider)
    : AbstractDisposableFeature, IInjectableViewController<TooltipView>, IInputBlocker
{
    /// <summary>
    /// Null until the view passes itself to SetView, which must therefore run before Open.
    /// </summary>
    private TooltipView _view = null!;

    public IButton? CloseButton => null;

    public void SetView(TooltipView view)
    {
        _view = view;
        view.IsVisible = false;
        view.OpenButton.OnClickAsObservable().Subscribe(_ => Open()).AddTo(Disposer);
    }

    public void Open()
    {
        // A click while the box shows does not open the interceptor again.
        if (!_view.IsVisible)
        {
            _view.IsVisible = true;
            interceptionProvider.Open(this);
        }
    }

    public void OnInterceptorClosed() => _view.IsVisible = false;
}
