/*
 * Turns the raw samples of a stopped context into one PerformanceDto. ProcessContext computes what
 * follows from the start and end values, WithFrameDurations and WithMemory add the statistics of
 * the sample lists, and the finished report goes to the callback. Times come in as seconds; frame
 * durations leave as milliseconds, while the context's duration and the bad runs stay in seconds.
 * Because the medians reorder the lists, nothing may add samples meanwhile, and anything that
 * depends on frame order must be computed first.
 */
namespace Packages.GamePerformanceService.Runtime;

public static class TrackingExtensions
{
    private const int K_secondsToMilliseconds = 1000;

    /// <summary>
    /// Scales, rounds and scales back: 1.236 becomes 123.6, then 124, then 1.24.
    /// </summary>
    public static float RoundedToTwoDecimalPlaces(this float value) => MathF.Round(value * 100) / 100;

    public static double SecondsToRoundedMilliseconds(this float seconds) => ((double)seconds).SecondsToRoundedMilliseconds();

    /// <summary>
    /// For example, 0.016667 seconds becomes 16.67.
    /// </summary>
    public static double SecondsToRoundedMilliseconds(this double seconds) => Math.Round(seconds * K_secondsToMilliseconds, 2);
}

/// <summary>Computes a stopped context's statistics. It reorders the context's lists.</summary>
public static class ThreadedContextConversion
{
    // In seconds, despite its name.
    private const float K_15FpsInMs = 0.06667f;
    /// <summary>
    /// In seconds: the summed durations of consecutive slow frames must reach this to count as a
    /// run.
    /// </summary>
    private const float K_sustainedBadPerformanceDurationCutoff = 3;

    /// <summary>
    /// The callback runs once, on the calling thread, before this method returns. An exception in
    /// the calculation reaches the caller and the callback is not called.
    /// </summary>
    public static void ProcessContext(ContextDto context, float stopTime, Action<PerformanceDto> onComplete)
    {
        var seconds = stopTime - context.TimeAtStart;
        var end = context.MostRecentFrame;
        var collections = context.GarbageCollectionCount;
        // A context that was charging for part of its time has the status Mixed and gets no
        // battery figure. The check on seconds prevents a division by zero.
        var isDraining = context.BatteryStatus == PerformanceBatteryStatus.Discharging && seconds > 0;
        var report = new PerformanceDto
        {
            Context = context.ContextName,
            Metadata = context.Metadata,
            ConcurrentContexts = context.ConcurrentContexts,
            Duration = seconds.RoundedToTwoDecimalPlaces(),
            MainThreadHangtimesInSeconds = context.MainThreadHangtimesInSeconds,
            DeviceConnectivityEnabled = context.DeviceConnectivityEnabled,
            TargetFrameDuration = context.TargetFrameRate is { } rate ? TargetFrameDuration(rate) : null,
            FramesPerGarbageCollection = collections > 0 ? context.FrameDurations.Count / collections : null,
            LowMemoryEventCount = context.LowMemoryEventsCount,
            DeltaManagedHeapSizeInBytes = end.ManagedHeapSizeInBytes - context.ManagedHeapSizeAtStart,
            DeltaTotalAllocatedMemoryInBytes = end.TotalAllocatedMemoryInBytes - context.TotalAllocatedMemoryAtStart,
            DeltaTotalReservedMemoryInBytes = end.TotalReservedMemoryInBytes - context.TotalReservedMemoryAtStart,
            LowPowerMode = context.LowPowerMode,
            BatteryStatus = context.BatteryStatus,
            BatteryUsagePerSecond = isDraining ? (context.BatteryAtStart - end.BatteryLevel) / seconds * 100 : null,
        };
        onComplete(WithMemory(WithFrameDurations(report, context.FrameDurations), context));
    }

    /// <summary>
    /// Sorts rates into two classes: 60 gives 16.67, which is below 17, so 16.66; 30 gives 33.33. A
    /// rate of 45 gives 22.22 and so also 33.33, while 120 gives 8.33 and so 16.66.
    /// </summary>
    private static double TargetFrameDuration(int frameRate) => (1f / frameRate).SecondsToRoundedMilliseconds() < 17 ? 16.66 : 33.33;

