using Newtonsoft.Json;

namespace Framework.DataPlatform;

public sealed record DataPlatformConfig
{
    /// <summary>The address of the geolocation service, without the "/check" resource.</summary>
    public required string IpStackBaseUrl { get; init; }

    public required string IpStackAccessKey { get; init; }

    /// <summary>A failed send is retried only while at least this much of its time-out is left.</summary>
    public required int TimerToleranceSeconds { get; init; }

    public required int MaximumRetryCount { get; init; }

    /// <summary>When, after the start, the metadata is checked once more without a publication.</summary>
    public required int MetadataCheckIntervalSeconds { get; init; }

    public required long DefaultRetryMinimumBackoffSeconds { get; init; }

    public required long DefaultRetryMaximumBackoffSeconds { get; init; }

    /// <summary>The file of unsent events, in the data directory.</summary>
    public required string EventCacheFileName { get; init; }

    [JsonIgnore]
    public TimeSpan DefaultRetryMinimumBackoff => TimeSpan.FromSeconds(DefaultRetryMinimumBackoffSeconds);

    [JsonIgnore]
    public TimeSpan DefaultRetryMaximumBackoff => TimeSpan.FromSeconds(DefaultRetryMaximumBackoffSeconds);
}
