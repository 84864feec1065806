/*
 * Counts frames on debug builds and, about three times a second, turns the count into a rate kept
 * in a ring of the last minute's readings. The minimum, maximum and average are worked out anew at
 * each reading, so the getters only return stored numbers. On other builds nothing subscribes and
 * they stay 0.
 */
using Packages.BuildInfo;

namespace Game.Features.Profiling;

/// <summary>The frame rate now, and over the last minute.</summary>
public interface IFpsProfiler
{
    int CurrentFps { get; }

    int MinFps { get; }

    int MaxFps { get; }

    int AverageFps { get; }
}

public sealed class FpsProfiler(IBuildInfoProvider build) : AbstractDisposableFeature, IFpsProfiler, IInitializable
{
    private const float UpdateFrequencySeconds = 0.33f;
    private const int BufferSeconds = 60;

    /// <summary>
    /// 60 / 0.33 is 181.8, cut to 181 slots; a zero marks a slot not filled yet.
    /// </summary>
    private readonly int[] _measurements = new int[(int)(BufferSeconds / UpdateFrequencySeconds)];
    private int _writeIndex;
    private double _lastTime;
    private int _frames;

    public int CurrentFps { get; private set; }

    public int MinFps { get; private set; }

    public int MaxFps { get; private set; }

    public int AverageFps { get; private set; }

    public void Initialize()
    {
        if (build.IsDebugBuild)
        {
            MainThread.EveryUpdate.Subscribe(OnFrame).AddTo(Disposer);
        }
    }

    private void OnFrame()
    {
        _frames++;
        var elapsed = Time.RealtimeSinceStartup - _lastTime;
        if (elapsed < UpdateFrequencySeconds)
        {
            return;
        }

        // Divides by the time really elapsed, not the nominal interval: 20 frames in 0.34 s give
        // 59.
        CurrentFps = _measurements[_writeIndex] = (int)Math.Round(_frames / elapsed);
        // The single 0 from DefaultIfEmpty keeps Min, Max and Average from throwing while no rate
        // is above zero.
        var measured = _measurements.Where(rate => rate > 0).DefaultIfEmpty();
        (MinFps, MaxFps, AverageFps) = (measured.Min(), measured.Max(), (int)Math.Round(measured.Average()));
        (_writeIndex, _frames, _lastTime) = ((_writeIndex + 1) % _measurements.Length, 0, _lastTime + elapsed);
    }
}
