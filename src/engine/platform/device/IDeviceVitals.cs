namespace Duskwall.Engine.Platform;

public enum BatteryStatus
{
    Unknown = 0,
    Charging = 1,
    Discharging = 2,
    NotCharging = 3,
    Full = 4,
}

/// <summary>In bytes.</summary>
public readonly record struct MemoryFigures(long ManagedUsed, long ManagedReserved, long TotalAllocated, long TotalReserved);

public interface IDeviceVitals
{
    /// <summary>Read every frame, so it must be cheap.</summary>
    MemoryFigures Memory { get; }

    /// <summary>From 0 to 1.</summary>
    float BatteryLevel { get; }

    BatteryStatus BatteryStatus { get; }

    IObservable<Unit> LowMemory { get; }
}
