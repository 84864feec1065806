/*
 * Checks on each update whether the segment view is enabled and, when that changes, adds its
 * chains to the wall polygon or takes them out.
 */
namespace Game.Features.Walls;

/// <summary>Keeps a segment's chains in the wall polygon while the segment is shown.</summary>
public sealed class WallSegmentController(IWallPolygonModel wallPolygon, IDispatcher dispatcher, IDisposer disposer)
    : IInjectableViewController<WallSegmentView>
{
    private readonly CompositeDisposable _polygonRegistrations = [];

    public void SetView(WallSegmentView view) =>
        dispatcher.EveryUpdate.Select(_ => view.IsEnabled).DistinctUntilChanged().Subscribe(shown => Register(view, shown)).AddTo(disposer);

    private void Register(WallSegmentView view, bool shown)
    {
        // Clear disposes the old registrations, which removes their chains from the model, yet
        // leaves the collection usable for the next showing.
        _polygonRegistrations.Clear();
        if (shown)
        {
            view.VertexSegments.ForEach(chain => _polygonRegistrations.Add(wallPolygon.RegisterVertexSegment(chain)));
        }
    }
}
