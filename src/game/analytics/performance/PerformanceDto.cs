/*
 * Carries the figures of one finished performance context from their calculation to the data
 * platform. ThreadedContextConversion fills a PerformanceDto, PostGamePerformance wraps it in a
 * ContextPerformancePayload, and the SDK publishes that under the name from GetEventName. A figure
 * added to the shared base record reaches the payload through the record's copy constructor. The
 * two enums stay outside the base because the payload sends them as text.
 */
using Framework.DataPlatform;
using Framework.DataPlatform.EventPayloads;
using Newtonsoft.Json;

namespace Packages.GamePerformanceService.Runtime;

/// <summary>What a context's report and its payload share, in the order it is sent. Frame durations are in milliseconds.</summary>
public abstract record PerformanceFigures
{
    public string? Context { get; init; }
    public object? Metadata { get; init; }
    public List<string>? ConcurrentContexts { get; init; }
    public float Duration { get; init; }
    public List<double>? MainThreadHangtimesInSeconds { get; init; }
    public bool DeviceConnectivityEnabled { get; init; }
    /// <summary>
    /// Null when the target frame rate changed during the context, otherwise 16.66 or 33.33.
    /// </summary>
    public double? TargetFrameDuration { get; init; }
    public double WorstFrameDuration { get; init; }
    public double MeanFrameDuration { get; init; }
    public double MedianFrameDuration { get; init; }
    /// <summary>
    /// Null with fewer than two duration samples, when the mean, median and worst stay zero.
    /// </summary>
    public double? FrameDurationStandardDeviation { get; init; }
    public List<float>? SustainedBadPerformanceInSeconds { get; init; }
    public double MeanGarbageAllocationInBytes { get; init; }
    public long WorstGarbageAllocationInBytes { get; init; }
    public long MedianGarbageAllocationInBytes { get; init; }
    public double? GarbageAllocationStandardDeviation { get; init; }
    /// <summary>
    /// Integer division, so 10 duration samples and 3 collections give 3; null without a
    /// collection.
    /// </summary>
    public int? FramesPerGarbageCollection { get; init; }
    public int LowMemoryEventCount { get; init; }
    public long DeltaManagedHeapSizeInBytes { get; init; }
    public long DeltaTotalAllocatedMemoryInBytes { get; init; }
    public long DeltaTotalReservedMemoryInBytes { get; init; }
    public double MeanManagedHeapSizeInBytes { get; init; }
    public long WorstManagedHeapSizeInBytes { get; init; }
    public double? ManagedHeapSizeStandardDeviation { get; init; }
    public long MedianManagedHeapSizeInBytes { get; init; }
    public double MeanReservedMemoryInBytes { get; init; }
    public long WorstReservedMemoryInBytes { get; init; }
    public double? ReservedMemoryStandardDeviation { get; init; }
    public long MedianReservedMemoryInBytes { get; init; }

    /// <summary>Percent of the charge; only while discharging.</summary>
    [JsonProperty(Order = 3)]
    public float? BatteryUsagePerSecond { get; init; }
}

/// <summary>The statistics of one finished context.</summary>
public sealed record PerformanceDto : PerformanceFigures
{
    public PerformanceLowPowerMode LowPowerMode { get; init; }
    public PerformanceBatteryStatus BatteryStatus { get; init; }
}

public sealed record ContextPerformancePayload : PerformanceFigures, IDataPlatformPayload
{
    /// <summary>
    /// The base copy is shallow: the lists and Metadata are the same objects as in the report.
    /// </summary>
    public ContextPerformancePayload(PerformanceDto report) : base(report) =>
        (LowPowerMode, TechnicalHealthBatteryStatus) = (report.LowPowerMode.ToString(), report.BatteryStatus.ToString());

    /// <summary>
    /// Json.NET ranks a property without an order as -1, so the other inherited figures come first,
    /// then orders 1 and 2, and BatteryUsagePerSecond last.
    /// </summary>
    [JsonProperty(Order = 1)]
    public string LowPowerMode { get; }

    [JsonProperty(Order = 2)]
    public string TechnicalHealthBatteryStatus { get; }

    public string GetEventName() => nameof(DataPlatformEventName.GamePerformanceContext);
}
