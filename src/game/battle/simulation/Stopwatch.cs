namespace Game.GameLoops.Core.Diagnostics;

/// <summary>Averages the last few durations of one phase of the battle, in milliseconds.</summary>
public sealed class Stopwatch(string name, int maxMeasurementsCount)
{
    private readonly System.Diagnostics.Stopwatch _stopwatch = System.Diagnostics.Stopwatch.StartNew();
    private readonly float[] _measurements = new float[maxMeasurementsCount];
    private int _measurementIndex;

    public void RecordBegin()
    {
        _measurementIndex = (_measurementIndex + 1) % _measurements.Length;
        _stopwatch.Restart();
    }

    public void RecordEnd() => _measurements[_measurementIndex] = (float)_stopwatch.Elapsed.TotalMilliseconds;

    /// <summary>Measurements not yet taken count as 0.</summary>
    public float Average() => _measurements.Average();

    public override string ToString() => name;
}
