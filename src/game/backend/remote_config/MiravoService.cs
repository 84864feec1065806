namespace Packages.Miravo;

public interface IMiravoService
{
    IEndpoint GetEndpoint(string endpointName);

    /// <summary>An endpoint is made once for each name, with the provider of that first call.</summary>
    IEndpoint GetEndpoint(string endpointName, IEndpointProvider endpointProvider);
}

/// <summary>The remote configuration. Its cache makes the last known items available before any request has been answered.</summary>
public sealed class MiravoService(
    IDefaultEndpointProvider defaultProvider,
    Endpoint.Factory endpoints,
    EndpointBackend.Factory backends,
    EndpointCache.Factory caches,
    MiravoFile<DateTime>.Factory timeFiles,
    MiravoFile<IEnumerable<ConfigurationDto>>.Factory dataFiles) : IMiravoService
{
    private const string KApiVersion = "apiVersion.txt";
    private const string KLastSyncTime = "lastSyncTime.txt";
    private const string KData = "data.json";

    private readonly Dictionary<string, IEndpoint> _endpoints = [];

    public IEndpoint GetEndpoint(string endpointName) => GetEndpoint(endpointName, defaultProvider);

    public IEndpoint GetEndpoint(string endpointName, IEndpointProvider endpointProvider)
    {
        if (_endpoints.TryGetValue(endpointName, out var endpoint))
        {
            return endpoint;
        }

        var cache =
            caches.Create(timeFiles.Create(Path.Combine(endpointName, KLastSyncTime)), dataFiles.Create(Path.Combine(endpointName, KData)));
        return _endpoints[endpointName] = endpoints.Create(backends.Create(endpointName, endpointProvider, cache), endpointProvider, cache);
    }

    /// <summary>Read first, so that a damaged stamp is kept aside and named like any file of the cache, not overwritten unseen.</summary>
    [Inject]
    private void StampCache(MiravoFile<string>.Factory textFiles, IMiravoConfig config)
    {
        var stamp = textFiles.Create(KApiVersion);
        if (!stamp.Read().Matches(version => version == config.ApiVersion))
        {
            stamp.Write(config.ApiVersion);
        }
    }
}
