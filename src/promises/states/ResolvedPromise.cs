/*
 * The resolved state: Then calls onResolve before it returns and drops onReject.
 */
namespace Packages.Promises;

internal sealed class ResolvedPromise<T, TReason>(T value) : PromiseForms<T, TReason>
{
    public override IPromise<T, TReason> Then(Action<T> onResolve, Action<TReason> onReject)
    {
        Notify(onResolve, value);
        return this;
    }
}
