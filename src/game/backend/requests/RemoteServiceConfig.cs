/*
 * Describes one web service: its address, version, key and retry settings, with the version left
 * to each subclass. VessikServerCallRequest.BaseUrlOf joins BaseUrl, ApiVersion and GameId into
 * the start of a request's URL, and FindProblems reports settings that would break that address or
 * the timing.
 */
using Packages.BuildInfo;

namespace Packages.Vessik;

public interface IApiKeyConfig
{
    string ApiKey { get; }
}

public interface IRemoteServiceConfig
{
    string ApiVersion { get; }
    string BaseUrl { get; }
    string GameId { get; }
    IRemoteAccessConfig RemoteAccessConfig { get; }
}

/// <summary>Where one of the game's web services is, and how it is called.</summary>
public abstract class RemoteServiceConfig : IRemoteServiceConfig, IApiKeyConfig, IValidatedConfig
{
    public abstract string ApiVersion { get; }
    public string BaseUrl { get; init; } = "";
    public string ApiKey { get; init; } = "";
    public RemoteAccessConfig RemoteAccess { get; init; } = new();

    public string GameId => CurrentVersion.Instance.BundleIdentifier;
    public IRemoteAccessConfig RemoteAccessConfig => RemoteAccess;

    public IEnumerable<string> FindProblems()
    {
        // BaseUrlOf adds its own slash after BaseUrl, so a closing one here would give two in a
        // row.
        if (!Uri.TryCreate(BaseUrl, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https") || BaseUrl.EndsWith('/'))
        {
            yield return "BaseUrl must be an http or https address without a closing slash.";
        }

        // The pattern also fails for a null RemoteAccess, which is then reported instead of
        // throwing.
        if (RemoteAccess is not { TimeoutSeconds: > 0, TimeUntilRetrySeconds: >= 0 })
        {
            yield return "RemoteAccess needs TimeoutSeconds above 0 and TimeUntilRetrySeconds of 0 or more.";
        }
    }
}
