/*
 * Filters, merges and folds streams, and ties subscriptions to the contents of changing
 * collections. The boolean and sum combiners for separate arguments go through Fold, while the
 * sequence forms combine the whole list in one step. The collection methods rebuild their inner
 * streams or subscriptions on a change and let go of the former ones. ThrottleSinceLast gives each
 * subscriber its own Throttler, which holds the window's state.
 */
using System.Reactive.Concurrency;

namespace Packages.Utility.ReactiveExtensions.Scripts;

/// <summary>Derives state from reactive properties and streams.</summary>
public static class ReactivePropertyExtensions
{
    public static IObservable<bool> IfTrue(this IObservable<bool> bools) => bools.Where(value => value);

    public static IObservable<bool> IfFalse(this IObservable<bool> bools) => bools.Where(value => !value);

    /// <summary>
    /// The null-forgiving mark changes only the compile-time type. For a stream of int? the result
    /// is still a stream of int?, because T is unconstrained.
    /// </summary>
    public static IObservable<T> IfNotNull<T>(this IObservable<T?> elements) => elements.Where(value => value is not null)!;

    public static IObservable<bool> Negate(this IObservable<bool> source) => source.Select(value => !value);

    /// <summary>
    /// The lambda takes a parameter, so this calls the library's Subscribe and not itself.
    /// </summary>
    public static IDisposable Subscribe(this IObservable<Unit> source, Action action) => source.Subscribe(_ => action());

    public static IDisposable SubscribeBlind<T>(this IObservable<T> source, Action action) => source.Subscribe(_ => action());

    /// <summary>
    /// The function's result is dropped, which lets a value-returning method serve as a handler.
    /// </summary>
    public static IDisposable SubscribeBlind<T, TResult>(this IObservable<T> source, Func<TResult> function) =>
        source.Subscribe(_ => function());

    public static IObservable<Unit> MergeAsUnit<T1, T2>(this IObservable<T1> source, IObservable<T2> other) =>
        source.AsUnitObservable().Merge(other.AsUnitObservable());

    /// <summary>
    /// Unlike MergeAsUnit, this stays silent until both sources have emitted, and then gives one
    /// Unit for each value of either.
    /// </summary>
    public static IObservable<Unit> CombineAsUnit<T1, T2>(this IObservable<T1> source, IObservable<T2> other) =>
        source.CombineLatest(other, (_, _) => Unit.Default);

    /// <summary>
    /// Without others the source itself is returned. Otherwise the first result waits until each
    /// source has a value.
    /// </summary>
    public static IObservable<bool> CombineUsingAnd(this IObservable<bool> source, params IObservable<bool>[] others) =>
        Fold(source, others, (left, right) => left && right);

    /// <summary>Without any source it never emits; the same holds for the other sequence forms.</summary>
    public static IObservable<bool> CombineUsingAnd(this IEnumerable<IObservable<bool>> sources) =>
        sources.CombineLatest(values => !values.Contains(false));

    public static IObservable<bool> CombineUsingOr(this IObservable<bool> source, params IObservable<bool>[] others) =>
        Fold(source, others, (left, right) => left || right);

    public static IObservable<bool> CombineUsingOr(this IEnumerable<IObservable<bool>> sources) =>
        sources.CombineLatest(values => values.Contains(true));

    public static IObservable<int> CombineToSum(this IObservable<int> source, params IObservable<int>[] others) =>
        Fold(source, others, (left, right) => left + right);

    /// <summary>
    /// Sum throws an OverflowException when the total leaves the int range.
    /// </summary>
    public static IObservable<int> CombineToSum(this IEnumerable<IObservable<int>> sources) =>
        sources.CombineLatest(values => values.Sum());

    /// <summary>Passes a value when the condition holds for (previous, current); so never the first one.</summary>
    public static IObservable<T> RegisterChange<T>(this IObservable<T> source, Func<T, T, bool> changeCondition) =>
        source.Pairwise().Where(pair => changeCondition(pair.Previous, pair.Current)).Select(pair => pair.Current);

    /// <summary>
    /// Equal neighbours do not pass: 3, 5, 5, 4, 6 gives 5 and 6.
    /// </summary>
    public static IObservable<T> RegisterIncrease<T>(this IObservable<T> source) where T : IComparable =>
        source.RegisterChange((previous, current) => current.CompareTo(previous) > 0);

    public static IObservable<T> RegisterDecrease<T>(this IObservable<T> source) where T : IComparable =>
        source.RegisterChange((previous, current) => current.CompareTo(previous) < 0);

    /// <summary>
    /// A pair needs an earlier value, so a stream that starts with true reports nothing for it:
    /// true, false, true gives one pair.
    /// </summary>
    public static IObservable<Pair<bool>> IfSwitchedToTrue(this IObservable<bool> observable) =>
        observable.Pairwise().Where(pair => !pair.Previous && pair.Current);

    public static IObservable<Pair<bool>> IfSwitchedToFalse(this IObservable<bool> observable) =>
        observable.Pairwise().Where(pair => pair.Previous && !pair.Current);

