namespace Utility;

/// <summary>Widens the drag threshold on dense screens, so that it stays the same length under the finger.</summary>
public sealed class DragThresholdFromDPI : Component
{
    private const float DPIRatio = 160;

    protected override void Start()
    {
        var threshold = PointerEvents.DragThreshold;
        PointerEvents.DragThreshold = Math.Max(threshold, (int)(Screen.Dpi * threshold / DPIRatio));
    }
}
