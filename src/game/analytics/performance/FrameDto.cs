using System.Globalization;

namespace Packages.GamePerformanceService.Runtime;

/// <summary>Mixed means that the mode changed while a context ran.</summary>
public enum PerformanceLowPowerMode
{
    Unavailable = 0,
    Enabled = 1,
    Disabled = 2,
    Mixed = 3,
}

/// <summary>The device's <see cref="BatteryStatus"/>, or Mixed when that changed while a context ran.</summary>
public enum PerformanceBatteryStatus
{
    Unknown = 0,
    Charging = 1,
    Discharging = 2,
    NotCharging = 3,
    Full = 4,
    Mixed = 5,
}

/// <summary>One frame's sample of the device's state. Reachability 0 means offline.</summary>
public readonly record struct FrameDto(
    long ManagedUsedSizeInBytes, long ManagedHeapSizeInBytes, long TotalAllocatedMemoryInBytes, long TotalReservedMemoryInBytes,
    float FrameDuration, int TargetFrameRate, PerformanceLowPowerMode LowPowerMode, float BatteryLevel,
    PerformanceBatteryStatus BatteryStatus, int InternetReachability)
{
    private (long, long, long, long, int, PerformanceLowPowerMode, PerformanceBatteryStatus, int) ExactFields => (
        ManagedUsedSizeInBytes, ManagedHeapSizeInBytes, TotalAllocatedMemoryInBytes, TotalReservedMemoryInBytes, TargetFrameRate,
        LowPowerMode, BatteryStatus, InternetReachability);

    public bool Equals(FrameDto other) =>
        ExactFields == other.ExactFields && AreClose(FrameDuration, other.FrameDuration) && AreClose(BatteryLevel, other.BatteryLevel);

    public override int GetHashCode() => ExactFields.GetHashCode();

    public override string ToString() => "Frame data => length: " + FrameDuration.ToString(CultureInfo.InvariantCulture);

    private static bool AreClose(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
}
