/*
 * Offers one button that skips all running durations through the duration modifier.
 */
using System.ComponentModel;
using Game.Features.Durations;

namespace Game.DevTools;

[Category("Unlock")]
public sealed class UnlockCheatsContainer(ICheatDurationSkipModifier durations, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    public void SkipUnlockDuration() => durations.SkipAllDurations();
}
