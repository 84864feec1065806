/*
 * Combines Then, ThenSelect, ThenContinueWith and the Promise helpers into further operators.
 * Their versions differ in what the promise carries: nothing, a value, or a value and a typed
 * reason. The class keeps no state between calls: values and reasons travel in closures, and
 * results settle through callbacks on the source.
 */
using System.Reactive.Concurrency;

namespace Packages.Promises;

/// <summary>The promise operators. Disposing an operator's result never cancels its source.</summary>
public static partial class MiscExtensions
{
    /// <summary>
    /// A promise that already is an IPromise&lt;Unit&gt; comes back as is, so the caller may hold
    /// the source itself and not a new promise.
    /// </summary>
    public static IPromise<Unit> ToUnitPromise(this IPromise promise) =>
        promise as IPromise<Unit> ?? promise.ThenSelect(() => Unit.Default);

    public static IPromise<Unit, TReason> ToUnitPromise<T, TReason>(this IPromise<T, TReason> promise) =>
        promise as IPromise<Unit, TReason> ?? promise.ThenSelect<T, Unit, TReason>(Return.Unit);

    /// <summary>Settles like the source, but on the main thread and never within the call that settled the source.</summary>
    public static IPromise OnMainThread(this IPromise promise) =>
        promise.ThenContinueWith(Promise.NewFrame, reason => Promise.NewFrame().ThenContinueWith(() => Promise.Reject(reason)));

    /// <summary>
    /// The value waits in a closure while the frame passes. For a rejection the frame promise
    /// resolves first, and the rejected promise returned after it makes the result reject with the
    /// same reason.
    /// </summary>
    public static IPromise<T> OnMainThread<T>(this IPromise<T> promise) =>
        promise.ThenContinueWith(
            value => Promise.NewFrame().ThenSelect(() => value),
            reason => Promise.NewFrame().ThenContinueWith(() => Promise.Reject<T>(reason)));

    public static IPromise<T, TReason> OnMainThread<T, TReason>(this IPromise<T, TReason> promise) =>
        promise.ThenContinueWith<T, T, TReason, TReason>(
            value => Promise.NewFrame().ThenContinueWith(() => Promise.Resolve<T, TReason>(value)),
            reason => Promise.NewFrame().ThenContinueWith(() => Promise.Reject<T, TReason>(reason)));

    /// <summary>Waits for a side promise too, and keeps the source's value.</summary>
    public static IPromise WaitFor(this IPromise promise, Func<IPromise> onResolve) => promise.ThenContinueWith(onResolve);

    /// <summary>
    /// onResolve is not called if the source rejects. If the side promise rejects, the result
    /// rejects with that reason and the value is not delivered.
    /// </summary>
    public static IPromise<T> WaitFor<T>(this IPromise<T> promise, Func<T, IPromise> onResolve) =>
        promise.ThenContinueWith(value => onResolve(value).ThenSelect(() => value));

    public static IPromise<T, TReason> WaitFor<T, TSide, TReason>(
        this IPromise<T, TReason> promise, Func<T, IPromise<TSide, TReason>> onResolve) =>
        promise.ThenContinueWith(value => onResolve(value).ThenSelect(_ => value));

    /// <summary>A copy whose disposal detaches its own subscribers while the source carries on.</summary>
    public static IDisposablePromise CreateDisposablePromise(this IPromise promise) =>
        Create.New(copy => promise.Then(copy.Resolve, copy.Reject));

    /// <summary>
    /// A disposed copy is no longer pending, so a later Resolve or Reject from the source is
    /// ignored.
    /// </summary>
    public static IDisposablePromise<T> CreateDisposablePromise<T>(this IPromise<T> promise) =>
        Create.New<T>(copy => promise.Then(copy.Resolve, copy.Reject));

    public static IDisposablePromise<T, TReason> CreateDisposablePromise<T, TReason>(this IPromise<T, TReason> promise) =>
        Create.New<T, TReason>(copy => promise.Then(copy.Resolve, copy.Reject));

    /// <summary>Races the source against a timer. The loser is not cancelled.</summary>
    public static IPromise Timeout(this IPromise promise, TimeSpan timeout, IScheduler? scheduler = null) =>
        Promise.Race(promise, Promise.Timer(timeout, scheduler).ThenContinueWith(() => Promise.Reject(new TimeoutException())));

    /// <summary>
    /// The timer branch can only reject, so a value must come from the source. With a timeout of 2
    /// s and a source that takes 3 s, the result rejects after 2 s.
    /// </summary>
    public static IPromise<T> Timeout<T>(this IPromise<T> promise, TimeSpan timeout, IScheduler? scheduler = null) =>
        Promise.Race(promise, Promise.Timer(timeout, scheduler).ThenContinueWith(() => Promise.Reject<T>(new TimeoutException())));

    /// <summary>
    /// The caller supplies the reason, since a TimeoutException need not be a TReason.
    /// </summary>
    public static IPromise<T, TReason> Timeout<T, TReason>(
        this IPromise<T, TReason> promise, TimeSpan timeout, TReason reason, IScheduler? scheduler = null) =>
        Promise.Race(promise, Promise.Timer(timeout, scheduler).ThenContinueWith(() => Promise.Reject<T, TReason>(reason)));
}
