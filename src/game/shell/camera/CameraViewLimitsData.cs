namespace Game.Features.Cameras;

/// <summary>Where the edges of the view meet the ground. A ray that misses the ground leaves its values at 0.</summary>
public readonly record struct CameraViewLimitsData(Vector3 TopPoint, Vector3 BottomRightPoint, float BottomWidth)
{
    public static CameraViewLimitsData Of(Camera camera)
    {
        var top = Ground.HitBy(camera.ViewportPointToRay(new Vector2(0.5f, 1)));
        var right = Ground.HitBy(camera.ViewportPointToRay(new Vector2(1, 0)));
        var left = Ground.HitBy(camera.ViewportPointToRay(Vector2.Zero));
        return new CameraViewLimitsData(top ?? default, right ?? default, (right - left)?.Length() ?? 0);
    }
}

internal static class Ground
{
    private static readonly Plane Level = new(Vector3.UnitY, 0);

    public static Vector3? HitBy(Ray ray) => ray.Hits(Level, out var distance) ? ray.Origin + ray.Direction * distance : null;
}
