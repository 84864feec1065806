/*
 * Builds the combinators over a sequence of promises from one shared pipeline. CatchAll turns each
 * input into a promise of its outcome, so that a rejection becomes data. Settle runs an
 * AllSettledPromise whose two flags say whether a value or a rejection ends the wait early, and a
 * reducer such as RejectFirst, ResolveFirst or Gather makes the final promise from the outcomes.
 * Flags and reducer must match, since an early end leaves empty slots. Where the reason is a plain
 * Exception, Any and Aggregate collect a list of reasons and Merge folds it into one.
 */
namespace Packages.Promises;

/// <summary>Makes one promise out of a sequence of promises.</summary>
public static class CombineManyExtensions
{
    /// <summary>Settles like the first input to settle.</summary>
    public static IPromise Race(this IEnumerable<IPromise> promises) =>
        Settle(CatchAll(promises), resolveImmediate: true, rejectImmediate: true).ThenContinueWith(outcomes => SettleFirst(outcomes));

    /// <summary>
    /// An empty sequence completes with no outcome, and SettleFirst then throws EmptyRaceException
    /// inside the continuation.
    /// </summary>
    public static IPromise<T> Race<T>(this IEnumerable<IPromise<T>> promises) =>
        Settle(CatchAll(promises), resolveImmediate: true, rejectImmediate: true).ThenContinueWith(outcomes => SettleFirst(outcomes));

    public static IPromise<T, TReason> Race<T, TReason>(this IEnumerable<IPromise<T, TReason>> promises) =>
        Settle(CatchAll(promises), resolveImmediate: true, rejectImmediate: true).ThenContinueWith(outcomes => SettleFirst(outcomes));

    /// <summary>Resolves with every value in input order, or rejects at the first rejection.</summary>
    public static IPromise All(this IEnumerable<IPromise> promises) =>
        Settle(CatchAll(promises), resolveImmediate: false, rejectImmediate: true).ThenContinueWith(outcomes => RejectFirst(outcomes));

    /// <summary>
    /// An empty sequence resolves with an empty list, because RejectFirst finds no rejection.
    /// </summary>
    public static IPromise<IReadOnlyCollection<T>> All<T>(this IEnumerable<IPromise<T>> promises) =>
        Settle(CatchAll(promises), resolveImmediate: false, rejectImmediate: true).ThenContinueWith(outcomes => RejectFirst(outcomes));

    public static IPromise<IReadOnlyCollection<T>, TReason> All<T, TReason>(this IEnumerable<IPromise<T, TReason>> promises) =>
        Settle(CatchAll(promises), resolveImmediate: false, rejectImmediate: true).ThenContinueWith(outcomes => RejectFirst(outcomes));

    /// <summary>Resolves at the first value, or rejects with every reason.</summary>
    public static IPromise Any(this IEnumerable<IPromise> promises) =>
        Settle(CatchAll(promises), resolveImmediate: true, rejectImmediate: false)
            .ThenContinueWith(outcomes => ResolveFirst(outcomes), RejectSingle<object?>)
            .ThenSelectError(Merge);

    /// <summary>
    /// RejectSingle handles a failure of Settle itself, for example on a null sequence, and gives
    /// it the list form that Merge expects. An empty sequence is rejected with an
    /// AggregateException that has no inner exceptions.
    /// </summary>
    public static IPromise<T> Any<T>(this IEnumerable<IPromise<T>> promises) =>
        Settle(CatchAll(promises), resolveImmediate: true, rejectImmediate: false)
            .ThenContinueWith(outcomes => ResolveFirst(outcomes), RejectSingle<T>)
            .ThenSelectError(Merge);

    /// <summary>
    /// The reasons stay an unmerged list in input order; for an empty sequence that list is empty
    /// and the promise is still rejected.
    /// </summary>
    public static IPromise<T, IReadOnlyCollection<TReason>> Any<T, TReason>(this IEnumerable<IPromise<T, TReason>> promises) =>
        Settle(CatchAll(promises), resolveImmediate: true, rejectImmediate: false).ThenContinueWith(outcomes => ResolveFirst(outcomes));

