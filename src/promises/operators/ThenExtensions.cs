/*
 * Implements the operators on top of the two-handler Then of the promise interfaces. The
 * ThenSelect and ThenContinueWith overloads create a result promise with Create.New and subscribe
 * to the source inside its executor, and the handlers then settle that result. ThenSelect works
 * with a function's return value, ThenContinueWith with the promise a function returns. The
 * overloads differ in the form of source and result, and in whether a rejection is passed on or
 * given to a handler.
 */
namespace Packages.Promises;

/// <summary><c>Then</c> subscribes, <c>ThenSelect</c> maps and <c>ThenContinueWith</c> follows another promise.</summary>
public static class ThenExtensions
{
    /// <summary>
    /// This subscription ignores a rejection but does not consume it: the source stays rejected for
    /// its other subscribers.
    /// </summary>
    public static IPromise Then(this IPromise promise, Action onResolve) => promise.Then(onResolve, Do.Nothing);

    public static IPromise<T> Then<T>(this IPromise<T> promise, Action<T> onResolve) => promise.Then(onResolve, Do.Nothing);

    public static IPromise<T, TReason> Then<T, TReason>(this IPromise<T, TReason> promise, Action<T> onResolve) =>
        promise.Then(onResolve, Do.Nothing);

    /// <summary>
    /// The argument is evaluated at the call, before the source settles. Pass a function instead to
    /// compute the value later.
    /// </summary>
    public static IPromise<TResult> ThenSelect<TResult>(this IPromise promise, TResult onResolve) =>
        promise.ThenSelect<TResult>(() => onResolve);

    public static IPromise<TResult, TReason> ThenSelect<T, TResult, TReason>(this IPromise<T, TReason> promise, TResult onResolve) =>
        promise.ThenSelect<T, TResult, TReason>(_ => onResolve);

    /// <summary>
    /// TryResolve receives the function itself, not its value. If the function were called here and
    /// threw, the exception would end in Notify, which only reports it, and the result would stay
    /// pending.
    /// </summary>
    public static IPromise<TResult> ThenSelect<TResult>(this IPromise promise, Func<TResult> onResolve) =>
        Create.New<TResult>(result => promise.Then(() => result.TryResolve(onResolve), result.Reject));

    /// <summary>
    /// If the source rejects, onResolve is not called and the exception goes to the result
    /// unchanged.
    /// </summary>
    public static IPromise<TResult> ThenSelect<T, TResult>(this IPromise<T> promise, Func<T, TResult> onResolve) =>
        Create.New<TResult>(result => promise.Then(value => result.TryResolve(onResolve, value), result.Reject));

    /// <summary>
    /// Source and result share TReason, so the typed reason passes without conversion.
    /// </summary>
    public static IPromise<TResult, TReason> ThenSelect<T, TResult, TReason>(
        this IPromise<T, TReason> promise, Func<T, TResult> onResolve) =>
        Create.New<TResult, TReason>(result => promise.Then(value => result.TryResolve(onResolve, value), result.Reject));

    /// <summary>
    /// The return value of onReject resolves the result, so a rejected source becomes a success
    /// here.
    /// </summary>
    public static IPromise<TResult> ThenSelect<TResult>(
        this IPromise promise, Func<TResult> onResolve, Func<Exception, TResult> onReject) =>
        Create.New<TResult>(result => promise.Then(() => result.TryResolve(onResolve), reason => result.TryResolve(onReject, reason)));

    /// <summary>
    /// With v =&gt; v * 2 and _ =&gt; -1 as handlers, the value 3 gives 6 and a rejection gives -1.
    /// </summary>
    public static IPromise<TResult> ThenSelect<T, TResult>(
        this IPromise<T> promise, Func<T, TResult> onResolve, Func<Exception, TResult> onReject) =>
        Create.New<TResult>(result => promise.Then(
            value => result.TryResolve(onResolve, value),
            reason => result.TryResolve(onReject, reason)));

