using System.Reactive.Concurrency;

namespace Packages.Promises;

public static partial class Promise
{
    [Obsolete("Use Non-Generic Promises")]
    public static IPromise<Unit> ResolveUnit() => Resolve(Unit.Default);

    [Obsolete("Use Non-Generic Promises")]
    public static IPromise<Unit> RejectUnit(Exception exception) => Reject<Unit>(exception);

    [Obsolete("just remove this")]
    public static IPromise<T> Cast<T>(IPromise<T> promise) => promise;

    [Obsolete("just remove this")]
    public static IPromise<T> Cast<T, TReason>(IPromise<T, TReason> promise) => promise;

    [Obsolete("Use .All().ThenSelect()")]
    public static IPromise<TResult> CombineAll<T, TResult>(IEnumerable<IPromise<T>> promises, Func<IEnumerable<T>, TResult> combiner) =>
        promises.All().ThenSelect(values => combiner(values));

    [Obsolete("Use .All().ThenSelect()")]
    public static IPromise<TResult, TReason> CombineAll<T, TResult, TReason>(
        IEnumerable<IPromise<T, TReason>> promises, Func<IEnumerable<T>, TResult> combiner) =>
        promises.All().ThenSelect(values => combiner(values));

    [Obsolete("Use .All().ThenSelect()")]
    public static IPromise<TResult> All<T, TResult>(IEnumerable<IPromise<T>> promises, Func<IEnumerable<T>, TResult> combiner) =>
        promises.All().ThenSelect(values => combiner(values));

    [Obsolete("Use .All().ThenSelect()")]
    public static IPromise<TResult, TReason> All<T, TResult, TReason>(
        IEnumerable<IPromise<T, TReason>> promises, Func<IEnumerable<T>, TResult> combiner) =>
        promises.All().ThenSelect(values => combiner(values));

    [Obsolete("Use .CombineWith()")]
    public static IPromise<TResult> All<T1, T2, TResult>(IPromise<T1> p1, IPromise<T2> p2, Func<T1, T2, TResult> combiner) =>
        p1.CombineWith(p2, combiner);

    [Obsolete("Use .CombineWith()")]
    public static IPromise<TResult, TReason> All<T1, T2, TResult, TReason>(
        IPromise<T1, TReason> p1, IPromise<T2, TReason> p2, Func<T1, T2, TResult> combiner) =>
        p1.CombineWith(p2, combiner);

    [Obsolete("Use .CombineWith()")]
    public static IPromise<TResult> All<T1, T2, T3, TResult>(
        IPromise<T1> p1, IPromise<T2> p2, IPromise<T3> p3, Func<T1, T2, T3, TResult> combiner) =>
        p1.CombineWith(p2, p3, combiner);

    [Obsolete("Use .CombineWith()")]
    public static IPromise<TResult, TReason> All<T1, T2, T3, TResult, TReason>(
        IPromise<T1, TReason> p1, IPromise<T2, TReason> p2, IPromise<T3, TReason> p3, Func<T1, T2, T3, TResult> combiner) =>
        p1.CombineWith(p2, p3, combiner);

    [Obsolete("Use .CombineWith()")]
    public static IPromise<TResult> All<T1, T2, T3, T4, TResult>(
        IPromise<T1> p1, IPromise<T2> p2, IPromise<T3> p3, IPromise<T4> p4, Func<T1, T2, T3, T4, TResult> combiner) =>
        p1.CombineWith(p2, p3, p4, combiner);

    [Obsolete("Use .CombineWith()")]
    public static IPromise<TResult, TReason> All<T1, T2, T3, T4, TResult, TReason>(
        IPromise<T1, TReason> p1,
        IPromise<T2, TReason> p2,
        IPromise<T3, TReason> p3,
        IPromise<T4, TReason> p4,
        Func<T1, T2, T3, T4, TResult> combiner) =>
        p1.CombineWith(p2, p3, p4, combiner);

    [Obsolete("use .ThenSelectError() or remove this")]
    public static IPromise<T> Simplify<T, TReason>(IPromise<T, TReason> promise, Func<TReason, Exception> errorTransformer) =>
        promise.ThenSelectError(errorTransformer);

    [Obsolete("no need to use errorTransformer")]
    public static IObservable<TResult> SelectMany<T, TResult, TReason>(
        IObservable<T> observable, Func<T, IPromise<TResult, TReason>> promise, Func<TReason, Exception> errorTransformer) =>
        observable.SelectMany(promise);

    [Obsolete("no need to use errorTransformer")]
    public static IObservable<TResult> ContinueWith<T, TResult, TReason>(
        IObservable<T> observable, Func<T, IPromise<TResult, TReason>> promise, Func<TReason, Exception> errorTransformer) =>
        observable.ContinueWith(promise);

    [Obsolete("Use .ToArray().FirstToPromise()")]
    public static IPromise<T[]> AllToPromise<T>(IObservable<T> observable) => observable.ToArray().FirstToPromise();

    [Obsolete("Use .AllToPromise().ThenSelectError(errorTransformer)")]
    public static IPromise<T[], TReason> AllToPromise<T, TReason>(IObservable<T> observable, Func<Exception, TReason> errorTransformer) =>
        AllToPromise(observable).ThenSelectError(errorTransformer);

    [Obsolete("Use .Catch().ToObservable()")]
    public static IObservable<T> ToObservable<T, TReason>(IPromise<T, TReason> promise, Func<TReason, T> errorCatcher) =>
        promise.Catch(errorCatcher).ToObservable();

    [Obsolete("no need to use errorTransformer")]
    public static IObservable<T> ToObservable<T, TReason>(IPromise<T, TReason> promise, Func<TReason, Exception> errorTransformer) =>
        promise.ToObservable();

    [Obsolete("Use .Aggregate()")]
    public static IPromise<Unit> WaitAll(IPromise promise1, IPromise promise2) => Aggregate(promise1, promise2).ToUnitPromise();

    [Obsolete("Use .Timeout(timeout, reason, scheduler)")]
    public static IPromise<T, TReason> Timeout<T, TReason>(
        IPromise<T, TReason> promise, Func<TReason> reason, TimeSpan timeout, IScheduler? scheduler = null) =>
        promise.Timeout(timeout, reason(), scheduler);

    [Obsolete("Pass ifStreamEmpty as a value instead of a function")]
    public static IPromise<T, TReason> FirstToPromise<T, TReason>(
        IObservable<T> observable, Func<TReason> ifStreamEmpty, Func<Exception, TReason> errorTransformer) =>
        observable.FirstToPromise(ifStreamEmpty(), errorTransformer);
}
