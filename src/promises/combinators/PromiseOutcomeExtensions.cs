/*
 * Reads outcomes through Get, whose bool says whether the value or the reason is the one to use,
 * and either splits a sequence by kind or turns one outcome back into a settled promise.
 */
namespace Packages.Promises;

public static class PromiseOutcomeExtensions
{
    /// <summary>
    /// Lazy, and keeps the input order while skipping rejections: the outcomes 1, A, 2, with A a
    /// reason, give 1, 2.
    /// </summary>
    public static IEnumerable<T> Values<T, TReason>(this IEnumerable<IPromiseOutcome<T, TReason>> statuses)
    {
        foreach (var status in statuses)
        {
            if (status.Get(out var value, out _))
                yield return value;
        }
    }

    public static IEnumerable<TReason> Reasons<T, TReason>(this IEnumerable<IPromiseOutcome<T, TReason>> statuses)
    {
        foreach (var status in statuses)
        {
            if (!status.Get(out _, out var reason))
                yield return reason;
        }
    }

    public static IPromise<T> ToPromise<T>(this IPromiseOutcome<T, Exception> outcome) => outcome.ToPromise<T, Exception>();

    public static IPromise<T, TReason> ToPromise<T, TReason>(this IPromiseOutcome<T, TReason> outcome) =>
        outcome.Get(out var value, out var reason) ? Promise.Resolve<T, TReason>(value) : Promise.Reject<T, TReason>(reason);
}
