/*
 * Copies each new wall outline from the polygon model into the wall view until the disposer ends
 * the subscription.
 */
namespace Game.Features.Walls;

public sealed class WallController(IWallPolygonModel wallPolygon, IDisposer disposer) : IInjectableViewController<WallView>
{
    public void SetView(WallView view) =>
        wallPolygon.WallPolygonVertices.Subscribe(polygon => view.PolygonVertices = polygon).AddTo(disposer);
}
