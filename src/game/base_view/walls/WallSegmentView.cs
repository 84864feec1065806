using Game.Features.BaseLevels;

namespace Game.Features.Walls;

/// <summary>A chain of points in a wall segment's own ground plane.</summary>
public sealed record VertexSegment(params Vector2[] Vertices);

/// <summary>
/// One level's wall. When the base grows, the new wall rises out of the ground while the old one sinks into it; the state that
/// a level starts in is shown at once. A sinking wall no longer stands, so only the rising one bounds the base.
/// </summary>
public sealed class WallSegmentView : BaseLevelRelatedView
{
    private bool? _isStanding;
    private Tween? _tween;
    private List<(StaticMeshRenderer Still, MeshRenderer Moving)>? _pieces;

    public IReadOnlyList<VertexSegment> LocalVertexSegments { get; init; } = [];

    /// <summary>The chains in the world's (x, z), converted whenever they are read.</summary>
    public IEnumerable<IEnumerable<Vector2>> VertexSegments =>
        LocalVertexSegments.Select(
            segment => segment.Vertices.Select(point => Transform.TransformPoint(new Vector3(point.X, 0, point.Y)).XZ));

    public override bool IsEnabled
    {
        get => _isStanding != false && SceneObject.ActiveInHierarchy;
        set => Show(value);
    }

    public void Setup(int showAtLevel, int showUntilLevel) => (ShowAtLevel, ShowUntilLevel) = (showAtLevel, showUntilLevel);

    private void Show(bool isStanding)
    {
        if (_isStanding == isStanding)
        {
            return;
        }

        var isFirst = _isStanding is null;
        _isStanding = isStanding;
        _tween?.Kill();
        if (isFirst)
        {
            Transform.LocalScale = Vector3.One;
            SetActive(isStanding);
            return;
        }

        DrawMoving(true);
        if (isStanding)
        {
            SetActive(true);
            _tween = GroundRise.Rise(Transform, SceneObject, GroundRise.AfterSinking).OnComplete(() => DrawMoving(false));
        }
        else
        {
            _tween = GroundRise.Sink(Transform, SceneObject, () =>
            {
                SetActive(false);
                DrawMoving(false);
            });
        }
    }

    /// <summary>
    /// Merged scenery is drawn where it stood when it was merged, so while the wall moves each piece is drawn by itself, and
    /// it goes back into the merged scenery once the wall is still.
    /// </summary>
    private void DrawMoving(bool moving)
    {
        _pieces ??= [
            .. SceneObject.FindAllInChildren<StaticMeshRenderer>()
                .Where(still => !still.ShadowOnly)
                .Select(still => (still, still.SceneObject.Add(new MeshRenderer(still.Mesh, still.Material) { Enabled = false }))),
        ];
        foreach (var (still, movingCopy) in _pieces)
        {
            still.Enabled = !moving;
            movingCopy.Enabled = moving;
        }
    }

    protected override void OnDestroy() => _tween?.Kill();

    [Inject]
    private void InjectSegmentController(WallSegmentController controller) => controller.SetView(this);
}
