/*
 * Enqueue wraps a payload in an envelope, fills in the metadata and stores it before any send, so
 * a failed send loses nothing. ProcessCache then has the cache call SendMessage, which reports the
 * end of each send through onSuccess or onError. A new event starts this path, and so does the
 * moment when hub and metadata are both ready, which releases the backlog.
 */
using Framework.DataPlatform.EventPayloads;

namespace Framework.DataPlatform;

public interface IEventQueue
{
    void Enqueue(string eventName, object payload);
}

/// <summary>Caches every event, and sends the cache whenever the hub is available and the essential metadata is complete.</summary>
public sealed class DataPlatformEventQueue : AbstractDisposable, IEventQueue
{
    private readonly IEventHubClient _hubClient;
    private readonly IEventCache _cache;
    private readonly IMetadataModel _metadata;
    private readonly IDataPlatformLogger _logger;
    private readonly IReadOnlyReactiveProperty<bool> _canSendMessages;
    private readonly CompositeDisposable _sends;

    public DataPlatformEventQueue(
        IEventHubClient hubClient, IEventCache cache, DataPlatformConfig config, IMetadataModel metadata, IDataPlatformLogger logger)
    {
        (_hubClient, _cache, _metadata, _logger) = (hubClient, cache, metadata, logger);
        // Set before the subscription below, which can run ProcessCache at once. Disposing it
        // drops the sends in flight without calling either callback, so their events stay cached.
        _sends = new CompositeDisposable().AddTo(Disposer);
        _canSendMessages = hubClient.Available.CombineUsingAnd(metadata.Complete).ToReadOnlyReactiveProperty(false).AddTo(Disposer);
        _canSendMessages.IfTrue().SubscribeBlind(ProcessCache).AddTo(Disposer);
        MainThread.Timer(TimeSpan.FromSeconds(config.MetadataCheckIntervalSeconds)).SubscribeBlind(metadata.CheckComplete).AddTo(Disposer);
    }

    public void Enqueue(string eventName, object payload)
    {
        var envelope = new EventDto(eventName, payload);
        _metadata.Populate(envelope);
        _metadata.UpdateEssential(envelope);
        _logger.Debug("Caching {0} event with content: {1}", eventName, envelope);
        _cache.AddOrUpdate(envelope);

        // Completing the metadata here may already run ProcessCache through the subscription. The
        // call below does not double a send, since the cache skips ids still in progress.
        _metadata.CheckComplete(out var incomplete);
        if (_canSendMessages.Value && !Disposer.IsDisposed)
        {
            ProcessCache();
        }
        else if (incomplete.Count > 0)
        {
            _logger.Debug("Incomplete essential metadata: " + string.Join(", ", incomplete));
        }
    }

    private void ProcessCache() => _cache.ProcessEvents(SendMessage);

    private void SendMessage(EventDto envelope, Action<EventDto> onSuccess, Action<EventDto> onError)
    {
        _logger.Debug("Sending {0} event with content: {1}", envelope.EventName, envelope);
        // The envelope may have been cached while essential metadata was still missing.
        _metadata.UpdateEssential(envelope);
        // Registered before subscribing, so that Finally can remove it even when the send ends
        // during Subscribe.
        var send = new SingleAssignmentDisposable().AddTo(_sends);
        send.Disposable = _hubClient.SendMessage(envelope).Finally(() => _sends.Remove(send)).Subscribe(
            _ =>
            {
                onSuccess(envelope);

                // The envelope was read back from the cache, so its payload is text by now: its name tells what it carried.
                if (envelope.EventName == nameof(DataPlatformEventName.Attribution))
                {
                    PlayerPrefsManager.AttributionDataSent = true;
                }
            },
            _ =>
            {
                _logger.Debug("Failed to send event {0}", envelope.EventId);
                // Raised before onError stores the envelope: after a first failure the cache holds
                // 1, and the next send carries it.
                envelope.AmountOfSentRetries++;
                onError(envelope);
            });
    }
}
