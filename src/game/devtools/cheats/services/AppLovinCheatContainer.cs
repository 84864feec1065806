/*
 * Opens the mediation debugger of the ad SDK, which is looked up at the click, not at
 * construction.
 */
using System.ComponentModel;

namespace Game.DevTools;

[Category("AppLovin")]
public sealed class AppLovinCheatContainer(IDisposer disposer) : AbstractCheatContainer(disposer)
{
    [DisplayName("Show Mediation Debugger"), Sort(10)]
    public void ShowMediationDebugger() => Application.Services.Get<IAdMediationSdk>().ShowMediationDebugger();
}
