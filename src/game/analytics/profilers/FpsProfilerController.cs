/*
 * Polls the profiler's four rates on every update, but rewrites the view's text only when one of
 * them has changed, so the string is not built anew each frame.
 */
using Services.ClientVersions;

namespace Game.Features.Profiling;

public sealed class FpsProfilerController(
    FpsProfilerView view, IFpsProfiler profiler, IClientVersionService version, IDispatcher dispatcher, IDisposer disposer) : IInitializable
{
    public void Initialize() => dispatcher.EveryUpdate
        .Select(_ => (profiler.CurrentFps, profiler.AverageFps, profiler.MinFps, profiler.MaxFps))
        .DistinctUntilChanged()
        .Subscribe((now, average, min, max) =>
            view.FpsString = $"{now} | AVG: {average} | MIN: {min} | MAX: {max} | BUILD: {version.Build}")
        .AddTo(disposer);
}
