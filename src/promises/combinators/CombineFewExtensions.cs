/*
 * Combines a few promises into one that carries a tuple or the result of a combiner. The two-input
 * overloads do the work: Anonymous lifts both inputs to object?, Promise.All joins them, and
 * Extract casts the two entries back to their types. The overloads for three and four inputs build
 * on that pair by nesting. A promise without a value joins one that has a value as a Unit promise.
 */
namespace Packages.Promises;

/// <summary>Joins two to four promises of different value types.</summary>
public static class CombineFewExtensions
{
    public static IPromise CombineWith(this IPromise p1, IPromise p2) => Promise.All(p1, p2);

    /// <summary>
    /// The Unit value of p2 is discarded, but p2 still has to resolve before the combiner can run.
    /// </summary>
    public static IPromise<T> CombineWith<T>(this IPromise<T> p1, IPromise p2) => p1.CombineWith(p2.ToUnitPromise(), (value, _) => value);

    public static IPromise<T> CombineWith<T>(this IPromise p1, IPromise<T> p2) => p1.ToUnitPromise().CombineWith(p2, (_, value) => value);

    public static IPromise<(T1, T2)> CombineWith<T1, T2>(this IPromise<T1> p1, IPromise<T2> p2) =>
        Promise.All(Anonymous(p1), Anonymous(p2)).ThenSelect(both => Extract<T1, T2>(both));

    public static IPromise<(T1, T2), TReason> CombineWith<T1, T2, TReason>(this IPromise<T1, TReason> p1, IPromise<T2, TReason> p2) =>
        Promise.All(Anonymous(p1), Anonymous(p2)).ThenSelect(both => Extract<T1, T2>(both));

    public static IPromise<TResult> CombineWith<T1, T2, TResult>(this IPromise<T1> p1, IPromise<T2> p2, Func<T1, T2, TResult> combiner) =>
        p1.CombineWith(p2).ThenSelect(pair => combiner(pair.Item1, pair.Item2));

    public static IPromise<TResult, TReason> CombineWith<T1, T2, TResult, TReason>(
        this IPromise<T1, TReason> p1, IPromise<T2, TReason> p2, Func<T1, T2, TResult> combiner) =>
        p1.CombineWith(p2).ThenSelect(pair => combiner(pair.Item1, pair.Item2));

    /// <summary>
    /// Nests as ((p1, p2), p3): the values 1, 2 and 3 reach the lambda as the pair (1, 2) and third
    /// 3.
    /// </summary>
    public static IPromise<TResult> CombineWith<T1, T2, T3, TResult>(
        this IPromise<T1> p1, IPromise<T2> p2, IPromise<T3> p3, Func<T1, T2, T3, TResult> combiner) =>
        p1.CombineWith(p2).CombineWith(p3, (pair, third) => combiner(pair.Item1, pair.Item2, third));

    public static IPromise<TResult, TReason> CombineWith<T1, T2, T3, TResult, TReason>(
        this IPromise<T1, TReason> p1, IPromise<T2, TReason> p2, IPromise<T3, TReason> p3, Func<T1, T2, T3, TResult> combiner) =>
        p1.CombineWith(p2).CombineWith(p3, (pair, third) => combiner(pair.Item1, pair.Item2, third));

    /// <summary>
    /// The pair of p1 and p2 becomes the first input of the three-promise overload, which nests it
    /// again as (((p1, p2), p3), p4).
    /// </summary>
    public static IPromise<TResult> CombineWith<T1, T2, T3, T4, TResult>(
        this IPromise<T1> p1, IPromise<T2> p2, IPromise<T3> p3, IPromise<T4> p4, Func<T1, T2, T3, T4, TResult> combiner) =>
        p1.CombineWith(p2).CombineWith(p3, p4, (pair, third, fourth) => combiner(pair.Item1, pair.Item2, third, fourth));

    public static IPromise<TResult, TReason> CombineWith<T1, T2, T3, T4, TResult, TReason>(
        this IPromise<T1, TReason> p1,
        IPromise<T2, TReason> p2,
        IPromise<T3, TReason> p3,
        IPromise<T4, TReason> p4,
        Func<T1, T2, T3, T4, TResult> combiner) =>
        p1.CombineWith(p2).CombineWith(p3, p4, (pair, third, fourth) => combiner(pair.Item1, pair.Item2, third, fourth));

    // Variance does not reach value types, so those are boxed.
    private static IPromise<object?> Anonymous<T>(IPromise<T> promise) =>
        promise as IPromise<object?> ?? promise.ThenSelect(value => (object?)value);

    /// <summary>
    /// When the cast gives null, as for a T of int, ThenSelect boxes the value at the cost of one
    /// more promise in the chain.
    /// </summary>
    private static IPromise<object?, TReason> Anonymous<T, TReason>(IPromise<T, TReason> promise) =>
        promise as IPromise<object?, TReason> ?? promise.ThenSelect(value => (object?)value);

    /// <summary>
    /// Needs exactly two entries in input order. Unboxing demands the exact type, which holds
    /// because Anonymous boxed the same T1 and T2; a null of a reference type passes the cast.
    /// </summary>
    private static (T1, T2) Extract<T1, T2>(IReadOnlyCollection<object?> both) => ((T1)both.First()!, (T2)both.Last()!);
}
