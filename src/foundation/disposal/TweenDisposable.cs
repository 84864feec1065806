/*
 * Links a tween and the disposables added to it, so that they end together. Dispose only kills the
 * tween; the added items are released by the kill callback, so both ways of ending take the same
 * path through OnTweenKilled.
 */
namespace Frameworks.Utilities.Reactive;

public interface ITweenDisposable : IDisposable
{
    bool TweenIsActive { get; }

    /// <summary>Disposes the argument when the tween dies, whatever kills it.</summary>
    void Add<T>(T disposable) where T : IDisposable;
}

/// <summary>Ties a tween's life to a disposer: disposing kills the tween.</summary>
public sealed class TweenDisposable : ITweenDisposable
{
    private readonly bool _completeTweenOnDispose;
    private readonly CompositeDisposer _disposable = new();
    private Tween? _tween;

    public TweenDisposable(Tween? tween, bool completeTweenOnDispose = false)
    {
        (_tween, _completeTweenOnDispose) = (tween, completeTweenOnDispose);
        // A null or inactive tween would not call back, so the cleanup runs at once, and whatever
        // is added later is disposed immediately.
        if (tween is { IsActive: true })
        {
            tween.OnKill(OnTweenKilled);
        }
        else
        {
            OnTweenKilled();
        }
    }

    public bool TweenIsActive => _tween is { IsActive: true };

    public void Add<T>(T disposable) where T : IDisposable => _disposable.Add(disposable);

    public void Dispose() => _tween?.Kill(_completeTweenOnDispose);

    private void OnTweenKilled()
    {
        // Cleared first, so that items being disposed already see TweenIsActive as false and a
        // repeated Dispose does nothing.
        _tween = null;
        _disposable.Dispose();
    }
}

public static class DisposableTweenExtensions
{
    public static ITweenDisposable ToDisposable(this Tween? tween, bool completeTweenOnDispose = false) =>
        new TweenDisposable(tween, completeTweenOnDispose);

    public static T AddTo<T>(this T tween, IDisposer disposer, bool completeTweenOnDispose = false) where T : Tween
    {
        disposer.Add(tween.ToDisposable(completeTweenOnDispose));
        return tween;
    }
}
