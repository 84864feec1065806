/*
 * Keeps the caller's handlers attached while attempts come and go. The queue passes each new
 * attempt to AddServerCall, which drops the previous one, clears the latches and forwards the new
 * attempt's events into them. Handlers subscribe to these members, not to an attempt, and so
 * survive a retry. An attempt's error is not forwarded; the queue sets the final one through
 * ToError.
 */
namespace Packages.ServerCalls;

/// <summary>The handle of a call. It follows the current attempt, but hears only the final error, from the queue.</summary>
public sealed class ServerCallCallbacks<TResult> : IServerCall<TResult>, IDisposable
{
    private readonly CompositeDisposer _handlers = new();
    private readonly SerialDisposable _currentCall = new();
    private readonly ReactiveProperty<float> _progress = new(0);
    private readonly Latch<Unit> _sent = new();
    private readonly Latch<TResult> _callSuccessful = new();
    private readonly Latch<Exception> _errorOccured = new();
    private readonly Latch<Unit> _cancelled = new();
    private readonly Subject<Unit> _timedOut = new();

    public void AddServerCall(ISingleServerCall<TResult> attempt, bool triggerOnNullResult)
    {
        // Must come before Follow, or clearing could wipe out what the new attempt has already
        // reported.
        UpdateCurrentCall(attempt);
        Follow(attempt).OnSuccess(_callSuccessful.Set, triggerOnNullResult);
    }

    public void ToError(Exception error) => _errorOccured.Set(error);

    public IServerCall<TResult> OnSent(Action handler) => On(_sent, _ => handler());

    public IServerCall<TResult> OnProgress(Action<float> handler) => On(_progress, handler);

    /// <summary>
    /// The latch keeps a null result too; each handler's own flag decides whether it hears of it.
    /// </summary>
    public IServerCall<TResult> OnSuccess(Action<TResult> handler, bool triggerOnNullResult = false) =>
        On(_callSuccessful.Where(result => triggerOnNullResult || result is not null), handler);

    public IServerCall<TResult> OnError(Action<Exception> handler) => On(_errorOccured, handler);

    public IServerCall<TResult> OnCancel(Action handler) => On(_cancelled, _ => handler());

    public IServerCall<TResult> OnTimeout(Action handler) => On(_timedOut, _ => handler());

    public IServerCall<TMapped> Select<TMapped>(Func<TResult, TMapped> mapper)
    {
        // The mapped handle belongs to this one and is disposed with it.
        var mapped = new ServerCallCallbacks<TMapped>().AddTo(_handlers);
        // Passing true lets null results through, so the mapper must cope with null when the
        // request allows it.
        mapped.Follow(this).OnSuccess(result => mapped._callSuccessful.Set(mapper(result)), true).OnError(mapped.ToError);
        return mapped;
    }

    public void Dispose()
    {
        _handlers.Dispose();
        _currentCall.Dispose();
    }

    private void UpdateCurrentCall(IDisposable attempt)
    {
        // Assigning disposes the previous attempt, so its late events no longer reach this handle.
        _currentCall.Disposable = attempt;
        _sent.Clear();
        _callSuccessful.Clear();
        _errorOccured.Clear();
        _cancelled.Clear();
    }

    private IServerCall<TSource> Follow<TSource>(IServerCall<TSource> source) => source
        .OnSent(() => _sent.Set(Unit.Default))
        .OnProgress(progress => _progress.Value = progress)
        .OnCancel(() => _cancelled.Set(Unit.Default))
        .OnTimeout(() => _timedOut.OnNext(Unit.Default));

    private ServerCallCallbacks<TResult> On<T>(IObservable<T> stream, Action<T> handler)
    {
        stream.Subscribe(handler).AddTo(_handlers);
        return this;
    }

    /// <summary>Hands its last value to late subscribers until it is cleared.</summary>
    private sealed class Latch<T> : IObservable<T>
    {
        private readonly ReactiveProperty<(bool IsSet, T Value)> _state = new();

        /// <summary>
        /// Notifies even when the value equals the current one, which a plain assignment would not
        /// do.
        /// </summary>
        public void Set(T value) => _state.SetValueAndForceNotify((true, value));

        /// <summary>
        /// The default has IsSet false, which Subscribe filters out, so clearing calls no handler.
        /// </summary>
        public void Clear() => _state.Value = default;

        public IDisposable Subscribe(IObserver<T> observer) =>
            _state.Where(state => state.IsSet).Select(state => state.Value).Subscribe(observer);
    }
}
