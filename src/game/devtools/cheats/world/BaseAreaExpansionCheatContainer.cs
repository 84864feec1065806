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
        set
        {
            // The level is saved, and one that the tables lack would break every later start.
            if (value >= 1 && value <= track.MaxExpansions)
            {
                ((IDebugBaseAreaExpansionUnlockModel)track).SetExpansionLevel(value);
            }
        }
    }
}
