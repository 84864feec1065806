using Game.Features.BaseLevels;

namespace Game.Features.Walls;

/// <summary>A chain of points in a wall segment's own ground plane.</summary>
public sealed record VertexSegment(params Vector2[] Vertices);

public sealed class WallSegmentView : BaseLevelRelatedView
{
    public IReadOnlyList<VertexSegment> LocalVertexSegments { get; init; } = [];

    /// <summary>The chains in the world's (x, z), converted whenever they are read.</summary>
    public IEnumerable<IEnumerable<Vector2>> VertexSegments =>
        LocalVertexSegments.Select(
            segment => segment.Vertices.Select(point => Transform.TransformPoint(new Vector3(point.X, 0, point.Y)).XZ));

    public void Setup(int showAtLevel, int showUntilLevel) => (ShowAtLevel, ShowUntilLevel) = (showAtLevel, showUntilLevel);

    [Inject]
    private void InjectSegmentController(WallSegmentController controller) => controller.SetView(this);
}
