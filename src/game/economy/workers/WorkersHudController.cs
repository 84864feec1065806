/*
 * Connects the busy worker count to the HUD view.
 */
namespace Game.Features.Workers;

public sealed class WorkersHudController(IWorkerCollectionModel workers)
    : AbstractDisposableFeature, IInjectableViewController<WorkersHudView>
{
    private const float AnimationSeconds = 0.5f;

    public void SetView(WorkersHudView view)
    {
        // Set before subscribing, because the subscription delivers the current count at once and
        // starts an animation.
        view.SetAnimationSeconds(AnimationSeconds);
        workers.BusyWorkersCount.Subscribe(busy => view.DoResourceAnimation(busy, workers.TotalWorkers)).AddTo(Disposer);
    }
}
