using System.ComponentModel;
using Packages.Vessik;

namespace Game.DevTools;

[Category("Vessik")]
public sealed class VessikCheatContainer(IDisposer disposer, ITavelinIdStorage playerId) : AbstractCheatContainer(disposer)
{
    /// <summary>The running account client keeps its id until the next start.</summary>
    [Sort(10)]
    public void ResetTavelinId() => playerId.Store("");
}
