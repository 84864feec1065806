/*
 * Assembles the event pipeline and gives the game its Publish methods. The constructor creates the
 * parts in order of need: web access, the endpoint fetcher, the hub client, the metadata, the
 * cache and lastly the queue that joins them. The Publish overloads all end in the one taking an
 * object, which passes the event to the queue and logs what goes wrong there.
 */
using Newtonsoft.Json;

namespace Framework.DataPlatform;

public sealed class DataPlatformSdk : AbstractDisposable, IDataPlatformSdk
{
    private readonly IDataPlatformLogger _logger;
    private readonly IEventQueue _queue;

    public DataPlatformSdk(
        string dataPlatformUrl, DataPlatformConfig config, IReadOnlyReactiveProperty<bool> clientIsOnline, IDataPlatformLogger logger,
        IClientMetadata client, IDeviceMetadata device, IProgressMetadataService progress, IAttributionMetadata attribution,
        IAbTestMetadataService abTestMetadataService, ITechnicalHealthProvider techHealth, IInstallationMetadata? installation = null,
        ISessionMetadata? sessionMetadata = null)
    {
        // Turns an empty address into null, so that both cases throw the same
        // ArgumentNullException under the parameter's name.
        ArgumentNullException.ThrowIfNull(string.IsNullOrEmpty(dataPlatformUrl) ? null : dataPlatformUrl, nameof(dataPlatformUrl));
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(client);
        ArgumentNullException.ThrowIfNull(device);
        ArgumentNullException.ThrowIfNull(progress);
        ArgumentNullException.ThrowIfNull(attribution);
        ArgumentNullException.ThrowIfNull(logger);
        ArgumentNullException.ThrowIfNull(abTestMetadataService);
        ArgumentNullException.ThrowIfNull(techHealth);

        var scheduler = MainThread.Scheduler;
        var web = new ObservableWebWrapper();
        var geoClient = new IpStackGeoClient(logger, config.IpStackBaseUrl, config.IpStackAccessKey, web, scheduler);
        var fetcher = new EndpointFetcher(dataPlatformUrl, web, clientIsOnline, scheduler, logger).AddTo(Disposer);
        var hubClient = new EventHubClient(fetcher, scheduler, clientIsOnline, new RetryExponential(config), web).AddTo(Disposer);
        // Takes the hub client as well, so it has to be created after it. The two optional sources
        // fall back to defaults when the container supplies none.
        var metadata = new MetadataModel(
            client, device, installation ?? new InstallationDataStore(), attribution, progress, geoClient, abTestMetadataService,
            techHealth, hubClient, sessionMetadata ?? new AlwaysNullSessionMetadata(), scheduler, logger).AddTo(Disposer);
        // Creating the cache already starts its worker thread, which reads the events left by
        // earlier runs.
        var cache = new EventCache(Path.Combine(Application.DataDirectory, config.EventCacheFileName), logger).AddTo(Disposer);
        _queue = new DataPlatformEventQueue(hubClient, cache, config, metadata, logger).AddTo(Disposer);
        _logger = logger;
    }

    /// <summary>
    /// Takes a ready-made queue and does not add it to Disposer, so the caller keeps ownership of
    /// it.
    /// </summary>
    internal DataPlatformSdk(IEventQueue queue, IDataPlatformLogger logger) => (_queue, _logger) = (queue, logger);

    public void Publish(IDataPlatformPayload payload) => Publish(payload.GetEventName(), payload);

    /// <summary>
    /// The cast selects the object overload; without it this method would call itself without end.
    /// </summary>
    public void Publish(string eventName, IDictionary<string, object> payload) => Publish(eventName, (object)payload);

    /// <summary>
    /// Runs on the caller's thread. The queue has the payload serialised for the cache within this
    /// call, so the caller may change the object afterwards.
    /// </summary>
    public void Publish(string eventName, object payload)
    {
        try
        {
            _logger.Debug("Enqueuing Data Platform {0} event, content: {1}", eventName, new IndentedJson(payload));
            _queue.Enqueue(eventName, payload);
        }
        catch (Exception error)
        {
            // The publisher may be in the middle of a purchase or a reward.
            _logger.Error("Error encountered when publishing {0} event", error, eventName);
        }
    }

    /// <summary>Serialises only if the logger really writes the line.</summary>
    private sealed class IndentedJson(object value)
    {
        public override string ToString() => JsonConvert.SerializeObject(value, Formatting.Indented);
    }
}
