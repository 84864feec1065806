/*
 * Builds, enlarges and measures polygons given as vertex arrays whose last vertex joins back to
 * the first. BuildPolygon supplies the anticlockwise order that ExtendPolygon needs to push
 * outwards, while PolygonSDF works for either direction. The methods share no state and leave
 * their input arrays unchanged.
 */
namespace Game.GameLoops.Core;

/// <summary>Polygons on the ground plane.</summary>
public static class PolygonMath
{
    public static Vector2[] BuildPolygon(Vector3[] points) => BuildPolygon(Array.ConvertAll(points, point => point.ToXYPlane()));

    /// <summary>Orders the points anticlockwise around their centroid.</summary>
    public static Vector2[] BuildPolygon(Vector2[] points)
    {
        if (points.Length == 0)
        {
            return [];
        }

        var centroid = points.Aggregate(Vector2.Add) / points.Length;
        // Sorting by angle drops no point, so one inside the outline becomes a vertex and dents
        // the shape.
        return [.. points.OrderBy(point => MathF.Atan2(point.Y - centroid.Y, point.X - centroid.X))];
    }

    /// <summary>Moves every vertex along its corner's bisector: outwards if the polygon runs anticlockwise.</summary>
    public static Vector2[] ExtendPolygon(Vector2[] polygon, Vector2 extensionRadius)
    {
        var extended = new Vector2[polygon.Length];
        for (var i = 0; i < polygon.Length; i++)
        {
            // Adding the length keeps the index from going negative: for vertex 0 of 4 it gives 3.
            var toPrevious = Direction(polygon[(i + polygon.Length - 1) % polygon.Length] - polygon[i]);
            var toNext = Direction(polygon[(i + 1) % polygon.Length] - polygon[i]);
            // At a reflex corner the two directions sum to a vector pointing outwards, so the sign
            // flips to keep the move outwards.
            var sign = toPrevious.Y * toNext.X - toPrevious.X * toNext.Y >= 0 ? 1 : -1;
            // The vertex itself moves by the radius: corner (0, 0) of an anticlockwise square with
            // radius (1, 1) goes to about (-0.71, -0.71). On a straight edge the directions cancel
            // and the vertex stays put.
            extended[i] = polygon[i] - extensionRadius * Direction(toPrevious + toNext) * sign;
        }

        return extended;
    }

    public static Vector2 Rotate90(Vector2 v) => new(-v.Y, v.X);

    /// <summary>The midpoints of the polygon's edges.</summary>
    public static Vector2[] GetPolygonCompliment(Vector2[] polygon) =>
        [.. polygon.Select((vertex, i) => (vertex + polygon[(i + 1) % polygon.Length]) / 2)];

    /// <summary>The distance from the point to the outline, negative inside.</summary>
    public static float PolygonSDF(Vector2[] polygon, Vector2 point)
    {
        if (polygon.Length == 0)
        {
            return float.MaxValue;
        }

        var nearestSquared = Vector2.DistanceSquared(point, polygon[0]);
        var sign = 1;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var edge = polygon[j] - polygon[i];
            var toPoint = point - polygon[i];
            // Clamping keeps the nearest point on the edge between its ends. A zero-length edge,
            // from a repeated vertex, would otherwise divide by zero.
            var along = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(toPoint, edge) / edge.LengthSquared(), 0, 1);
            nearestSquared = MathF.Min(nearestSquared, (toPoint - edge * along).LengthSquared());

            var isAboveStart = point.Y >= polygon[i].Y;
            var isBelowEnd = point.Y < polygon[j].Y;
            var isLeft = edge.X * toPoint.Y > edge.Y * toPoint.X;
            // All three agree only when a ray from the point towards +X crosses this edge, and an
            // odd number of crossings means inside. Testing one end with >= and the other with <
            // counts a shared vertex once.
            if (isAboveStart == isBelowEnd && isBelowEnd == isLeft)
            {
                sign = -sign;
            }
        }

        return sign * MathF.Sqrt(nearestSquared);
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN, so very short vectors become zero.
    /// </summary>
    private static Vector2 Direction(Vector2 v) => v.Length() > 1e-5f ? Vector2.Normalize(v) : Vector2.Zero;
}
