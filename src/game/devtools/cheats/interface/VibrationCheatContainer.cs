/*
 * Triggers each vibration by its own button, so that they can be felt one by one on a device;
 * Fallback takes a separate call instead of a VibrationType.
 */
using System.ComponentModel;
using Services.Vibration;

namespace Game.DevTools;

[Category("Vibration")]
public sealed class VibrationCheatContainer(IDisposer disposer) : AbstractCheatContainer(disposer)
{
    public void Fallback() => VibrationService.ExecuteFallback();

    public void Default() => VibrationService.Vibrate(VibrationType.Default);

    public void Pop() => VibrationService.Vibrate(VibrationType.Pop);

    public void Peek() => VibrationService.Vibrate(VibrationType.Peek);

    public void Nope() => VibrationService.Vibrate(VibrationType.Nope);
}
