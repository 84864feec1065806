using System.Reactive.Concurrency;

namespace Duskwall.Engine.Reactive;

public readonly record struct Pair<T>(T Previous, T Current);

public static class StreamOperators
{
    public static ReadOnlyReactiveProperty<T> ToReadOnlyReactiveProperty<T>(this IObservable<T> source) => new(source);

    public static ReadOnlyReactiveProperty<T> ToReadOnlyReactiveProperty<T>(this IObservable<T> source, T initialValue) =>
        new(source, initialValue);

    public static IObservable<Unit> AsUnitObservable<T>(this IObservable<T> source) => source.Select(static _ => Unit.Default);

    /// <summary>Pairs every value but the first with its predecessor.</summary>
    public static IObservable<Pair<T>> Pairwise<T>(this IObservable<T> source) => Observable.Create<Pair<T>>(observer =>
    {
        var hasPrevious = false;
        T previous = default!;
        return source.Subscribe(
            current =>
            {
                var (pair, isComplete) = (new Pair<T>(previous, current), hasPrevious);
                (previous, hasPrevious) = (current, true);
                if (isComplete)
                {
                    observer.OnNext(pair);
                }
            },
            observer.OnError,
            observer.OnCompleted);
    });

    /// <summary>When the source completes, goes on with the stream made from its last value; without a value it just completes.</summary>
    public static IObservable<TResult> ContinueWith<T, TResult>(this IObservable<T> source, Func<T, IObservable<TResult>> selector) =>
        source.TakeLast(1, ImmediateScheduler.Instance).SelectMany(selector);

    public static IObservable<TResult> ContinueWith<T, TResult>(this IObservable<T> source, IObservable<TResult> next) =>
        source.ContinueWith(_ => next);

    /// <summary>Starts with a value read at subscription. It listens first, so changes made in answer to it are heard.</summary>
    public static IObservable<T> StartWithCurrent<T>(this IObservable<T> changes, Func<T> current) => Observable.Create<T>(observer =>
    {
        var latest = new ReactiveProperty<T>(current());
        var following = changes.Subscribe(latest.SetValueAndForceNotify, observer.OnError, observer.OnCompleted);
        return StableCompositeDisposable.Create(following, latest.Subscribe(observer));
    });
}
