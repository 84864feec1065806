namespace Duskwall.Engine.Loop;

/// <summary>
/// An event of the loop as a stream. Subscribers hear it in subscription order; one that throws is logged and stops no other.
/// </summary>
public sealed class Signal<T> : IObservable<T>
{
    private Subscription[] subscriptions = [];

    public IDisposable Subscribe(IObserver<T> observer)
    {
        var subscription = new Subscription(this, observer);
        subscriptions = [.. subscriptions, subscription];
        return subscription;
    }

    public void Raise(T value)
    {
        foreach (var subscription in subscriptions)
        {
            try
            {
                subscription.Observer?.OnNext(value);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private sealed class Subscription(Signal<T> signal, IObserver<T> observer) : IDisposable
    {
        public IObserver<T>? Observer { get; private set; } = observer;

        public void Dispose()
        {
            if (Observer is not null)
            {
                Observer = null;
                var index = Array.IndexOf(signal.subscriptions, this);
                signal.subscriptions = [.. signal.subscriptions.AsSpan(0, index), .. signal.subscriptions.AsSpan(index + 1)];
            }
        }
    }
}
