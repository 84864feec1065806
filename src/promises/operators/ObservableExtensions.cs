/*
 * Turns promises into streams and streams into promises. ToObservable gives each subscription its
 * own disposable copy of the promise, and the SelectMany and ContinueWith overloads build on it.
 * In the other direction the FirstToPromise overloads end in First, and differ in what happens
 * when the stream completes without a value.
 */
namespace Packages.Promises;

/// <summary>Bridges between promises and streams.</summary>
public static class ObservableExtensions
{
    public static IObservable<Unit> ToObservable(this IPromise promise) => promise.ToUnitPromise().ToObservable();

    /// <summary>A cold stream of the promise's one value. Ending a subscription leaves the promise alone.</summary>
    public static IObservable<T> ToObservable<T>(this IPromise<T> promise) => Observable.Create<T>(observer =>
    {
        // The copy doubles as the subscription: disposing it detaches this observer and leaves the
        // source's other subscribers in place.
        var copy = promise.CreateDisposablePromise();
        copy.Then(
            value =>
            {
                observer.OnNext(value);
                observer.OnCompleted();
            },
            observer.OnError);
        return copy;
    });

    /// <summary>A promise of the stream's first value; it never settles if the stream ends without one.</summary>
    public static IPromise<T> FirstToPromise<T>(this IObservable<T> observable) => observable.FirstToPromise<T, Exception>(Return.Self);

    public static IPromise<T, TReason> FirstToPromise<T, TReason>(
        this IObservable<T> observable, Func<Exception, TReason> errorTransformer) =>
        First(observable, errorTransformer, facade => facade.Dispose());

    public static IPromise<T> FirstToPromise<T>(this IObservable<T> observable, Exception ifStreamEmpty) =>
        observable.FirstToPromise(ifStreamEmpty, Return.Self);

    /// <summary>
    /// If a value has come first, the rejection is ignored because the facade is no longer pending.
    /// </summary>
    public static IPromise<T, TReason> FirstToPromise<T, TReason>(
        this IObservable<T> observable, TReason ifStreamEmpty, Func<Exception, TReason> errorTransformer) =>
        First(observable, errorTransformer, facade => facade.Reject(ifStreamEmpty));

    /// <summary>Starts a promise for every value and delivers the results as they resolve.</summary>
    public static IObservable<TResult> SelectMany<T, TResult>(this IObservable<T> observable, Func<T, IPromise<TResult>> promise) =>
        observable.SelectMany(value => promise(value).ToObservable());

    /// <summary>
    /// The two type arguments pick the overload without TReason. A rejection then reaches the
    /// stream as an exception, and a reason that is not one is wrapped in a PromiseException.
    /// </summary>
    public static IObservable<TResult> SelectMany<T, TResult, TReason>(
        this IObservable<T> observable, Func<T, IPromise<TResult, TReason>> promise) =>
        SelectMany<T, TResult>(observable, promise);

    /// <summary>
    /// The handler sits inside the selector, so it answers for each promise separately, before its
    /// result joins the stream.
    /// </summary>
    public static IObservable<TResult> SelectMany<T, TResult, TReason>(
        this IObservable<T> observable, Func<T, IPromise<TResult, TReason>> promise, Func<TReason, TResult> errorHandler) =>
        SelectMany<T, TResult>(observable, value => promise(value).Catch(errorHandler));

    /// <summary>Once the stream completes, starts a promise for its last value.</summary>
    public static IObservable<TResult> ContinueWith<T, TResult>(this IObservable<T> observable, Func<T, IPromise<TResult>> promise) =>
        observable.TakeLastBuffer(1).SelectMany(last => last.Count == 0 ? Observable.Empty<TResult>() : promise(last[0]).ToObservable());

    /// <summary>
    /// For the values 1, 2, 3 a promise is started for 3 alone, after completion; an empty stream
    /// starts none and completes empty.
    /// </summary>
    public static IObservable<TResult> ContinueWith<T, TResult, TReason>(
        this IObservable<T> observable, Func<T, IPromise<TResult, TReason>> promise) =>
        ContinueWith<T, TResult>(observable, promise);

    public static IObservable<TResult> ContinueWith<T, TResult, TReason>(
        this IObservable<T> observable, Func<T, IPromise<TResult, TReason>> promise, Func<TReason, TResult> errorHandler) =>
        ContinueWith<T, TResult>(observable, value => promise(value).Catch(errorHandler));

    /// <summary>
    /// onCompleted runs after a value too, because Take(1) completes right behind it. For the
    /// stream 5, 6 the facade resolves with 5 and onCompleted follows, but Dispose and Reject do
    /// nothing on a settled facade. They take effect when the stream ends empty.
    /// </summary>
    private static IPromise<T, TReason> First<T, TReason>(
        IObservable<T> observable, Func<Exception, TReason> errorTransformer, Action<PromiseFacade<T, TReason>> onCompleted) =>
        Create.New<T, TReason>(facade => observable
            .Take(1)
            .Subscribe(facade.Resolve, error => facade.TryReject(errorTransformer, error), () => onCompleted(facade)));
}