    /// <summary>Waits for every input, then resolves with all values or rejects with all reasons.</summary>
    public static IPromise Aggregate(this IEnumerable<IPromise> promises) =>
        Settle(CatchAll(promises), resolveImmediate: false, rejectImmediate: false)
            .ThenContinueWith(outcomes => Gather(outcomes), RejectSingle<IReadOnlyCollection<object?>>)
            .ThenSelectError(Merge);

    /// <summary>
    /// Inputs that settle with the value 1 and the exceptions A and B reject with an
    /// AggregateException of A and B; if A alone fails, the reason is A itself.
    /// </summary>
    public static IPromise<IReadOnlyCollection<T>> Aggregate<T>(this IEnumerable<IPromise<T>> promises) =>
        Settle(CatchAll(promises), resolveImmediate: false, rejectImmediate: false)
            .ThenContinueWith(outcomes => Gather(outcomes), RejectSingle<IReadOnlyCollection<T>>)
            .ThenSelectError(Merge);

    public static IPromise<IReadOnlyCollection<T>, IReadOnlyCollection<TReason>> Aggregate<T, TReason>(
        this IEnumerable<IPromise<T, TReason>> promises) =>
        Settle(CatchAll(promises), resolveImmediate: false, rejectImmediate: false).ThenContinueWith(outcomes => Gather(outcomes));

    /// <summary>Resolves with the outcome of every input.</summary>
    public static IPromise AllSettled(this IEnumerable<IPromise> promises) =>
        Settle(CatchAll(promises), resolveImmediate: false, rejectImmediate: false);

    /// <summary>
    /// No reducer follows, so rejected inputs appear as outcomes in the result and do not reject
    /// it.
    /// </summary>
    public static IPromise<IReadOnlyCollection<IPromiseOutcome<T, Exception>>> AllSettled<T>(this IEnumerable<IPromise<T>> promises) =>
        Settle(CatchAll(promises), resolveImmediate: false, rejectImmediate: false);

    public static IPromise<IReadOnlyCollection<IPromiseOutcome<T, TReason>>> AllSettled<T, TReason>(
        this IEnumerable<IPromise<T, TReason>> promises) =>
        Settle(CatchAll(promises), resolveImmediate: false, rejectImmediate: false);

    /// <summary>
    /// Makes a new engine for each call, since AllSettledPromise keeps its progress in fields. Race
    /// passes true and true, All false and true, Any true and false; Aggregate and AllSettled pass
    /// false twice and so wait for all inputs.
    /// </summary>
    private static IPromise<IReadOnlyCollection<IPromiseOutcome<T, TReason>>> Settle<T, TReason>(
        IEnumerable<IPromise<IPromiseOutcome<T, TReason>>> outcomes, bool resolveImmediate, bool rejectImmediate) =>
        new AllSettledPromise<T, TReason>(resolveImmediate, rejectImmediate).Run(outcomes);

    // Iterators, so that a missing sequence fails inside the engine's executor and becomes a rejection.
    private static IEnumerable<IPromise<IPromiseOutcome<object?, Exception>>> CatchAll(IEnumerable<IPromise> promises)
    {
        // An input without a value gets an outcome holding null, which lets it share the generic
        // path.
        foreach (var promise in promises)
            yield return promise.ThenSelect(() => ValueOutcome<object?, Exception>.Create(null), ReasonOutcome<object?, Exception>.Create);
    }

    private static IEnumerable<IPromise<IPromiseOutcome<T, Exception>>> CatchAll<T>(IEnumerable<IPromise<T>> promises)
    {
        foreach (var promise in promises)
            yield return promise.Catch();
    }

    private static IEnumerable<IPromise<IPromiseOutcome<T, TReason>>> CatchAll<T, TReason>(IEnumerable<IPromise<T, TReason>> promises)
    {
        foreach (var promise in promises)
            yield return promise.Catch();
    }

    /// <summary>After an early completion the slots of the inputs that are still pending are empty.</summary>
    private static IEnumerable<IPromiseOutcome<T, TReason>> Settled<T, TReason>(IEnumerable<IPromiseOutcome<T, TReason>> outcomes) =>
        outcomes.Where(outcome => outcome is not null);

