/*
 * Adds conditions to promise chains. ThenIfTrue and ThenIfFalse run a side effect through the
 * filter made by When, ThenConditionally picks one of two continuations by a bool, and Where and
 * ThenRejectIfFalse turn a value that fails a test into a rejection. The rejecting operators do so
 * by returning a ready resolved or rejected promise from a ThenContinueWith callback.
 */
namespace Packages.Promises;

public static partial class MiscExtensions
{
    public static IPromise<bool> ThenIfTrue(this IPromise<bool> promise, Action ifTrue) => promise.Then(When(true, ifTrue));

    public static IPromise<bool> ThenIfTrue(this IPromise<bool> promise, Action ifTrue, Action<Exception> onReject) =>
        promise.Then(When(true, ifTrue), onReject);

    public static IPromise<bool> ThenIfFalse(this IPromise<bool> promise, Action ifFalse) => promise.Then(When(false, ifFalse));

    public static IPromise<bool> ThenIfFalse(this IPromise<bool> promise, Action ifFalse, Action<Exception> onReject) =>
        promise.Then(When(false, ifFalse), onReject);

    /// <summary>
    /// The branches are functions, so the one not chosen is not called and its work does not start.
    /// </summary>
    public static IPromise ThenConditionally(this IPromise<bool> promise, Func<IPromise> ifTrue, Func<IPromise> ifFalse) =>
        promise.ThenContinueWith(value => value ? ifTrue() : ifFalse());

    /// <summary>
    /// onReject goes into the same call as the branches and supplies the promise to follow when the
    /// source is rejected.
    /// </summary>
    public static IPromise ThenConditionally(
        this IPromise<bool> promise, Func<IPromise> ifTrue, Func<IPromise> ifFalse, Func<Exception, IPromise> onReject) =>
        promise.ThenContinueWith(value => value ? ifTrue() : ifFalse(), onReject);

    public static IPromise<T> ThenConditionally<T>(this IPromise<bool> promise, Func<IPromise<T>> ifTrue, Func<IPromise<T>> ifFalse) =>
        promise.ThenContinueWith(value => value ? ifTrue() : ifFalse());

    public static IPromise<T> ThenConditionally<T>(
        this IPromise<bool> promise, Func<IPromise<T>> ifTrue, Func<IPromise<T>> ifFalse, Func<Exception, IPromise<T>> onReject) =>
        promise.ThenContinueWith(value => value ? ifTrue() : ifFalse(), onReject);

    public static IPromise<T, TReason> ThenConditionally<T, TReason>(
        this IPromise<bool> promise, Func<IPromise<T, TReason>> ifTrue, Func<IPromise<T, TReason>> ifFalse) =>
        promise.ThenContinueWith(value => value ? ifTrue() : ifFalse());

    public static IPromise<T, TReason> ThenConditionally<T, TReason>(
        this IPromise<bool> promise,
        Func<IPromise<T, TReason>> ifTrue,
        Func<IPromise<T, TReason>> ifFalse,
        Func<Exception, IPromise<T, TReason>> onReject) =>
        promise.ThenContinueWith(value => value ? ifTrue() : ifFalse(), onReject);

    /// <summary>
    /// The caller builds the exception up front, even if the value turns out to be true.
    /// </summary>
    public static IPromise<bool> ThenRejectIfFalse(this IPromise<bool> promise, Exception ifFalse) =>
        promise.ThenContinueWith(value => value ? Promise.Resolve(true) : Promise.Reject<bool>(ifFalse));

    /// <summary>
    /// The bool serves as its own predicate, and the reason ignores the value, which can only be
    /// false there.
    /// </summary>
    public static IPromise<bool, TReason> ThenRejectIfFalse<TReason>(this IPromise<bool, TReason> promise, TReason ifFalse) =>
        promise.Where(Return.Self, _ => ifFalse);

    public static IPromise Where(this IPromise promise, Func<bool> predicate) =>
        promise.ThenContinueWith(() => predicate() ? Promise.Resolve() : Promise.Reject(new WhereException()));

    /// <summary>
    /// The exception is given the refused value: with a test for positive numbers, 5 passes and -1
    /// rejects with a WhereException made from -1.
    /// </summary>
    public static IPromise<T> Where<T>(this IPromise<T> promise, Func<T, bool> predicate) =>
        promise.ThenContinueWith(value => predicate(value) ? Promise.Resolve(value) : Promise.Reject<T>(new WhereException(value)));

    /// <summary>
    /// A reason of an arbitrary TReason cannot be built here, so the caller makes it from the
    /// refused value; ifFalse is not called when the predicate holds.
    /// </summary>
    public static IPromise<T, TReason> Where<T, TReason>(
        this IPromise<T, TReason> promise, Func<T, bool> predicate, Func<T, TReason> ifFalse) =>
        promise.ThenContinueWith(value =>
            predicate(value) ? Promise.Resolve<T, TReason>(value) : Promise.Reject<T, TReason>(ifFalse(value)));

    /// <summary>
    /// Wraps an action so that it runs for just one of the two bools: When(false, action) ignores
    /// true and runs on false.
    /// </summary>
    private static Action<bool> When(bool expected, Action action) => value =>
    {
        if (value == expected)
            action();
    };
}
