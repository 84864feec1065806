/*
 * Sends serialized events to the hub over HTTP and repeats those that fail in a retryable way.
 * SendMessage stamps and serializes the event once, and Attempt posts it with the endpoint held at
 * that moment. On an error, Translate maps it to a type the retry policy can judge, and Retry
 * either waits and attempts again or passes the error to the caller. Available is for callers to
 * check; SendMessage does not consult it.
 */
using System.Reactive.Concurrency;
using System.Text;

namespace Framework.DataPlatform;

public interface IEventHubClient
{
    IReadOnlyReactiveProperty<bool> Available { get; }

    /// <summary>Delivers the hub's answer, or fails once the retries are spent.</summary>
    IObservable<string> SendMessage(EventDto dto);
}

/// <summary>Posts events to the hub one by one. An endpoint is judged only when it arrives, so an expired one stays in use.</summary>
public sealed class EventHubClient : AbstractDisposable, IEventHubClient
{
    private const string RequestPath = "/messages?timeout=60&api-version=2014-01";
    private const string ContentType = "application/json;type=entry;charset=utf-8";

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(60);

    private readonly IEndpointFetcher _fetcher;
    private readonly IScheduler _scheduler;
    private readonly IRetryPolicy _retryPolicy;
    private readonly IObservableWeb _web;

    public EventHubClient(
        IEndpointFetcher fetcher, IScheduler scheduler, IObservable<bool> isOnline, IRetryPolicy retryPolicy, IObservableWeb web)
    {
        (_fetcher, _scheduler, _retryPolicy, _web) = (fetcher, scheduler, retryPolicy, web);
        Available = fetcher.Endpoint.Select(fetcher.IsEndpointValid).CombineUsingAnd(isOnline)
            .ToReadOnlyReactiveProperty(false)
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> Available { get; }

    public IObservable<string> SendMessage(EventDto dto)
    {
        // The time must be set before ToJson; retries resend the same text and so carry this first
        // time.
        dto.SentEventTimeUtc = _scheduler.Now.UtcDateTime;
        return Attempt(new EventRecord(dto.EventId, dto.ToJson()));
    }

    /// <summary>
    /// Status 0 becomes a transient error, which RetryPolicy accepts for a retry. A 401 does not
    /// qualify.
    /// </summary>
    private static Exception Translate(Exception error) => error switch
    {
        WebRequestFailedException { Status: 0 } => new EventHubsCommunicationException(error.Message, error),
        WebRequestFailedException { Status: 401 } => new UnauthorizedAccessException(error.Message, error),
        _ => error,
    };

    private IObservable<string> Attempt(EventRecord record)
    {
        // Each attempt gets its own window, which opens when the attempt is built, so a retry's
        // waiting time counts against it.
        var window = new TimeoutHelper(RequestTimeout, _scheduler, startTimeout: true);
        var endpoint = _fetcher.Endpoint.Value;
        var headers = new Dictionary<string, string> { ["Authorization"] = endpoint?.Authorization ?? "", ["Content-Type"] = ContentType };
        return _web.Post(endpoint?.Url + RequestPath, Encoding.UTF8.GetBytes(record.SerializedPayload), headers, RequestTimeout)
            .Do(_ => _retryPolicy.ResetRetryCount(record.EventId))
            .Catch((Exception error) => Retry(record, Translate(error), window.RemainingTime()));
    }

    private IObservable<string> Retry(EventRecord record, Exception error, TimeSpan remainingTime)
    {
        // Counted before the policy is asked: with RetryExponential and a maximum of 3, the first
        // two failures can be retried and the third is final.
        _retryPolicy.IncrementRetryCount(record.EventId);
        return _retryPolicy.GetNextRetryInterval(record.EventId, error, remainingTime) is { } interval
            ? _web.Timer(interval).ContinueWith(Attempt(record))
            : Observable.Throw<string>(error);
    }

    private sealed record EventRecord(string EventId, string SerializedPayload);
}
