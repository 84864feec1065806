using Packages.ServerCalls;

namespace Packages.Vessik;

public interface ITrackableRequest
{
    string Identifier { get; }
    int Retries { get; }
}

/// <summary>A request to the account or the cloud-save service. Not a record: its text goes into logs, and its key must not.</summary>
public sealed class VessikServerCallRequest(
    IRemoteAccessConfig remoteAccess,
    IApiKeyConfig apiKeyConfig,
    string url,
    string json,
    string identifier,
    bool alwaysRetryOnTimeout,
    IReadOnlyDictionary<string, string>? headers = null) : IServerCallRequest, ITrackableRequest
{
    public string Url => url;
    public string Json => json;
    public string ApiKey => apiKeyConfig.ApiKey;
    public IReadOnlyDictionary<string, string> Headers { get; } = headers ?? new Dictionary<string, string>();

    /// <summary>The path below the service's base URL.</summary>
    public string Identifier => identifier;

    /// <summary>The retries that had been made at the latest retry decision.</summary>
    public int Retries { get; private set; }

    public TimeSpan Timeout => remoteAccess.Timeout;
    public TimeSpan TimeUntilRetry => remoteAccess.TimeUntilRetry;
    public bool NullIsValidResult => false;

    public static string BaseUrlOf(IRemoteServiceConfig config) => $"{config.BaseUrl}/{config.ApiVersion}/games/{config.GameId}";

    public bool ShouldRetryOnTimeout(int retriesSoFar) => HasRetriesLeft(retriesSoFar) || alwaysRetryOnTimeout;

    public bool ShouldRetryOnError(Exception error, int retriesSoFar) => HasRetriesLeft(retriesSoFar);

    private bool HasRetriesLeft(int retriesSoFar)
    {
        Retries = retriesSoFar;
        return retriesSoFar < remoteAccess.MaxRetryCount;
    }
}
