/*
 * Shows or hides a debug view of the wall kill zones, with the view's existence serving as the
 * switch's state.
 */
using System.ComponentModel;
using Game.Features.Walls;
using Packages.ViewFactories.Runtime;

namespace Game.DevTools;

[Category("Walls")]
public sealed class WallsCheatContainer(IViewFactory<WallKillZoneDebugView> views, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    private readonly ICustomLifecycle _shown = CustomLifecycle.Create(disposer);
    private WallKillZoneDebugView? _view;

    [Sort(0)]
    public bool ShowKillZoneDebugView
    {
        get => !_view.IsNullOrDestroyed();
        set
        {
            // Resetting first covers both cases: it ends the view when switching off, and prevents
            // a second one when true is set twice.
            _shown.Reset();
            if (value)
            {
                _view = views.Instantiate(_shown);
                _view.Transform.Position = Vector3.Zero;
            }
        }
    }
}
