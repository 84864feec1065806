/*
 * Turns a held button into a stream of repeats that come closer together. A press records the time
 * and resets the ramp's target; after half a second of holding, frame updates are thinned to at
 * most one tick per 0.05 seconds, and AdvanceRamp decides which ticks become repeats.
 */
namespace Packages.GUIFramework.Runtime;

public interface ILongPressReactiveButtonCyclesProvider
{
    int AmountOfCycles { get; }
}

/// <summary>A button that also repeats while it is held, faster and faster.</summary>
public sealed class LongPressReactiveButton : ReactiveButton
{
    private const int TickCyclesUntilMax = 6;

    private static readonly TimeSpan InitialHoldDelay = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan MinTickInterval = TimeSpan.FromSeconds(0.05);

    /// <summary>
    /// Caps the ramp, whose first countdown is at most 5, so a larger value changes nothing. It
    /// must not be negative, since Math.Clamp throws when its maximum is below its minimum.
    /// </summary>
    private int _tickCyclesUntilMax = TickCyclesUntilMax;
    private int _holdRampTicks;
    private int _holdRampTargetTicks;
    private long _pressDownTimestamp;

    /// <summary>The repeats, without the plain click. The ramp is the button's, so it serves one subscription at a time.</summary>
    public IObservable<Unit> OnDownRampedAsObservable() => this.UpdateAsObservable()
        .Where(_ => ButtonPressed && !WasCancelled && Time.Clock.GetElapsedTime(_pressDownTimestamp) >= InitialHoldDelay)
        .ThrottleFirst(MinTickInterval)
        .Where(_ => AdvanceRamp());

    public override void OnPointerDown(PointerEvent pointer)
    {
        _holdRampTargetTicks = TickCyclesUntilMax;
        _pressDownTimestamp = Time.Clock.GetTimestamp();
        base.OnPointerDown(pointer);
    }

    [Inject]
    private void Inject(ILongPressReactiveButtonCyclesProvider? cycles = null) =>
        _tickCyclesUntilMax = cycles?.AmountOfCycles ?? TickCyclesUntilMax;

    /// <summary>
    /// Counts ticks down, lets one through at zero, then starts a countdown one shorter. With the
    /// counter at zero on a new press, the first tick passes, the next repeats follow after 5, 4,
    /// 3, 2 and 1 ticks, and from then on each tick passes.
    /// </summary>
    private bool AdvanceRamp()
    {
        _holdRampTicks = Math.Clamp(_holdRampTicks - 1, 0, _holdRampTargetTicks);
        if (_holdRampTicks > 0)
        {
            return false;
        }

        _holdRampTicks = _holdRampTargetTicks = Math.Clamp(_holdRampTargetTicks - 1, 0, _tickCyclesUntilMax);
        return true;
    }
}
