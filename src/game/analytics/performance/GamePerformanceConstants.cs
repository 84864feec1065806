/*
 * Limits and intervals for the CPU load and main-thread warnings; derived values are computed from
 * the others, so they change along with them.
 */
namespace Packages.GamePerformanceService.Runtime;

public static class GamePerformanceConstants
{
    public const int SecondsToTriggerHighCpuLoadWarning = 50;
    public const float CpuLoadToTriggerHighCpuWarning = 75;
    /// <summary>
    /// 75 * 50 = 3750.
    /// </summary>
    public const float CpuHighUsageThreshold = CpuLoadToTriggerHighCpuWarning * SecondsToTriggerHighCpuLoadWarning;
    public const float CpuLoadUpdateIntervalInSeconds = 1;
    /// <summary>
    /// 50 / 1 = 50; an interval of 0.5 would give 100.
    /// </summary>
    public const int CpuLoadTestRangeLength = (int)(SecondsToTriggerHighCpuLoadWarning / CpuLoadUpdateIntervalInSeconds);
    public const float MainThreadUpdateFrequencyInSeconds = 1;

    /// <summary>How late a heartbeat must be to count as a hang.</summary>
    public const float AnrWarningThresholdInSeconds = 2;
}
