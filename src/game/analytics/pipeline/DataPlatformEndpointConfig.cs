namespace Framework.DataPlatform;

public interface IDataPlatformEndpointConfig
{
    string GetEndpointUrl(bool useProductionBackend);
}

/// <summary>The addresses of the service that tells the game where to send its events.</summary>
public sealed record DataPlatformEndpointConfig : IDataPlatformEndpointConfig
{
    public required string EndpointDebug { get; init; }

    public required string EndpointRelease { get; init; }

    public string GetEndpointUrl(bool useProductionBackend) => useProductionBackend ? EndpointRelease : EndpointDebug;
}
