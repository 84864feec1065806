using System.Net;
using Newtonsoft.Json;
using Packages.ServerCalls;

namespace Packages.Ostrane;

/// <param name="Retries">How many attempts are made in all.</param>
public sealed record OstraneRequestData(string Url, string Method, string? JsonBody, int Retries = 1)
{
    public static TimeSpan Timeout { get; } = TimeSpan.FromSeconds(10);

    public static OstraneRequestData UpdateCall(string url) => new(url, "GET", null);

    public static OstraneRequestData SamplingCall(string url, string? body) => new(url, "POST", body);
}

public interface IOstraneBackendService
{
    IObservable<IOptional<Dictionary<string, object?>>> GetAbTestConfiguration(OstraneRequestData request);
}

public sealed class OstraneBackendService(ILogger logger) : IOstraneBackendService
{
    public IObservable<IOptional<Dictionary<string, object?>>> GetAbTestConfiguration(OstraneRequestData request) => Observable
        .Create<IWebRequestExecution<string>>(observer =>
        {
            var execution = new OstraneRequestExecution(request);
            execution.OnComplete(() => observer.OnNext(execution));
            return Disposable.Empty;
        })
        .Take(1)
        .Select(Read)
        .Timeout(OstraneRequestData.Timeout, MainThread.Scheduler)
        .Retry(request.Retries)
        .Do(_ => { }, error => logger.Error("Ostrane request failed: {0}", error.Message));

    private static IOptional<Dictionary<string, object?>> Read(IWebRequestExecution<string> execution)
    {
        if (execution.Error)
        {
            throw new WebException($"{execution.Exception}: {execution.Response}");
        }

        return JsonConvert.DeserializeObject<Dictionary<string, object?>>(execution.Response) is { } entries
            ? Optional.Of(entries)
            : Optional.Empty<Dictionary<string, object?>>();
    }
}
