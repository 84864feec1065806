/*
 * Routes events by payload type through the shared default broker, so separate instances reach the
 * same subscribers.
 */
namespace Frameworks.Utilities.Reactive;

public interface IEventBus
{
    IObservable<T> OnEvent<T>();

    void Publish<T>(T payload);
}

public sealed class ReactiveEventBus : IEventBus
{
    public IObservable<T> OnEvent<T>() => MessageBroker.Default.Receive<T>();

    public void Publish<T>(T payload) => MessageBroker.Default.Publish(payload);
}
