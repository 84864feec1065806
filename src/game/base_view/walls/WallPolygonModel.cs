using Game.GameLoops.Core;

namespace Game.Features.Walls;

/// <summary>The outline of the standing walls, as points (x, z) of the ground in clockwise order.</summary>
public interface IWallPolygonModel
{
    IReadOnlyReactiveProperty<IEnumerable<Vector2>> WallPolygonVertices { get; }

    /// <summary>
    /// Makes a chain of points part of the outline until the result is disposed. No two chains may start at the same point.
    /// </summary>
    IDisposable RegisterVertexSegment(IEnumerable<Vector2> vertices);
}

public sealed class WallPolygonModel : IWallPolygonModel
{
    private readonly List<(int Id, IEnumerable<Vector2> Vertices)> _segments = [];
    private readonly ReactiveProperty<IEnumerable<Vector2>> _wallPolygonVertices = new([]);
    private readonly Subject<Unit> _recalculateTrigger = new();
    private int _nextId = 1;

    public WallPolygonModel(IDisposer disposer) =>
        _recalculateTrigger.ThrottleFrame(1).Subscribe(_ => RecalculatePolygon()).AddTo(disposer);

    public IReadOnlyReactiveProperty<IEnumerable<Vector2>> WallPolygonVertices => _wallPolygonVertices;

    public IDisposable RegisterVertexSegment(IEnumerable<Vector2> vertices)
    {
        var id = _nextId++;
        _segments.Add((id, vertices));
        _recalculateTrigger.OnNext(Unit.Default);
        return Disposable.Create(() =>
        {
            _segments.RemoveAll(segment => segment.Id == id);
            _recalculateTrigger.OnNext(Unit.Default);
        });
    }

    private void RecalculatePolygon()
    {
        var chains = _segments.Select(segment => segment.Vertices).Where(chain => chain.Any()).ToDictionary(chain => chain.First());
        _wallPolygonVertices.Value = Enumerable.Reverse(PolygonMath.BuildPolygon(chains.Keys.ToArray())).SelectMany(start => chains[start]);
    }
}
