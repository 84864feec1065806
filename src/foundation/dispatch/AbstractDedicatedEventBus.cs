namespace Utility.Events;

public interface IDedicatedEventSource<out T>
{
    IObservable<T> OnEvent { get; }
}

/// <summary>A bus for one payload type. It delivers synchronously, in subscription order, and replays nothing.</summary>
public interface IDedicatedEventBus<T> : IDedicatedEventSource<T>
{
    void Publish(T payload);
}

public abstract class AbstractDedicatedEventBus<T> : IDedicatedEventBus<T>
{
    private readonly Subject<T> _subject = new();

    public IObservable<T> OnEvent => _subject;

    public virtual void Publish(T payload) => _subject.OnNext(payload);
}
