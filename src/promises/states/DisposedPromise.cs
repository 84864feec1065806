/*
 * The state after disposal: Then drops both callbacks, so neither ever runs.
 */
namespace Packages.Promises;

internal sealed class DisposedPromise<T, TReason> : PromiseForms<T, TReason>
{
    public override IPromise<T, TReason> Then(Action<T> onResolve, Action<TReason> onReject) => this;
}
