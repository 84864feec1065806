namespace Packages.Promises;

/// <summary>The one mutable promise: promise and resolver at once, switching between the state objects.</summary>
internal class PromiseFacade<T, TReason> : PromiseForms<T, TReason>, IDisposablePromise<T, TReason>, IResolver<T, TReason>
{
    // Null until somebody subscribes, so a promise settled inside its executor allocates no callback lists.
    private IPromise<T, TReason>? _state;

    public bool IsPending => _state is null or PendingPromise<T, TReason>;

    public override IPromise<T, TReason> Then(Action<T> onResolve, Action<TReason> onReject)
    {
        _state ??= new PendingPromise<T, TReason>();
        _state.Then(onResolve, onReject);
        return this;
    }

    public void Resolve(T value)
    {
        if (IsPending)
            Enter(new ResolvedPromise<T, TReason>(value))?.Resolve(value);
    }

    public void Reject(TReason reason)
    {
        if (IsPending)
            Enter(new RejectedPromise<T, TReason>(reason))?.Reject(reason);
    }

    public void Dispose()
    {
        if (IsPending)
            Enter(new DisposedPromise<T, TReason>());
    }

    /// <summary>Stores the final state before any callback runs, so callbacks see a settled promise. Returns who was waiting.</summary>
    private PendingPromise<T, TReason>? Enter(IPromise<T, TReason> finalState)
    {
        var waiting = _state as PendingPromise<T, TReason>;
        _state = finalState;
        return waiting;
    }
}

internal class PromiseFacade<T> : PromiseFacade<T, Exception>, IResolver<T>;

internal sealed class PromiseFacade : PromiseFacade<object?>, IResolver
{
    public void Resolve() => Resolve(null);
}
