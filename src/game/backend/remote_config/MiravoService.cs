using Newtonsoft.Json;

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

    /// <summary>
    /// Written at every start. Whatever stood there that the game does not write is first kept aside and named like any file of
    /// the cache, looked at only as far as the few bytes of a stamp, never parsed.
    /// </summary>
    [Inject]
    private void StampCache(MiravoFile<string>.Factory textFiles, IMiravoFileStorage storage, IMiravoConfig config)
    {
        storage.SetAsideUnlike(KApiVersion, JsonConvert.SerializeObject(config.ApiVersion));
        textFiles.Create(KApiVersion).Write(config.ApiVersion);
    }
}
