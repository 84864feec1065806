/*
 * Lets a chain observe, replace or translate rejections, and run code however the source settles.
 * Handle and Finally go through Then and add side effects; Catch and FinallySelect go through
 * ThenSelect and end in a value; TryToCatch and FinallyContinueWith go through ThenContinueWith
 * and follow another promise. ThenSelectError keeps a rejection but changes its reason. In the
 * Finally group, Blind fits the parameterless callback to the slots that pass an argument.
 */
namespace Packages.Promises;

public static partial class MiscExtensions
{
    /// <summary>Watches for a rejection; the promise stays rejected for everybody else.</summary>
    public static IPromise Handle(this IPromise promise, Action<Exception> onReject) => promise.Then(Do.Nothing, onReject);

    public static IPromise<T> Handle<T>(this IPromise<T> promise, Action<Exception> onReject) => promise.Then(Do.Nothing, onReject);

    public static IPromise<T, TReason> Handle<T, TReason>(this IPromise<T, TReason> promise, Action<TReason> onReject) =>
        promise.Then(Do.Nothing, onReject);

    /// <summary>Resolves whichever way the source settles.</summary>
    public static IPromise Catch(this IPromise promise) => promise.ThenSelect<object?>(Return.Null, Return.Null);

    /// <summary>
    /// Both sides become an outcome, so a rejection turns into data that the combinators can
    /// collect.
    /// </summary>
    public static IPromise<IPromiseOutcome<T, Exception>> Catch<T>(this IPromise<T> promise) =>
        promise.ThenSelect(ValueOutcome<T, Exception>.Create, ReasonOutcome<T, Exception>.Create);

    public static IPromise<IPromiseOutcome<T, TReason>, TReason> Catch<T, TReason>(this IPromise<T, TReason> promise) =>
        promise.ThenSelect(ValueOutcome<T, TReason>.Create, ReasonOutcome<T, TReason>.Create);

    /// <summary>
    /// The catcher is called for a rejection alone, and its result takes the place of the missing
    /// value.
    /// </summary>
    public static IPromise<T> Catch<T>(this IPromise<T> promise, Func<Exception, T> catcher) => promise.ThenSelect(Return.Self, catcher);

    public static IPromise<T, TReason> Catch<T, TReason>(this IPromise<T, TReason> promise, Func<TReason, T> catcher) =>
        promise.ThenSelect(Return.Self, catcher);

    /// <summary>Falls back on another promise after a rejection; chained calls form a list of fallbacks.</summary>
    public static IPromise TryToCatch(this IPromise promise, Func<Exception, IPromise> catcher) =>
        promise.ThenContinueWith(Promise.Resolve, catcher);

    /// <summary>
    /// The catcher's promise may reject too, and a further TryToCatch then sees the newer reason:
    /// if the source fails with A and the first fallback with B, the second fallback gets B.
    /// </summary>
    public static IPromise<T> TryToCatch<T>(this IPromise<T> promise, Func<Exception, IPromise<T>> catcher) =>
        promise.ThenContinueWith<T, T>(Promise.Resolve, catcher);

    /// <summary>
    /// Also changes the reason type: the value is wrapped anew as a promise with TReason, and the
    /// Exception goes no further than the catcher.
    /// </summary>
    public static IPromise<T, TReason> TryToCatch<T, TReason>(this IPromise<T> promise, Func<Exception, IPromise<T, TReason>> catcher) =>
        promise.ThenContinueWith(Promise.Resolve<T, TReason>, catcher);

    public static IPromise<T, TReason> TryToCatch<T, TReason>(
        this IPromise<T, TReason> promise, Func<TReason, IPromise<T, TReason>> catcher) =>
        promise.ThenContinueWith(Promise.Resolve<T, TReason>, catcher);

    public static IPromise<T> TryToCatch<T, TReason>(this IPromise<T, TReason> promise, Func<TReason, IPromise<T>> catcher) =>
        promise.ThenContinueWith<T, T, TReason>(Promise.Resolve, catcher);

    /// <summary>
    /// The resolve side takes no argument here, so onSettled fits as it is; the reject side needs
    /// Blind to drop the exception.
    /// </summary>
    public static IPromise Finally(this IPromise promise, Action onSettled) => promise.Then(onSettled, onSettled.Blind);

    public static IPromise<T> Finally<T>(this IPromise<T> promise, Action onSettled) => promise.Then(onSettled.Blind, onSettled.Blind);

    public static IPromise<T, TReason> Finally<T, TReason>(this IPromise<T, TReason> promise, Action onSettled) =>
        promise.Then(onSettled.Blind, onSettled.Blind);

    /// <summary>
    /// The result of onSettled replaces value and reason alike, so later steps do not see why the
    /// source was rejected.
    /// </summary>
    public static IPromise<T> FinallySelect<T>(this IPromise promise, Func<T> onSettled) => promise.ThenSelect(onSettled, onSettled.Blind);

    /// <summary>
    /// The promise from onSettled decides the result, and the source's own reason is not passed on.
    /// </summary>
    public static IPromise FinallyContinueWith(this IPromise promise, Func<IPromise> onSettled) =>
        promise.ThenContinueWith(onSettled, onSettled.Blind);

    public static IPromise<T> FinallyContinueWith<T>(this IPromise promise, Func<IPromise<T>> onSettled) =>
        promise.ThenContinueWith<T>(onSettled, onSettled.Blind);

    public static IPromise<T, TReason> FinallyContinueWith<T, TReason>(this IPromise promise, Func<IPromise<T, TReason>> onSettled) =>
        promise.ThenContinueWith<T, TReason>(onSettled, onSettled.Blind);

    /// <summary>
    /// The result type needs a value where the source has none, so Unit fills the slot.
    /// </summary>
    public static IPromise<Unit, TReason> ThenSelectError<TReason>(this IPromise promise, Func<Exception, TReason> errorTransformer) =>
        promise.ThenContinueWith(
            () => Promise.Resolve<Unit, TReason>(Unit.Default),
            reason => Promise.Reject<Unit, TReason>(errorTransformer(reason)));

    public static IPromise<T, TReason> ThenSelectError<T, TReason>(this IPromise<T> promise, Func<Exception, TReason> errorTransformer) =>
        promise.ThenContinueWith(Promise.Resolve<T, TReason>, reason => Promise.Reject<T, TReason>(errorTransformer(reason)));

    /// <summary>
    /// Rejecting again inside the continuation is what keeps the failure; returning the new reason
    /// through ThenSelect would resolve the promise with it. Any and Aggregate rely on this to turn
    /// a list of exceptions into one.
    /// </summary>
    public static IPromise<T, TNewReason> ThenSelectError<T, TReason, TNewReason>(
        this IPromise<T, TReason> promise, Func<TReason, TNewReason> errorTransformer) =>
        promise.ThenContinueWith(Promise.Resolve<T, TNewReason>, reason => Promise.Reject<T, TNewReason>(errorTransformer(reason)));
}
