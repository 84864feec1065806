/*
 * Spares callers from unpacking tuples by hand. The combining methods build a stream of tuples
 * from two to four sources; the others take such a stream and pass Item1, Item2 and so on to a
 * delegate in that order. A filtered stream still carries tuples, so these calls can be chained
 * before a subscription ends the chain.
 */
namespace Packages.Utility.ReactiveExtensions.Scripts;

/// <summary>Streams of tuples, handled with the items as separate arguments.</summary>
public static class ObservableExtensions
{
    // Plain static methods: in chain style the stream library's own tuple forms of CombineLatest do the same.
    public static IObservable<(T1, T2)> CombineLatest<T1, T2>(IObservable<T1> left, IObservable<T2> right) => left.CombineLatest(right);

    /// <summary>
    /// Nothing is emitted until each source has a value; after that, a value from one source is
    /// joined with the latest of the others. With 1, 2 and 3 as the latest, a 5 from term2 gives
    /// (1, 5, 3).
    /// </summary>
    public static IObservable<(T1, T2, T3)> CombineLatest<T1, T2, T3>(
        IObservable<T1> term1, IObservable<T2> term2, IObservable<T3> term3) =>
        term1.CombineLatest(term2, term3);

    public static IObservable<(T1, T2, T3, T4)> CombineLatest<T1, T2, T3, T4>(
        IObservable<T1> term1, IObservable<T2> term2, IObservable<T3> term3, IObservable<T4> term4) =>
        term1.CombineLatest(term2, term3, term4);

    /// <summary>
    /// The one-parameter lambda selects the library's Subscribe for whole tuples. No error or
    /// completion handler is passed.
    /// </summary>
    public static IDisposable Subscribe<T1, T2>(this IObservable<(T1, T2)> observable, Action<T1, T2> action) =>
        observable.Subscribe(tuple => action(tuple.Item1, tuple.Item2));

    public static IDisposable Subscribe<T1, T2, T3>(this IObservable<(T1, T2, T3)> observable, Action<T1, T2, T3> action) =>
        observable.Subscribe(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3));

    public static IDisposable Subscribe<T1, T2, T3, T4>(this IObservable<(T1, T2, T3, T4)> observable, Action<T1, T2, T3, T4> action) =>
        observable.Subscribe(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4));

    /// <summary>
    /// The delegate only decides; the tuple that passes is the one received.
    /// </summary>
    public static IObservable<(T1, T2)> WhereTuple<T1, T2>(this IObservable<(T1, T2)> observable, Func<T1, T2, bool> action) =>
        observable.Where(tuple => action(tuple.Item1, tuple.Item2));

    public static IObservable<(T1, T2, T3)> WhereTuple<T1, T2, T3>(
        this IObservable<(T1, T2, T3)> observable, Func<T1, T2, T3, bool> action) =>
        observable.Where(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3));

    public static IObservable<(T1, T2, T3, T4)> WhereTuple<T1, T2, T3, T4>(
        this IObservable<(T1, T2, T3, T4)> observable, Func<T1, T2, T3, T4, bool> action) =>
        observable.Where(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4));

    /// <summary>
    /// The result is whatever the delegate returns, so the stream holds tuples afterwards only if
    /// it returns one.
    /// </summary>
    public static IObservable<TResult> SelectTuple<T1, T2, TResult>(this IObservable<(T1, T2)> observable, Func<T1, T2, TResult> action) =>
        observable.Select(tuple => action(tuple.Item1, tuple.Item2));

    public static IObservable<TResult> SelectTuple<T1, T2, T3, TResult>(
        this IObservable<(T1, T2, T3)> observable, Func<T1, T2, T3, TResult> action) =>
        observable.Select(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3));

    public static IObservable<TResult> SelectTuple<T1, T2, T3, T4, TResult>(
        this IObservable<(T1, T2, T3, T4)> observable, Func<T1, T2, T3, T4, TResult> action) =>
        observable.Select(tuple => action(tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4));
}
