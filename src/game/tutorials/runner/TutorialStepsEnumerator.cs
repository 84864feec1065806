/*
 * Advances through the steps and publishes each move as an index and a restart stream. MoveNext
 * and Reset first settle the source and HasCurrent, then call MoveTo to notify observers. Reset
 * asks for a new enumerator, so a lazy sequence is evaluated again from its start.
 */
namespace Packages.Tutorials;

/// <summary>Walks a sequence of steps, counting them and passing on the restart requests of the current one.</summary>
public sealed class TutorialStepsEnumerator(IEnumerable<ITutorialStep> steps) : IDisposable
{
    public const int KUninitializedIndex = -1;

    /// <summary>
    /// Replays the latest stream to late subscribers; Switch then drops requests from steps already
    /// left.
    /// </summary>
    private readonly ReplaySubject<IObservable<Unit>> _currentOnRestart = new(1);
    private readonly ReactiveProperty<int> _currentIndex = new(KUninitializedIndex);
    private IEnumerator<ITutorialStep> _sourceEnumerator = steps.GetEnumerator();
    private bool _isDisposed;

    public bool HasCurrent { get; private set; }
    public ITutorialStep? Current => HasCurrent ? _sourceEnumerator.Current : null;
    public IReadOnlyReactiveProperty<int> CurrentIndex => _currentIndex;
    public IObservable<Unit> OnRestartRequired => _currentOnRestart.Switch();

    public bool MoveNext()
    {
        // Must precede MoveTo, which reads Current. With two steps the index runs 0, 1, then 2
        // with HasCurrent false.
        HasCurrent = _sourceEnumerator.MoveNext();
        MoveTo(_currentIndex.Value + 1);
        return HasCurrent;
    }

    public void Reset()
    {
        if (_isDisposed)
        {
            return;
        }

        _sourceEnumerator.Dispose();
        _sourceEnumerator = steps.GetEnumerator();
        HasCurrent = false;
        MoveTo(KUninitializedIndex);
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        HasCurrent = false;
        _sourceEnumerator.Dispose();
        _currentOnRestart.Dispose();
        _currentIndex.Dispose();
    }

    private void MoveTo(int index)
    {
        // Goes out before the index, so index observers already find the new step's stream.
        _currentOnRestart.OnNext((Current as IRestartTutorialStep)?.OnRestartRequired ?? Observable.Empty<Unit>());
        _currentIndex.Value = index;
    }
}
