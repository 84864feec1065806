/*
 * Flips the visibility of the interface and of the FPS counter; both states live elsewhere, the
 * latter in a static flag.
 */
using System.ComponentModel;
using Game.Features.HideUI;
using Game.Features.Profiling;

namespace Game.DevTools;

[Category("Hide UI")]
public sealed class HideUICheatContainer(IDisposer disposer, IHideUICheatModifier hideUI) : AbstractCheatContainer(disposer)
{
    [DisplayName("ToggleUI"), Sort(0)]
    public void ToggleUI() => hideUI.Toggle();

    [DisplayName("Show FPS Counter"), Sort(1)]
    public void ToggleFpsCounter() => FpsProfilerView.IsEnabled = !FpsProfilerView.IsEnabled;
}
