namespace Packages.Promises;

/// <summary>Presents a typed promise through the two untyped forms.</summary>
internal abstract class PromiseForms<T, TReason> : IPromise<T, TReason>
{
    public abstract IPromise<T, TReason> Then(Action<T> onResolve, Action<TReason> onReject);

    IPromise<T> IPromise<T>.Then(Action<T> onResolve, Action<Exception> onReject) =>
        Then(onResolve, reason => onReject.InvokeFromReason(reason));

    IPromise IPromise.Then(Action onResolve, Action<Exception> onReject) =>
        Then(value => onResolve.Blind(value), reason => onReject.InvokeFromReason(reason));

    /// <summary>A subscriber's failure is reported; it reaches neither the settling code nor the other subscribers.</summary>
    protected static void Notify<TArgument>(Action<TArgument> callback, TArgument argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            PromiseFramework.ReportUnhandledException<T, TReason>(exception);
        }
    }
}
