/*
 * Takes one blocker view from the pool on construction and, from Initialize on, copies the model's
 * IsBlocking to it until disposal.
 */
using Packages.ViewFactories.Runtime;

namespace Game.Features.Tutorials.InputBlocker;

public sealed class TutorialInputBlockerController(ITutorialInputBlockerModel model, IViewPool<InputBlockerView> pool, IDisposer disposer)
    : IInitializable
{
    private readonly InputBlockerView _view = pool.Spawn(disposer);

    public void Initialize() => model.IsBlocking.Subscribe(isBlocking => _view.IsBlocking = isBlocking).AddTo(disposer);
}
