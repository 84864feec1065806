/*
 * Adds made-up offline time to the idle progress and opens its panel on demand.
 */
using System.ComponentModel;
using Game.Features.IdleProgression;

namespace Game.DevTools;

[Category("Idle Cash")]
public sealed class IdleCashCheatContainer(IDisposer disposer, IDebugIdleCashPopUpModel popUp, IIdleProgressionPersistence persistence)
    : AbstractCheatContainer(disposer), IBoundedCheatOptions
{
    [DisplayName("Offline Seconds to Add"), Sort(1)]
    public int OfflineSecondsToAdd { get; set; }

    [DisplayName("Add Offline Seconds"), Sort(2)]
    public void AddOfflineSeconds()
    {
        // Zero and negative seconds change nothing. Otherwise both counters grow by the same
        // number, so 3600 adds an hour to the total offline time and to the uncollected part
        // alike.
        if (OfflineSecondsToAdd > 0)
        {
            persistence.OfflineSeconds += OfflineSecondsToAdd;
            persistence.OfflineUncollectedSeconds += OfflineSecondsToAdd;
        }
    }

    [DisplayName("Open Idle Panel"), Sort(3)]
    public void OpenIdlePanel() => popUp.ForceOpenPanel();

    // Negative seconds are kept, but the button adds nothing for them.
    (double Min, double Max)? IBoundedCheatOptions.BoundsOf(string option) => option == nameof(OfflineSecondsToAdd) ? (0, int.MaxValue) : null;
}
