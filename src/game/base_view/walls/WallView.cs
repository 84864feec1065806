/*
 * Holds the wall segments and the latest outline, which WallController writes into PolygonVertices
 * once injection has handed it this view. SetupWallSegments builds the segment list from the child
 * objects, reading the levels from their names through ParseLevels.
 */
namespace Game.Features.Walls;

/// <summary>The parent of all wall segments.</summary>
public sealed class WallView : Component, IInjectableView
{
    public List<WallSegmentView> SegmentViews { get; init; } = [];

    public IEnumerable<Vector2> PolygonVertices { get; set; } = [];

    /// <summary>
    /// Makes a segment of every child, with the levels that its name gives: WallSegment_from_1_to_3, or the same with ".002".
    /// </summary>
    public void SetupWallSegments()
    {
        SegmentViews.Clear();
        foreach (var child in Transform.Children.Select(child => child.SceneObject))
        {
            var (from, to) = ParseLevels(child.Name);
            // An existing view is reused, so running the setup again updates the levels without
            // adding a second component.
            var segment = child.Find<WallSegmentView>() ?? child.Add(new WallSegmentView());
            segment.Setup(from, to);
            SegmentViews.Add(segment);
        }
    }

    private static (int From, int To) ParseLevels(string name)
    {
        if (name.Split('.') is not { Length: <= 2 } parts)
        {
            throw new InvalidDataException(
                $"Invalid WallSegment name. {name}. "
                + "Should only contain at maximum 1 '.', separating the duplicated object names in blender");
        }

        // WallSegment_from_1_to_3.002 has lost its suffix by now, and the rest splits into five
        // pieces, of which the third and fifth give (1, 3).
        if (parts[0].Split('_') is not [_, _, var first, _, var last])
        {
            throw new InvalidDataException(
                $"Invalid WallSegment name after splitting by '_', {parts[0]}. Must follow pattern 'WallSegment_from_X_to_Y(.ZZZ)'");
        }

        return int.TryParse(first, out var from) && int.TryParse(last, out var to)
            ? (from, to)
            : throw new InvalidDataException($"Unable to parse WallSegment activation level. {name}");
    }

    [Inject]
    private void Inject(WallController controller) => controller.SetView(this);
}