    /// <summary>
    /// onReject sees the TReason itself, not an exception made from it.
    /// </summary>
    public static IPromise<TResult, TReason> ThenSelect<T, TResult, TReason>(
        this IPromise<T, TReason> promise, Func<T, TResult> onResolve, Func<TReason, TResult> onReject) =>
        Create.New<TResult, TReason>(result => promise.Then(
            value => result.TryResolve(onResolve, value),
            reason => result.TryResolve(onReject, reason)));

    /// <summary>
    /// After the source resolves, the result stays pending until the promise from onResolve
    /// settles. TryContinue gets the function uncalled, for the same reason as TryResolve in
    /// ThenSelect.
    /// </summary>
    public static IPromise ThenContinueWith(this IPromise promise, Func<IPromise> onResolve) =>
        Create.New(result => promise.Then(() => result.TryContinue(onResolve), result.Reject));

    public static IPromise ThenContinueWith<T>(this IPromise<T> promise, Func<T, IPromise> onResolve) =>
        Create.New(result => promise.Then(value => result.TryContinue(onResolve, value), result.Reject));

    /// <summary>
    /// The cast chooses the Then whose reject handler takes an Exception, which the untyped
    /// result's Reject needs. A reason such as the string "busy" thus arrives wrapped in a
    /// PromiseException.
    /// </summary>
    public static IPromise ThenContinueWith<T, TReason>(this IPromise<T, TReason> promise, Func<T, IPromise> onResolve) =>
        Create.New(result => ((IPromise<T>)promise).Then(value => result.TryContinue(onResolve, value), result.Reject));

    public static IPromise<TResult> ThenContinueWith<TResult>(this IPromise promise, Func<IPromise<TResult>> onResolve) =>
        Create.New<TResult>(result => promise.Then(() => result.TryContinue(onResolve), result.Reject));

    public static IPromise<TResult> ThenContinueWith<T, TResult>(this IPromise<T> promise, Func<T, IPromise<TResult>> onResolve) =>
        Create.New<TResult>(result => promise.Then(value => result.TryContinue(onResolve, value), result.Reject));

    /// <summary>
    /// The cast is needed here too: the result rejects with exceptions, the source with TReason.
    /// </summary>
    public static IPromise<TResult> ThenContinueWith<T, TResult, TReason>(
        this IPromise<T, TReason> promise, Func<T, IPromise<TResult>> onResolve) =>
        Create.New<TResult>(result => ((IPromise<T>)promise).Then(value => result.TryContinue(onResolve, value), result.Reject));

    /// <summary>
    /// The source rejects with an Exception but the result needs a TReason, so result.Reject does
    /// not fit as a handler. OnFailure gets both the result and the exception instead.
    /// </summary>
    public static IPromise<TResult, TReason> ThenContinueWith<TResult, TReason>(
        this IPromise promise, Func<IPromise<TResult, TReason>> onResolve) =>
        Create.New<TResult, TReason>(result => promise.Then(
            () => result.TryContinue(onResolve),
            reason => PromiseFramework.OnFailure(result, reason)));

    public static IPromise<TResult, TReason> ThenContinueWith<T, TResult, TReason>(
        this IPromise<T> promise, Func<T, IPromise<TResult, TReason>> onResolve) =>
        Create.New<TResult, TReason>(result => promise.Then(
            value => result.TryContinue(onResolve, value),
            reason => PromiseFramework.OnFailure(result, reason)));

    /// <summary>
    /// No OnFailure is needed, as source and result share TReason and Reject fits directly.
    /// </summary>
    public static IPromise<TResult, TReason> ThenContinueWith<T, TResult, TReason>(
        this IPromise<T, TReason> promise, Func<T, IPromise<TResult, TReason>> onResolve) =>
        Create.New<TResult, TReason>(result => promise.Then(value => result.TryContinue(onResolve, value), result.Reject));

