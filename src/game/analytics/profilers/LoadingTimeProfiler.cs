/*
 * Times each load in two parts, up to the start of initialisation and from there to its end, and
 * writes them out as CSV. TrackLoadingTime opens an item; the two marker classes then report start
 * and end, and both times go to the newest item. The constructor opens the first item itself, so
 * the list is never empty when a marker reports.
 */
using System.Text;

namespace Game.Features.Profiling;

public enum ProfilingStep
{
    Idle = 0,
    StartedTracking = 1,
    InitializationStarted = 2,
}

public interface ILoadingTimeProfiler
{
    void OnInitStart();

    void OnInitEnd();

    string ToCsvString();

    void TrackLoadingTime(string levelId);
}

/// <summary>Splits the start-up into the time until the Game scene installs and the time until the level has initialised.</summary>
public sealed class LoadingTimeProfiler : ILoadingTimeProfiler
{
    private const string K_csvDelimiter = ";";

    private readonly List<LoadingTimeItem> _items = [];

    public LoadingTimeProfiler() => TrackLoadingTime("App Launch");

    public ProfilingStep Step { get; private set; }

    private static DateTimeOffset Now => Time.Clock.GetUtcNow();

    public void TrackLoadingTime(string levelId)
    {
        Step = ProfilingStep.StartedTracking;
        _items.Add(new LoadingTimeItem(levelId, Now));
    }

    public void OnInitStart()
    {
        // The newest item is taken as the load in progress, so TrackLoadingTime must come before
        // this call and not again until OnInitEnd.
        var item = _items[^1];
        Step = ProfilingStep.InitializationStarted;
        item.InitStartedAt = Now;
        item.InstallSeconds = (item.InitStartedAt - item.StartedAt).TotalSeconds;
    }

    public void OnInitEnd()
    {
        // One clock reading serves both durations, so the parts add up: started at 0 s,
        // initialising at 2 s and done at 5 s gives 2, 3 and 5.
        var (item, now) = (_items[^1], Now);
        Step = ProfilingStep.Idle;
        item.InitSeconds = (now - item.InitStartedAt).TotalSeconds;
        item.TotalSeconds = (now - item.StartedAt).TotalSeconds;
    }

    public string ToCsvString()
    {
        var table = new StringBuilder().AppendJoin(K_csvDelimiter, "LevelId", "TotalSeconds", "InstallSeconds", "InitSeconds").AppendLine();
        foreach (var item in _items)
        {
            // N3 may put commas into a number, as in 1,234.500, which the semicolon delimiter
            // keeps in one column. Durations not measured yet print as zero.
            table.AppendJoin(K_csvDelimiter, item.LevelId, $"{item.TotalSeconds:N3}", $"{item.InstallSeconds:N3}", $"{item.InitSeconds:N3}")
                .AppendLine();
        }

        return table.ToString();
    }

    private sealed class LoadingTimeItem(string levelId, DateTimeOffset startedAt)
    {
        public string LevelId => levelId;
        public DateTimeOffset StartedAt => startedAt;
        public DateTimeOffset InitStartedAt { get; set; }
        public double TotalSeconds { get; set; }
        public double InstallSeconds { get; set; }
        public double InitSeconds { get; set; }
    }
}

public sealed class StartInitMarker
{
    public const int KExecutionOrder = -1000;

    /// <summary>
    /// Being constructed is the signal here, whereas EndInitMarker reports only when its Initialize
    /// is called.
    /// </summary>
    public StartInitMarker(ILoadingTimeProfiler profiler) => profiler.OnInitStart();
}

public sealed class EndInitMarker(ILoadingTimeProfiler profiler) : IInitializable
{
    public const int KExecutionOrder = 1000;

    public void Initialize() => profiler.OnInitEnd();
}
