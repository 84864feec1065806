/*
 * The rejected state: Then calls onReject before it returns and drops onResolve.
 */
namespace Packages.Promises;

internal sealed class RejectedPromise<T, TReason>(TReason reason) : PromiseForms<T, TReason>
{
    public override IPromise<T, TReason> Then(Action<T> onResolve, Action<TReason> onReject)
    {
        Notify(onReject, reason);
        return this;
    }
}
