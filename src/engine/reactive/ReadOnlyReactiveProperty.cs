/*
 * Follows a source stream by writing its values into an inner ReactiveProperty, which stores the
 * latest one and notifies subscribers. Values equal to the stored one are dropped there. An error
 * or completion of the source ends the inner property too, but Value stays readable.
 */
namespace Duskwall.Engine.Reactive;

/// <summary>Holds the latest value of a stream. It subscribes at once and follows the stream until it is disposed.</summary>
public sealed class ReadOnlyReactiveProperty<T> : IReadOnlyReactiveProperty<T>, IDisposable
{
    private readonly ReactiveProperty<T> _latest;
    private readonly IDisposable _subscription;
    private bool _hasSourceCompleted;

    public ReadOnlyReactiveProperty(IObservable<T> source) : this(source, ReactiveProperty<T>.WithoutValue())
    {
    }

    public ReadOnlyReactiveProperty(IObservable<T> source, T initialValue) : this(source, new ReactiveProperty<T>(initialValue))
    {
    }

    private ReadOnlyReactiveProperty(IObservable<T> source, ReactiveProperty<T> latest)
    {
        // Set before subscribing, since a source that completes synchronously runs
        // OnSourceCompleted, which uses this field.
        _latest = latest;
        _subscription = source.Subscribe(value => latest.Value = value, latest.Fail, OnSourceCompleted);
    }

    public T Value => _latest.Value;

    public bool HasValue => _latest.HasValue;

    public IDisposable Subscribe(IObserver<T> observer)
    {
        // The inner property no longer replays once disposed, so a late subscriber gets the final
        // value here and then its completion from the inner subscription.
        if (_hasSourceCompleted && HasValue)
        {
            observer.OnNext(Value);
        }

        return _latest.Subscribe(observer);
    }

    public void Dispose()
    {
        _subscription.Dispose();
        _latest.Dispose();
    }

    public override string ToString() => _latest.ToString();

    private void OnSourceCompleted()
    {
        _hasSourceCompleted = true;
        _latest.Dispose();
    }
}
