/*
 * Holds the progress, result and error of one attempt, while the state machine decides which
 * handlers run. ServerCallExecution reports through the To methods; the queue and
 * ServerCallCallbacks listen through the On methods. Disposing removes the handlers but leaves the
 * state unchanged.
 */
namespace Packages.ServerCalls;

/// <summary>One attempt of a call.</summary>
public sealed class SingleServerCall<TResult>(IServerCallStateMachine stateMachine) : IMutableServerCall<TResult>
{
    private readonly CompositeDisposer _handlers = new();
    private readonly ReactiveProperty<float> _progress = new(0);
    private TResult _result = default!;
    private Exception? _exception;

    public ServerCallState State => stateMachine.State.Value;

    public void ToSent() => stateMachine.Send();

    /// <summary>
    /// Limits the value to 0 through 1, so 1.2 is reported as 1.
    /// </summary>
    public void Progress(float progress) => _progress.Value = Maths.Clamp01(progress);

    public void ToSuccess(TResult result)
    {
        // Stored before Succeed, because success handlers run during that transition and read the
        // field. Progress listeners likewise see 1 before success is announced.
        _result = result;
        Progress(1);
        stateMachine.Succeed();
    }

    public void ToTimeout() => stateMachine.Timeout();

    public void ToError(Exception exception)
    {
        // Stored first for the same reason: Fail runs the error handlers, which read it.
        _exception = exception;
        stateMachine.Fail();
    }

    public void ToCancel() => stateMachine.Cancel();

    public IServerCall<TResult> OnSent(Action handler) => On(ServerCallState.Sent, handler);

    public IServerCall<TResult> OnProgress(Action<float> handler)
    {
        _progress.Subscribe(handler).AddTo(_handlers);
        return this;
    }

    public IServerCall<TResult> OnSuccess(Action<TResult> handler, bool triggerOnNullResult = false) => On(ServerCallState.Success, () =>
    {
        if (triggerOnNullResult || _result is not null)
        {
            handler(_result);
        }
    });

    public IServerCall<TResult> OnError(Action<Exception> handler) => On(ServerCallState.Error, () => handler(_exception!));

    public IServerCall<TResult> OnCancel(Action handler) => On(ServerCallState.Cancel, handler);

    public IServerCall<TResult> OnTimeout(Action handler) => On(ServerCallState.Timeout, handler);

    public IServerCall<TMapped> Select<TMapped>(Func<TResult, TMapped> mapper)
    {
        // Shares this attempt's state machine, so both change state together.
        var mapped = new SingleServerCall<TMapped>(stateMachine).AddTo(_handlers);
        // These handlers are subscribed before any handler of the mapped call, so its result or
        // error is in place when its own handlers run.
        OnProgress(mapped.Progress).OnSuccess(result => mapped._result = mapper(result)).OnError(error => mapped._exception = error);
        return mapped;
    }

    public void Dispose() => _handlers.Dispose();

    private SingleServerCall<TResult> On(ServerCallState state, Action handler)
    {
        // The state property hands its current value to a new subscriber, so a handler added after
        // the event runs at once.
        stateMachine.State.Where(current => current == state).Subscribe(_ => handler()).AddTo(_handlers);
        return this;
    }
}
