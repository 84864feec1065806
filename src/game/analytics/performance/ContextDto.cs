namespace Packages.GamePerformanceService.Runtime;

/// <summary>A request to start or stop a context, with facts to attach to it.</summary>
public readonly record struct StrategyDto<T>(T ContextId, IReadOnlyDictionary<string, object>? Metadata = null) where T : struct, Enum;

/// <summary>The samples of one running context. Once it has stopped, only its processing thread touches it.</summary>
public sealed class ContextDto(string name, FrameDto frame, float timeAtStart, int maximumListSize)
{
    private const int ReservedFraction = 16;

    public int MaximumListSize => maximumListSize;
    public FrameDto MostRecentFrame { get; set; } = frame;
    public string ContextName => name;
    public Dictionary<string, object>? Metadata { get; set; }

    /// <summary>The contexts that ran at its start or started while it ran.</summary>
    public List<string>? ConcurrentContexts { get; set; }

    public float TimeAtStart => timeAtStart;
    public bool DeviceConnectivityEnabled { get; set; } = frame.InternetReachability != 0;
    public List<double>? MainThreadHangtimesInSeconds { get; set; }
    public long ManagedHeapSizeAtStart { get; } = frame.ManagedHeapSizeInBytes;
    public long TotalAllocatedMemoryAtStart { get; } = frame.TotalAllocatedMemoryInBytes;
    public long TotalReservedMemoryAtStart { get; } = frame.TotalReservedMemoryInBytes;
    public List<long> ManagedHeapSizes { get; } = new(maximumListSize / ReservedFraction);
    public List<long> ReservedMemoryInBytes { get; } = new(maximumListSize / ReservedFraction);

    /// <summary>Null once it has changed.</summary>
    public int? TargetFrameRate { get; set; }

    /// <summary>Seconds. The first entry is the frame before the start.</summary>
    public List<float> FrameDurations { get; } = new(maximumListSize / ReservedFraction) { frame.FrameDuration };

    public List<long> MemoryAllocations { get; } = new(maximumListSize / ReservedFraction);
    public int GarbageCollectionCount { get; set; }
    public int LowMemoryEventsCount { get; set; }
    public PerformanceBatteryStatus BatteryStatus { get; set; } = frame.BatteryStatus;
    public float BatteryAtStart { get; } = frame.BatteryLevel;
    public PerformanceLowPowerMode LowPowerMode { get; set; } = frame.LowPowerMode;
}
