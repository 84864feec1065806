/*
 * Carries reports of upload version desyncs from whoever detects them to their subscribers.
 * Publish wraps its arguments in a record and pushes it through one Subject during the call, so a
 * report made before anyone subscribes is lost.
 */
namespace Packages.Krobel;

public sealed record SavegameVersionDesyncEvent(int TotalStarted, int TotalEnded, string LastFailureLog);

public interface ISavegameVersionDesyncEventPublisher
{
    void Publish(int totalStarted, int totalEnded, string lastFailureLog);
}

public interface ISavegameVersionDesyncEventSource
{
    IObservable<SavegameVersionDesyncEvent> OnEvent { get; }
}

public sealed class SavegameVersionDesyncEventSource : ISavegameVersionDesyncEventPublisher, ISavegameVersionDesyncEventSource
{
    private readonly Subject<SavegameVersionDesyncEvent> _events = new();

    public IObservable<SavegameVersionDesyncEvent> OnEvent => _events;

    public void Publish(int totalStarted, int totalEnded, string lastFailureLog) =>
        _events.OnNext(new SavegameVersionDesyncEvent(totalStarted, totalEnded, lastFailureLog));
}
