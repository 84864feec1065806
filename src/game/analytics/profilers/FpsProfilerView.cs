/*
 * A debug label whose text is set from outside, shown only while its own switch is on and the UI
 * is not hidden.
 */
using Game.Features.HideUI;

namespace Game.Features.Profiling;

public sealed class FpsProfilerView : DebugReadout
{
    /// <summary>
    /// Starts as true, so the readout is on until something switches it off.
    /// </summary>
    private static readonly EngineLocal<bool> Shown = new(() => true);

    public static ViewTemplate<FpsProfilerView> Template { get; } = new(() => new FpsProfilerView().BuildObject("FpsProfiler"));

    public static bool IsEnabled
    {
        get => Shown.Value;
        set => Shown.Value = value;
    }

    public string FpsString
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override bool IsShown => IsEnabled && !HideUI.IsUIHidden.Value;

    [Inject]
    private IHideUIProvider HideUI { get; set; } = null!;
}