    /// <summary>
    /// If onReject returns a promise that resolves, the result resolves although the source
    /// rejected. To keep the failure, onReject must return a rejected promise, as OnMainThread
    /// does.
    /// </summary>
    public static IPromise ThenContinueWith(this IPromise promise, Func<IPromise> onResolve, Func<Exception, IPromise> onReject) =>
        Create.New(result => promise.Then(() => result.TryContinue(onResolve), reason => result.TryContinue(onReject, reason)));

    public static IPromise<TResult> ThenContinueWith<TResult>(
        this IPromise promise, Func<IPromise<TResult>> onResolve, Func<Exception, IPromise<TResult>> onReject) =>
        Create.New<TResult>(result => promise.Then(() => result.TryContinue(onResolve), reason => result.TryContinue(onReject, reason)));

    /// <summary>
    /// onReject takes the place of OnFailure: the caller decides how an Exception becomes a typed
    /// outcome.
    /// </summary>
    public static IPromise<TResult, TReason> ThenContinueWith<TResult, TReason>(
        this IPromise promise, Func<IPromise<TResult, TReason>> onResolve, Func<Exception, IPromise<TResult, TReason>> onReject) =>
        Create.New<TResult, TReason>(result => promise.Then(
            () => result.TryContinue(onResolve),
            reason => result.TryContinue(onReject, reason)));

    /// <summary>
    /// The value goes to onResolve and no further, as the result carries none.
    /// </summary>
    public static IPromise ThenContinueWith<T>(this IPromise<T> promise, Func<T, IPromise> onResolve, Func<Exception, IPromise> onReject) =>
        Create.New(result => promise.Then(value => result.TryContinue(onResolve, value), reason => result.TryContinue(onReject, reason)));

    public static IPromise<TResult> ThenContinueWith<T, TResult>(
        this IPromise<T> promise, Func<T, IPromise<TResult>> onResolve, Func<Exception, IPromise<TResult>> onReject) =>
        Create.New<TResult>(result => promise.Then(
            value => result.TryContinue(onResolve, value),
            reason => result.TryContinue(onReject, reason)));

    public static IPromise<TResult, TReason> ThenContinueWith<T, TResult, TReason>(
        this IPromise<T> promise, Func<T, IPromise<TResult, TReason>> onResolve, Func<Exception, IPromise<TResult, TReason>> onReject) =>
        Create.New<TResult, TReason>(result => promise.Then(
            value => result.TryContinue(onResolve, value),
            reason => result.TryContinue(onReject, reason)));

    /// <summary>
    /// Unlike the overload without onReject, this one needs no cast: the handler takes the TReason
    /// as it is, so nothing is wrapped.
    /// </summary>
    public static IPromise ThenContinueWith<T, TReason>(
        this IPromise<T, TReason> promise, Func<T, IPromise> onResolve, Func<TReason, IPromise> onReject) =>
        Create.New(result => promise.Then(value => result.TryContinue(onResolve, value), reason => result.TryContinue(onReject, reason)));

    public static IPromise<TResult> ThenContinueWith<T, TResult, TReason>(
        this IPromise<T, TReason> promise, Func<T, IPromise<TResult>> onResolve, Func<TReason, IPromise<TResult>> onReject) =>
        Create.New<TResult>(result => promise.Then(
            value => result.TryContinue(onResolve, value),
            reason => result.TryContinue(onReject, reason)));

    /// <summary>
    /// Both handlers return promises with TNewReason, so the reason type can change: a source with
    /// string reasons can lead to a result with int reasons. A caller that keeps the type names it
    /// twice, as OnMainThread does.
    /// </summary>
    public static IPromise<TResult, TNewReason> ThenContinueWith<T, TResult, TReason, TNewReason>(
        this IPromise<T, TReason> promise,
        Func<T, IPromise<TResult, TNewReason>> onResolve,
        Func<TReason, IPromise<TResult, TNewReason>> onReject) =>
        Create.New<TResult, TNewReason>(result => promise.Then(
            value => result.TryContinue(onResolve, value),
            reason => result.TryContinue(onReject, reason)));
}
