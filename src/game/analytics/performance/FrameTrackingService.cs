/*
 * Samples memory, frame time, battery and network state on request, and keeps no sample between
 * calls.
 */
namespace Packages.GamePerformanceService.Runtime;

public interface IFrameTrackingService
{
    /// <summary>Without <paramref name="shouldUpdateBattery"/> the battery fields stay zero.</summary>
    FrameDto GetFrame(bool shouldUpdateBattery);
}

public sealed class FrameTrackingService : IFrameTrackingService
{
    private readonly IDeviceVitals _vitals = Application.Services.Get<IDeviceVitals>();
    private readonly INetworkStatus _network = Application.Services.Get<INetworkStatus>();

    public FrameDto GetFrame(bool shouldUpdateBattery)
    {
        var memory = _vitals.Memory;
        // The low power mode is reported as Unavailable in each sample. Battery status and
        // reachability are cast by number, so the values of PerformanceBatteryStatus must stay
        // aligned with those of the device's enum.
        return new FrameDto(
            memory.ManagedUsed, memory.ManagedReserved, memory.TotalAllocated, memory.TotalReserved, Time.UnscaledDeltaTime,
            Time.TargetFrameRate, PerformanceLowPowerMode.Unavailable, shouldUpdateBattery ? _vitals.BatteryLevel : 0,
            shouldUpdateBattery ? (PerformanceBatteryStatus)_vitals.BatteryStatus : default, (int)_network.Reachability);
    }
}
