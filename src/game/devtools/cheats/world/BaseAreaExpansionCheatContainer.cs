using System.ComponentModel;
using Game.Features.Expansions;

namespace Game.DevTools;

[Category("Base")]
public sealed class BaseAreaExpansionCheatContainer(IBaseAreaExpansionUnlockModel track, IDisposer disposer)
    : AbstractCheatContainer(disposer)
{
    [Sort(0)]
    public int ExpansionLevel
    {
        get => track.CurrentExpansion;
        // The level is saved, and one that the tables lack would break every later start.
        set => ((IDebugBaseAreaExpansionUnlockModel)track).SetExpansionLevel(
            CheatValue.InRange(nameof(ExpansionLevel), value, 1, track.MaxExpansions));
    }
}
