/*
 * Keeps one subject per message type, created by whichever comes first, publishing or receiving.
 * Messages are not stored, so later subscribers miss them.
 */
namespace Duskwall.Engine.Reactive;

/// <summary>Delivers each message to the subscribers of the type it is published under.</summary>
public sealed class MessageBroker
{
    private static readonly EngineLocal<MessageBroker> Shared = new(() => new MessageBroker());

    private readonly Dictionary<Type, object> _subjects = [];

    public static MessageBroker Default => Shared.Value;

    /// <summary>
    /// T is the compile-time type: a message held in a base-typed variable reaches the base type's
    /// subscribers.
    /// </summary>
    public void Publish<T>(T message) => SubjectOf<T>().OnNext(message);

    public IObservable<T> Receive<T>() => SubjectOf<T>();

    private Subject<T> SubjectOf<T>()
    {
        if (!_subjects.TryGetValue(typeof(T), out var subject))
        {
            _subjects[typeof(T)] = subject = new Subject<T>();
        }

        return (Subject<T>)subject;
    }
}
