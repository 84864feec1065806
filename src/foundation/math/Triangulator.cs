/*
 * Works on a shrinking list of point indices, kept counterclockwise with y pointing up.
 * Triangulate walks round the list, and Snip decides whether the corner at the tip can be cut off.
 * A cut records the triangle and removes that corner, until two are left. Fewer than three points
 * give an empty result.
 */
namespace Utility.Mathematics;

/// <summary>Splits a simple polygon into triangles by clipping its ears.</summary>
public static class Triangulator
{
    /// <summary>Three point indices per triangle. A degenerate polygon gives the triangles found before it got stuck.</summary>
    public static int[] Triangulate(IReadOnlyList<Vector2> points)
    {
        var corners = Enumerable.Range(0, points.Count).ToList();
        // Snip accepts only counterclockwise corners, so a clockwise polygon is walked backwards.
        if (Area(points) <= 0)
        {
            corners.Reverse();
        }

        List<int> indices = [];
        // Allows two full rounds without a cut before giving up, which keeps the loop finite. Each
        // cut renews the allowance.
        var attemptsLeft = 2 * corners.Count;
        var tip = corners.Count - 1;
        while (corners.Count > 2)
        {
            if (attemptsLeft-- <= 0)
            {
                return [.. indices];
            }

            // After a cut, tip already denotes the corner behind the removed one, or equals the
            // count if the last was removed; the modulo wraps it to 0.
            var before = tip % corners.Count;
            tip = (before + 1) % corners.Count;
            int[] ear = [corners[before], corners[tip], corners[(tip + 1) % corners.Count]];
            if (Snip(points[ear[0]], points[ear[1]], points[ear[2]], corners.Except(ear).Select(index => points[index])))
            {
                indices.AddRange(ear);
                corners.RemoveAt(tip);
                attemptsLeft = 2 * corners.Count;
            }
        }

        // Turns each triangle clockwise. The square (0,0), (1,0), (1,1), (0,1) yields 3,0,1 and
        // 1,2,3, which end up as 3,2,1 and 1,0,3.
        indices.Reverse();
        return [.. indices];
    }

    /// <summary>
    /// The signed shoelace sum, positive for counterclockwise order: 1 for that unit square.
    /// </summary>
    private static float Area(IReadOnlyList<Vector2> points) =>
        points.Select((point, index) => Cross(point, points[(index + 1) % points.Count])).Sum() / 2;

    /// <summary>
    /// The first test rejects straight and inward corners and gives InsideTriangle the
    /// counterclockwise order it needs. A point on the triangle's edge also blocks the cut.
    /// </summary>
    private static bool Snip(Vector2 a, Vector2 b, Vector2 c, IEnumerable<Vector2> others) =>
        Cross(b - a, c - a) >= float.Epsilon && !others.Any(point => InsideTriangle(a, b, c, point));

    private static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0 && Cross(b - a, point - a) >= 0;

    private static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;
}
