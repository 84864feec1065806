using System.ComponentModel;
using Game.Features.Profiling;

namespace Game.DevTools;

[Category("Performance")]
public sealed class PerformanceCheatContainer(IDisposer disposer, ILoadingTimeProfiler loadingTimes) : AbstractCheatContainer(disposer)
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
        set => PathFindingIterations.Value = CheatValue.InRange(nameof(NavMeshIterationsPerFrame), value, 0, int.MaxValue);
    }

    [DisplayName("Copy LoadTimes to Clipboard"), Sort(10)]
    public void DumpLoadingTimes() => Application.Clipboard.Text = loadingTimes.ToCsvString();
}
