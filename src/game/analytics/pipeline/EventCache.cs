namespace Framework.DataPlatform;

/// <summary>Starts sending an event, and calls one of the two actions when the send has ended.</summary>
public delegate void EventProcessor(EventDto envelope, Action<EventDto> onSuccess, Action<EventDto> onError);

public interface IEventCache
{
    /// <summary>Hands over, in file order, every cached event that is not already on its way.</summary>
    void ProcessEvents(EventProcessor processEvent);

    void AddOrUpdate(EventDto envelope);
}

/// <summary>Keeps every event, across restarts, until the hub has accepted it.</summary>
public sealed class EventCache(string path, IDataPlatformLogger logger) : IEventCache, IDisposable
{
    /// <summary>
    /// Far above a long offline backlog: an event takes about one and a half kilobytes, and an hour of play publishes about forty,
    /// so a day of unbroken play offline leaves 2 MB and a backlog of 5,000 events 8 MB. A larger file is set aside unread, and
    /// the cache starts empty. Writing does not stop here: a backlog of more than 500 hours offline outgrows it, and is set aside
    /// unsent at the next start.
    /// </summary>
    public const long MaxFileBytes = 32 << 20;

    /// <summary>A backlog leaves a few events at a time, which spreads its cost over many frames.</summary>
    private const int MaxSendsInFlight = 16;

    private readonly EventCacheFile _file = new(path, logger);
    private readonly HashSet<string> _eventsInProgress = [];
    private readonly Queue<(string Id, EventProcessor Process)> _waiting = [];
    private bool _isStartingSends;

    private int SendsInFlight => _eventsInProgress.Count - _waiting.Count;

    public void AddOrUpdate(EventDto envelope) => _file.Put(envelope);

    public void Delete(EventDto envelope)
    {
        logger.Debug("Deleting {0} event from cache with content: {1}", envelope.EventName, envelope);
        _file.Remove(envelope.EventId);
    }

    public void ProcessEvents(EventProcessor processEvent)
    {
        _file.ForEachId(id =>
        {
            if (_eventsInProgress.Add(id))
            {
                _waiting.Enqueue((id, processEvent));
            }
        });

        StartSends();
    }

    public void Dispose()
    {
        _waiting.Clear();
        _file.Dispose();
    }

    private void StartSends()
    {
        // A send that ends at once comes back here; the running loop goes on for it.
        if (_isStartingSends)
        {
            return;
        }

        _isStartingSends = true;
        while (SendsInFlight < MaxSendsInFlight && _waiting.TryDequeue(out var next))
        {
            if (!TryStart(next.Id, next.Process))
            {
                _eventsInProgress.Remove(next.Id);
            }
        }

        _isStartingSends = false;
    }

    private bool TryStart(string id, EventProcessor process)
    {
        try
        {
            if (_file.Find(id) is not { } envelope)
            {
                return false;
            }

            process(envelope, sent => EndSend(sent, Delete), failed => EndSend(failed, AddOrUpdate));
            return true;
        }
        catch (Exception error)
        {
            logger.Error("Error encountered when sending event {0}", error, id);
            return false;
        }
    }

    private void EndSend(EventDto envelope, Action<EventDto> record)
    {
        try
        {
            record(envelope);
        }
        finally
        {
            _eventsInProgress.Remove(envelope.EventId);
            StartSends();
        }
    }
}