    /// <summary>
    /// Finding no outcome means that the sequence was empty, as Race does not complete a filled one
    /// before an outcome is in.
    /// </summary>
    private static IPromise<T, TReason> SettleFirst<T, TReason>(IReadOnlyCollection<IPromiseOutcome<T, TReason>> outcomes) =>
        (Settled(outcomes).FirstOrDefault() ?? throw new EmptyRaceException()).ToPromise();

    /// <summary>
    /// Serves All, where a rejection ends the wait. With the slots empty, 5 and a rejection R, the
    /// walk skips the first, adds 5, then returns R and drops the list. Without a rejection the
    /// wait ran to the end, so the list has the values of all inputs in order.
    /// </summary>
    private static IPromise<IReadOnlyCollection<T>, TReason> RejectFirst<T, TReason>(
        IReadOnlyCollection<IPromiseOutcome<T, TReason>> outcomes)
    {
        var values = new List<T>(outcomes.Count);
        foreach (var outcome in Settled(outcomes))
        {
            if (!outcome.Get(out var value, out var reason))
                return Promise.Reject<IReadOnlyCollection<T>, TReason>(reason);
            values.Add(value);
        }

        return Promise.Resolve<IReadOnlyCollection<T>, TReason>(values);
    }

    /// <summary>
    /// The mirror image of RejectFirst, for Any: a value wins and the reasons gathered so far are
    /// dropped. Reaching the end means that no input gave a value, so the list has a reason for
    /// each of them.
    /// </summary>
    private static IPromise<T, IReadOnlyCollection<TReason>> ResolveFirst<T, TReason>(
        IReadOnlyCollection<IPromiseOutcome<T, TReason>> outcomes)
    {
        var reasons = new List<TReason>(outcomes.Count);
        foreach (var outcome in Settled(outcomes))
        {
            if (outcome.Get(out var value, out var reason))
                return Promise.Resolve<T, IReadOnlyCollection<TReason>>(value);
            reasons.Add(reason);
        }

        return Promise.Reject<T, IReadOnlyCollection<TReason>>(reasons);
    }

    /// <summary>
    /// Reads the slots without Settled, so it must follow a Settle with both flags false, which
    /// leaves no slot empty. A single reason is enough to reject, and the values are then left out.
    /// </summary>
    private static IPromise<IReadOnlyCollection<T>, IReadOnlyCollection<TReason>> Gather<T, TReason>(
        IReadOnlyCollection<IPromiseOutcome<T, TReason>> outcomes)
    {
        var reasons = outcomes.Reasons().ToList();
        return reasons.Count > 0
            ? Promise.Reject<IReadOnlyCollection<T>, IReadOnlyCollection<TReason>>(reasons)
            : Promise.Resolve<IReadOnlyCollection<T>, IReadOnlyCollection<TReason>>(outcomes.Values().ToList());
    }

    /// <summary>
    /// Wraps one exception in a list, so that a failure of the engine has the same reason type as
    /// the rejections collected from inputs.
    /// </summary>
    private static IPromise<T, IReadOnlyCollection<Exception>> RejectSingle<T>(Exception exception) =>
        Promise.Reject<T, IReadOnlyCollection<Exception>>([exception]);

    /// <summary>
    /// A lone exception is passed on as it is, so its type is kept; several, or none, are wrapped.
    /// Aggregates from nested combinators come out flat: an aggregate of A and B followed by C
    /// gives A, B, C.
    /// </summary>
    private static Exception Merge(IReadOnlyCollection<Exception> exceptions)
    {
        var flat = Flatten(exceptions).ToList();
        return flat.Count == 1 ? flat[0] : new AggregateException(flat);
    }

    // AggregateException.Flatten walks breadth first and so loses the order.
    private static IEnumerable<Exception> Flatten(IEnumerable<Exception> exceptions) =>
        exceptions.SelectMany(exception => exception is AggregateException nested ? Flatten(nested.InnerExceptions) : [exception]);
}
