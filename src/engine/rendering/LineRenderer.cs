/*
 * Draws a band segment between each pair of neighbouring points, moved into world space.
 */
namespace Duskwall.Engine.Rendering;

/// <summary>A band through fixed points in the object's own space.</summary>
public sealed class LineRenderer(params Vector3[] points) : RibbonRenderer
{
    public Vector3[] Points => points;

    protected internal override void Draw(WorldDrawList list)
    {
        var matrix = Transform.LocalToWorld;
        // Four points give thirds, so the segments run from 0 to 1 along the band; a single point
        // draws nothing.
        var step = 1f / (points.Length - 1);
        for (var i = 1; i < points.Length; i++)
        {
            DrawSegment(list, Vector3.Transform(points[i - 1], matrix), (i - 1) * step, Vector3.Transform(points[i], matrix), i * step);
        }
    }
}
