using System.ComponentModel;
using Game.Features.Profiling;

namespace Game.DevTools;

[Category("Performance")]
public sealed class PerformanceCheatContainer(IDisposer disposer, ILoadingTimeProfiler loadingTimes)
    : AbstractCheatContainer(disposer), IBoundedCheatOptions
{
    private static readonly EngineLocal<int> PathFindingIterations = new(() => 100);

    [Sort(0)]
    public bool ShowFpsProfiler
    {
        get => FpsProfilerView.IsEnabled;
        set => FpsProfilerView.IsEnabled = value;
    }

    /// <summary>Only stored: zombies walk straight, so nothing searches for a path.</summary>
    [Sort(0)]
    public int NavMeshIterationsPerFrame
    {
        get => PathFindingIterations.Value;
        set => PathFindingIterations.Value = value;
    }

    [DisplayName("Copy LoadTimes to Clipboard"), Sort(10)]
    public void DumpLoadingTimes() => Application.Clipboard.Text = loadingTimes.ToCsvString();

    // The count is stored as given; a negative one is no number of iterations to run.
    (double Min, double Max)? IBoundedCheatOptions.BoundsOf(string option) => option == nameof(NavMeshIterationsPerFrame) ? (0, int.MaxValue) : null;
}
