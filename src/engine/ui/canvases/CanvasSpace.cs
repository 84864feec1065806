/*
 * Takes local points to the screen and back through the rectangle's world matrix, with a camera
 * projection only when the root canvas stands in the world. Of picks the camera, and the
 * conversions branch on whether there is one.
 */
namespace Duskwall.Engine.Ui;

/// <summary>Converts between the screen and the rectangles of one canvas. Without a camera, the world is the screen.</summary>
internal readonly struct CanvasSpace(Camera? camera)
{
    public Camera? Camera => camera;

    /// <summary>
    /// The root's mode decides, not that of the nearest canvas; overlay and camera canvases, and
    /// objects under no canvas, get no camera.
    /// </summary>
    public static CanvasSpace Of(Transform transform) =>
        new(transform.SceneObject.FindInParents<Canvas>()?.Root is { Mode: CanvasMode.World } root ? root.Camera : null);

    public Vector2 ToScreen(in Matrix4x4 localToWorld, Vector2 local)
    {
        var world = Vector3.Transform(local.ToVector3(), localToWorld);
        return camera is null ? world.XY : camera.WorldToScreenPoint(world).XY;
    }

    /// <summary>The upright box on the screen around a rectangle.</summary>
    public Rect ToScreen(RectTransform transform)
    {
        var rect = transform.Rect;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // A turned or tilted rectangle can reach furthest at any corner, so all four are
        // projected.
        foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.X, rect.YMax), new(rect.XMax, rect.Y)])
        {
            var point = ToScreen(transform.LocalToWorld, corner);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromCorners(min, max);
    }

    /// <summary>False when the rectangle is scaled to nothing, seen edge-on or behind the camera.</summary>
    public bool TryToLocal(Transform transform, Vector2 screenPoint, out Vector2 local)
    {
        ref readonly var m = ref transform.LocalToWorld;
        if (camera is null)
        {
            var invertible = Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
            local = invertible ? Vector2.Transform(screenPoint, inverse) : default;
            return invertible;
        }

        var ray = camera.ScreenPointToRay(screenPoint);
        var (right, up) = (new Vector3(m.M11, m.M12, m.M13), new Vector3(m.M21, m.M22, m.M23));
        var hits = ray.Hits(new Plane(transform.Forward, -Vector3.Dot(transform.Forward, m.Translation)), out var distance);
        var offset = ray.GetPoint(distance) - m.Translation;
        // The axes carry the scale in their length, and dividing by the squared length undoes it:
        // an offset of 6 along an axis of length 2 gives 12 / 4 = 3 units.
        local = new Vector2(Vector3.Dot(offset, right) / right.LengthSquared(), Vector3.Dot(offset, up) / up.LengthSquared());
        // An axis scaled to zero makes the division above yield a value that is not finite, which
        // is turned into false here.
        return hits && float.IsFinite(local.X + local.Y);
    }
}
