/*
 * Adds change detection, timing and counting operators to streams, reactive collections and
 * reactive properties. The change streams reduce several event kinds to Unit, and the comparison
 * operators look at neighbouring values through Pairwise.
 */
using System.Reactive.Concurrency;

namespace Utility;

public static class ReactiveStreamExtensions
{
    public static IObservable<Unit> AnyCollectionChangeAsObservable<T>(this IReadOnlyReactiveCollection<T> reactiveCollection) =>
        reactiveCollection.ObserveReset()
            .MergeAsUnit(reactiveCollection.ObserveAdd())
            .MergeAsUnit(reactiveCollection.ObserveMove())
            .MergeAsUnit(reactiveCollection.ObserveRemove())
            .MergeAsUnit(reactiveCollection.ObserveReplace());

    /// <summary>
    /// The streams are merged, not combined, so a change reported by two of them, such as an add
    /// that also alters the count, gives two Units.
    /// </summary>
    public static IObservable<Unit> AnyDictionaryChangeAsObservable<TKey, TValue>(
        this IReadOnlyReactiveDictionary<TKey, TValue> reactiveDictionary) =>
        reactiveDictionary.ObserveReset()
            .MergeAsUnit(reactiveDictionary.ObserveAdd())
            .MergeAsUnit(reactiveDictionary.ObserveRemove())
            .MergeAsUnit(reactiveDictionary.ObserveReplace())
            .MergeAsUnit(reactiveDictionary.ObserveCountChanged());

    /// <summary>Passes only the last value of each frame, at the end of that frame.</summary>
    public static IObservable<T> OncePerFrame<T>(this IObservable<T> observable) => observable.BatchFrame().Select(batch => batch[^1]);

    /// <summary>
    /// Switch ends the old repetition when a new value arrives. With an interval of 1 s, a value at
    /// 0 goes out at 0, 1 and 2 s; another at 2.5 s goes out at once and again at 3.5 s. Repetition
    /// goes on after the inner stream completes, because the interval has no end.
    /// </summary>
    public static IObservable<T> PeriodicallyRepeatLastValue<T>(this IObservable<T> inner, TimeSpan interval, IScheduler scheduler) =>
        inner.Select(value => Observable.Interval(interval, scheduler).Select(_ => value).StartWith(value)).Switch();

    /// <summary>
    /// The predicate is tested after a value is passed on: 1, 2, 3, 4 with a stop at 3 gives 1, 2,
    /// 3.
    /// </summary>
    public static IObservable<TSource> TakeUntilInclusive<TSource>(this IObservable<TSource> source, Func<TSource, bool> predicate) =>
        source.TakeUntil(predicate);

    /// <summary>Counts the values since the last one that matched. All subscriptions of the result share one counter.</summary>
    public static IObservable<int> CountResetWhen<T>(this IObservable<T> source, Func<T, bool> resetPredicate)
    {
        var count = 0;
        // Two ordinary values, a match and another ordinary value give 1, 2, 0, 1.
        return source.Select(value => count = resetPredicate(value) ? 0 : count + 1);
    }

    /// <summary>
    /// A property that has a value replays it to a new subscriber, and Skip removes that one.
    /// HasValue is tested when this method is called, not at subscription.
    /// </summary>
    public static IObservable<T> SkipValueOnSubscribe<T>(this IReadOnlyReactiveProperty<T> source) =>
        source.HasValue ? source.Skip(1) : source;

    public static IObservable<Pair<int>> IfIncremented(this IObservable<int> observable) =>
        observable.Pairwise().Where(pair => pair.Previous < pair.Current);

    public static IObservable<Pair<int>> IfDecremented(this IObservable<int> observable) =>
        observable.Pairwise().Where(pair => pair.Previous > pair.Current);

    /// <summary>
    /// A NaN on either side passes neither this filter nor IfDecreased, as comparisons with it are
    /// false.
    /// </summary>
    public static IObservable<Pair<double>> IfIncreased(this IObservable<double> observable) =>
        observable.Pairwise().Where(pair => pair.Previous < pair.Current);

    public static IObservable<Pair<double>> IfDecreased(this IObservable<double> observable) =>
        observable.Pairwise().Where(pair => pair.Previous > pair.Current);

    /// <summary>
    /// Null optionals and empty ones are both passed over without a call to the handler.
    /// </summary>
    public static IDisposable SubscribeIfPresent<T>(this IObservable<IOptional<T>?> optionalProperty, Action<T> handler) =>
        optionalProperty.IfNotNull().Subscribe(optional => optional.IfPresent(handler));

    /// <summary>
    /// The limit applies to the wait for each value, not to the whole stream; exceeding it ends the
    /// stream with a TimeoutException.
    /// </summary>
    public static IObservable<T> TimeoutIgnoreTimeScale<T>(this IObservable<T> observable, TimeSpan time) =>
        observable.Timeout(time, MainThread.Scheduler);
}
