/*
 * Counts frames and writes their rate to the label about five times a second. Update does the
 * counting, while the base class places the label and hides it when RenderFps is false.
 */
using System.Globalization;

namespace Frameworks.Utilities.FPSCounter;

/// <summary>Shows the frame rate in debug builds, and removes itself in others.</summary>
public sealed class FpsCounter : DebugReadout
{
    private const double KUpdateFrequencyInSeconds = 0.2;

    private static readonly EngineLocal<bool> Shown = new(() => true);

    /// <summary>
    /// Real time at the end of the last window; the first window starts at zero on that clock.
    /// </summary>
    private double _lastTime;
    private int _framesRendered;

    public static bool RenderFps
    {
        get => Shown.Value;
        set => Shown.Value = value;
    }

    protected override bool IsShown => RenderFps;

    protected override int Row => 1;

    public static SceneObject Build() => new FpsCounter().BuildObject(nameof(FpsCounter));

    protected override void Start()
    {
        if (!Application.IsDebugBuild)
        {
            SceneObject.Destroy();
        }
    }

    protected override void Update()
    {
        _framesRendered++;
        var elapsed = Time.RealtimeSinceStartup - _lastTime;
        if (elapsed >= KUpdateFrequencyInSeconds)
        {
            // The rate is averaged over the time that really passed, not the nominal interval: 13
            // frames in 0.25 seconds show 52.
            Label.Text = ((int)(float)(_framesRendered / elapsed)).ToString(CultureInfo.InvariantCulture);
            (_framesRendered, _lastTime) = (0, _lastTime + elapsed);
        }
    }
}
