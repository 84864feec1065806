/*
 * Gives the console a button that opens the rate-us pop-up through its debug modifier.
 */
using System.ComponentModel;
using Game.Features.RateUs;

namespace Game.DevTools;

[Category("Rate Us")]
public sealed class RateUsCheatContainer(IDebugRateUsModifier rateUs, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    public void TriggerPopUp() => rateUs.ForceOpen();
}
