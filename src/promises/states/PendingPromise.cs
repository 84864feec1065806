/*
 * Collects callbacks until PromiseFacade settles, then runs the matching list in subscription
 * order.
 */
namespace Packages.Promises;

internal sealed class PendingPromise<T, TReason> : PromiseForms<T, TReason>
{
    private readonly List<Action<T>> _onResolves = new(1);
    private readonly List<Action<TReason>> _onRejects = new(1);

    public override IPromise<T, TReason> Then(Action<T> onResolve, Action<TReason> onReject)
    {
        _onResolves.Add(onResolve);
        _onRejects.Add(onReject);
        return this;
    }

    public void Resolve(T value) => Flush(_onResolves, value);

    public void Reject(TReason reason) => Flush(_onRejects, reason);

    private static void Flush<TArgument>(List<Action<TArgument>> callbacks, TArgument argument)
    {
        // The facade has already stored its final state, so a Then made by a callback goes there
        // and does not change this list during the loop.
        foreach (var callback in callbacks)
            Notify(callback, argument);
    }
}