    private static PerformanceDto WithFrameDurations(PerformanceDto report, List<float> durations)
    {
        // The report goes back unchanged, so its frame figures keep their defaults of zero or
        // null.
        if (durations.Count < 2)
        {
            return report;
        }

        // A context of one frame leaves out the frame before its start. The runs must be found before the median reorders the list.
        var counted = durations.Count == 2 ? durations[1..] : durations;
        // Initializers run in the order written, so SustainedBadRuns must stay above Median.
        return report with
        {
            SustainedBadPerformanceInSeconds = SustainedBadRuns(counted),
            MeanFrameDuration = counted.Average().SecondsToRoundedMilliseconds(),
            WorstFrameDuration = counted.Max().SecondsToRoundedMilliseconds(),
            FrameDurationStandardDeviation = (StandardDeviation(counted) ?? 0).SecondsToRoundedMilliseconds(),
            MedianFrameDuration = counted.Median().SecondsToRoundedMilliseconds(),
        };
    }

    /// <summary>
    /// Adds up consecutive slow frames; the first fast frame closes the run. Durations of 1.5, 1.0,
    /// 0.8 and 0.016 give one run of 3.3, but without the 0.8 the sum of 2.5 is too short. Null
    /// when no run was recorded.
    /// </summary>
    private static List<float>? SustainedBadRuns(List<float> durations)
    {
        List<float>? runs = null;
        var run = 0f;
        foreach (var duration in durations)
        {
            // Must come before the reset below, which would erase the sum. A frame exactly at the
            // limit counts as slow.
            if (duration < K_15FpsInMs && run >= K_sustainedBadPerformanceDurationCutoff)
            {
                (runs ??= []).Add(run.RoundedToTwoDecimalPlaces());
            }

            run = duration < K_15FpsInMs ? 0 : run + duration;
        }

        return runs;
    }

    private static PerformanceDto WithMemory(PerformanceDto report, ContextDto context)
    {
        // This count limits the statistics of all three lists. Without an allocation sample the
        // heap and reserved figures are zero too, and with one they come from the first sample of
        // each list and have no deviation.
        var allocations = context.MemoryAllocations.Count;
        var (garbage, heap, reserved) = (Of(context.MemoryAllocations), Of(context.ManagedHeapSizes), Of(context.ReservedMemoryInBytes));
        return report with
        {
            MeanGarbageAllocationInBytes = garbage.Mean,
            WorstGarbageAllocationInBytes = garbage.Worst,
            MedianGarbageAllocationInBytes = garbage.Median,
            GarbageAllocationStandardDeviation = garbage.Deviation,
            MeanManagedHeapSizeInBytes = heap.Mean,
            WorstManagedHeapSizeInBytes = heap.Worst,
            MedianManagedHeapSizeInBytes = heap.Median,
            ManagedHeapSizeStandardDeviation = heap.Deviation,
            MeanReservedMemoryInBytes = reserved.Mean,
            WorstReservedMemoryInBytes = reserved.Worst,
            MedianReservedMemoryInBytes = reserved.Median,
            ReservedMemoryStandardDeviation = reserved.Deviation,
        };

        (double Mean, long Worst, long Median, double? Deviation) Of(List<long> bytes) => Math.Min(allocations, bytes.Count) switch
        {
            0 => default,
            1 => (bytes[0], bytes[0], bytes[0], null),
            _ => (Math.Round(bytes.Average()), bytes.Max(), bytes.Median(), Math.Round(StandardDeviation(bytes) ?? 0)),
        };
    }

    /// <summary>
    /// The sample deviation, dividing by the count less one: 2, 4 and 6 have mean 4 and squares
    /// summing to 8, so 8 / 2 = 4 and the result is 2. One sample gives null, and an empty list
    /// throws in Average, so callers check the count first.
    /// </summary>
    private static double? StandardDeviation<T>(List<T> samples) where T : INumber<T>
    {
        var values = samples.ConvertAll(double.CreateChecked);
        var mean = values.Average();
        return values.Count < 2 ? null : Math.Sqrt(values.Sum(value => (value - mean) * (value - mean)) / (values.Count - 1));
    }
}
