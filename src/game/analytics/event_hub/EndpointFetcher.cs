/*
 * Keeps a current endpoint for the event hub in a reactive property. A timer and the online state
 * together trigger a check, and a request goes out if the endpoint is missing or near its end. The
 * result replaces the old value, which stays in place when a request fails.
 */
using System.Reactive.Concurrency;
using Newtonsoft.Json;

namespace Framework.DataPlatform;

/// <summary>The endpoint service's answer: where events go, with which token, and until when.</summary>
public sealed record EndpointModel(string? HttpVerb, string? Url, string? ContentType, string? Authorization, DateTime ValidUntilUtc);

public interface IEndpointFetcher
{
    /// <summary>Null until the first successful fetch.</summary>
    IReadOnlyReactiveProperty<EndpointModel?> Endpoint { get; }

    bool IsEndpointValid(EndpointModel? endpoint);
}

/// <summary>Fetches the hub's endpoint while the device is online, and a new one during the last hour of each.</summary>
public sealed class EndpointFetcher : AbstractDisposable, IEndpointFetcher
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(30);
    /// <summary>
    /// With 61 minutes left nothing is fetched; with 59 each poll asks again until a longer-lived
    /// endpoint arrives.
    /// </summary>
    private static readonly TimeSpan RefetchMargin = TimeSpan.FromHours(1);
    private static readonly TimeSpan ValidityMargin = TimeSpan.FromMinutes(5);
    /// <summary>
    /// Expiry is compared with the scheduler's UTC time, so the date must be read as UTC too.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new() { DateTimeZoneHandling = DateTimeZoneHandling.Utc };

    private readonly IScheduler _scheduler;
    private readonly ReactiveProperty<EndpointModel?> _endpoint = new();

    public EndpointFetcher(string url, IObservableWeb web, IObservable<bool> isOnline, IScheduler scheduler, IDataPlatformLogger logger)
    {
        // Must be set before the subscription below, whose filter reads the clock.
        _scheduler = scheduler;
        // A failure is logged and turned into an empty stream, so it ends only this request and
        // the polling survives.
        var fetch = web.Get(url)
            .Select(text => JsonConvert.DeserializeObject<EndpointModel>(text, Settings))
            .Do(_ => { }, error => logger.Debug("Error when Fetching Endpoint:\n{0}", error))
            .Catch(Observable.Empty<EndpointModel?>());
        Observable.Timer(TimeSpan.Zero, PollInterval, scheduler)
            .CombineLatest(isOnline, (_, online) => online)
            .Where(online => online && TimeUntilExpiry(_endpoint.Value) <= RefetchMargin)
            .SelectMany(_ => fetch)
            .Subscribe(_endpoint.SetValueAndForceNotify)
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<EndpointModel?> Endpoint => _endpoint;

    /// <summary>
    /// Stricter than mere expiry: 4 minutes left is already invalid. Null counts as zero time left
    /// and is invalid too.
    /// </summary>
    public bool IsEndpointValid(EndpointModel? endpoint) => TimeUntilExpiry(endpoint) > ValidityMargin;

    private TimeSpan TimeUntilExpiry(EndpointModel? endpoint) =>
        endpoint is null ? TimeSpan.Zero : endpoint.ValidUntilUtc - _scheduler.Now.UtcDateTime;
}