    /// <summary>
    /// Keeps one subscription per entry of the latest sequence. Each entry's subscription is held as soon as it is made, so
    /// that when an entry throws, the ones made before it still end with the result. A throw while subscribing ends them at once.
    /// </summary>
    public static IDisposable SubscribeForEachEntry<T>(this IObservable<IEnumerable<T>> collection, Func<T, IDisposable> entrySubscription)
    {
        // Assigning to a SerialDisposable disposes what it held. Once it is disposed itself, it
        // disposes at once whatever is assigned later, so a late sequence leaves no subscriptions
        // behind.
        var entries = new SerialDisposable();
        var result = new CompositeDisposable { entries };
        try
        {
            result.Add(collection.Subscribe(sequence =>
            {
                // The previous sequence's subscriptions end here, before the first new entry is subscribed.
                var current = new CompositeDisposable();
                entries.Disposable = current;
                sequence.ForEach(entry => current.Add(entrySubscription(entry)));
            }));
        }
        catch
        {
            // A source that emits while it is being subscribed runs entrySubscription inside this
            // call. If that throws, the caller never receives the result, so it has to be disposed
            // here.
            result.Dispose();
            throw;
        }

        return result;
    }

    /// <summary>
    /// Each count notification sends the whole collection again, so entries that stayed are
    /// resubscribed too, not only the added ones.
    /// </summary>
    public static IDisposable SubscribeForEachEntry<T>(
        this IReadOnlyReactiveCollection<T> collection, Func<T, IDisposable> entrySubscription) =>
        collection.ObserveCountChanged(true).Select(_ => collection).SubscribeForEachEntry(entrySubscription);

    /// <summary>Fires at subscription, when the collection changes, and on every value of any current element's stream.</summary>
    public static IObservable<Unit> GetAllChangesOfProperties<T, T1>(
        this IReadOnlyReactiveCollection<T> collection, Func<T, IObservable<T1>> propertySelector) =>
        collection.ObserveMove().MergeAsUnit(collection.ObserveReplace()).MergeAsUnit(collection.ObserveCountChanged(true))
            .Select(_ => AnyValueOf([.. collection.Select(propertySelector)]))
            .Switch();

    /// <summary>
    /// The values are read anew at each notification because a replaced value brings its own
    /// stream. Switch then drops the streams gathered before.
    /// </summary>
    public static IObservable<Unit> GetAllChangesOfProperties<TKey, TValue, T1>(
        this IReadOnlyReactiveDictionary<TKey, TValue> dictionary, Func<TValue, IObservable<T1>> propertySelector) =>
        dictionary.ObserveReplace().MergeAsUnit(dictionary.ObserveCountChanged(true))
            .Select(_ => AnyValueOf([.. dictionary.Values.Select(propertySelector)]))
            .Switch();

    /// <summary>Passes the first value at once, then at most one per window: the latest, at the window's end.</summary>
    public static IObservable<T> ThrottleSinceLast<T>(this IObservable<T> source, TimeSpan duration, IScheduler scheduler) =>
        Observable.Create<T>(observer => new Throttler<T>(source, observer, duration, scheduler));

    /// <summary>
    /// Chains the sources from left to right: for latest values 1, 2 and 3 a sum is built as 1 + 2
    /// = 3, then 3 + 3 = 6.
    /// </summary>
    private static IObservable<T> Fold<T>(IObservable<T> source, IObservable<T>[] others, Func<T, T, T> combine) =>
        others.Aggregate(source, (combined, other) => combined.CombineLatest(other, combine));

    /// <summary>
    /// Combining an empty list would emit no value, so a single Unit reports that the collection is
    /// now empty. With streams present, the first Unit comes once each of them has a value.
    /// </summary>
    private static IObservable<Unit> AnyValueOf<T>(IReadOnlyList<IObservable<T>> streams) =>
        streams.Count == 0 ? Observable.Return(Unit.Default) : streams.CombineLatest(_ => Unit.Default);

    /// <summary>
    /// A non-null _timer means that a window is open. Values arriving then overwrite one another in
    /// _storedValue until TimerFinished sends the last of them.
    /// </summary>
    private sealed class Throttler<T> : IDisposable
    {
        private readonly IObserver<T> _observer;
        private readonly TimeSpan _duration;
        private readonly IScheduler _scheduler;
        private readonly IDisposable _subscription;
        /// <summary>
        /// A separate flag is needed because default(T) can be a real value.
        /// </summary>
        private bool _valueStored;
        private T _storedValue = default!;
        private IDisposable? _timer;

        public Throttler(IObservable<T> source, IObserver<T> observer, TimeSpan duration, IScheduler scheduler)
        {
            (_observer, _duration, _scheduler) = (observer, duration, scheduler);
            // The source may emit during Subscribe, so the fields OnNext uses are set before it.
            // Errors and completion are forwarded at once, without waiting for the window.
            _subscription = source.Subscribe(OnNext, observer.OnError, observer.OnCompleted);
        }

        public void Dispose()
        {
            // The source is cut off first so that it can't open another window; cancelling the
            // timer then discards a held value.
            _subscription.Dispose();
            _timer?.Dispose();
        }

        /// <summary>
        /// With a window of 100 ms and values at 0, 30 and 60 ms, the first goes out at 0 and the
        /// third at 100, which opens a window up to 200. The second is overwritten.
        /// </summary>
        private void OnNext(T value)
        {
            if (_timer is null)
            {
                // The window opens first, so that a value raised by the delivery itself is held.
                _timer = _scheduler.Schedule(_duration, TimerFinished);
                _observer.OnNext(value);
            }
            else
            {
                (_valueStored, _storedValue) = (true, value);
            }
        }

        private void TimerFinished()
        {
            // Cleared before the resend, or OnNext would take the window as open and store the
            // value again.
            _timer = null;
            if (_valueStored)
            {
                // Reset before the delivery, since a value raised by it sets the flag again and
                // must stay held.
                _valueStored = false;
                OnNext(_storedValue);
            }
        }
    }
}
