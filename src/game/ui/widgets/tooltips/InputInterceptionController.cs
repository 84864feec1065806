/*
 * Lays an invisible button over the screen while a blocker is open. A click on that button or on
 * the blocker's own close button hides the cover, ends the subscription and tells the blocker.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.InputInterception;

/// <summary>Something that stays open until the next tap, which then reaches nothing else.</summary>
public interface IInputBlocker
{
    IButton? CloseButton { get; }

    void OnInterceptorClosed();
}

public interface IInputInterceptionProvider
{
    void Open(IInputBlocker blocker);
}

public sealed class InputInterceptionController : AbstractDisposableFeature, IInputInterceptionProvider, IInitializable
{
    private readonly InputInterceptionView _view;
    private readonly SubscriptionSlot _blockerSubscription;

    public InputInterceptionController(InputInterceptionView view)
    {
        _view = view;
        _blockerSubscription = new SubscriptionSlot().AddTo(Disposer);
    }

    public void Initialize() => _view.SetIsVisible(false);

    public void Open(IInputBlocker blocker)
    {
        // A blocker without a close button adds an empty stream, which leaves the cover's clicks
        // working after the merge.
        var closeClicks = blocker.CloseButton?.OnClickAsObservable() ?? Observable.Empty<Unit>();
        _blockerSubscription.Replace(() => closeClicks.Merge(_view.Button.OnClickAsObservable()).Subscribe(_ => Close(blocker)));
        _view.SetIsVisible(true);
    }

    public void Close(IInputBlocker blocker)
    {
        _view.SetIsVisible(false);
        _blockerSubscription.Clear();
        // Comes last, so that a blocker which opens another one in this callback does not have the
        // new one hidden and unsubscribed.
        blocker.OnInterceptorClosed();
    }
}
