/*
 * Measures a path through a start and further points once, as samples with running distances, so
 * that PointAt can turn progress into a share of the total length.
 */
namespace Duskwall.Engine.Tweening;

/// <summary>A Catmull-Rom curve cut into straight pieces, so that it can be walked by distance.</summary>
internal sealed class TweenPath
{
    private readonly List<(float Distance, Vector3 Point)> samples;

    public TweenPath(Vector3 start, IReadOnlyList<Vector3> points, int piecesPerSegment)
    {
        // Leading points equal to the start are dropped, so the path does not open with an empty
        // segment.
        Vector3[] knots = [start, .. points.SkipWhile(point => point == start)];
        samples = [(0, start)];
        for (var segment = 0; segment < knots.Length - 1; segment++)
        {
            var (before, from, to) = (knots[Math.Max(segment - 1, 0)], knots[segment], knots[segment + 1]);
            var after = knots[Math.Min(segment + 2, knots.Length - 1)];
            for (var piece = 1; piece <= piecesPerSegment; piece++)
            {
                var t = (float)piece / piecesPerSegment;
                var bend = 2 * before - 5 * from + 4 * to - after + (3 * (from - to) + after - before) * t;
                // With one piece per segment, t is only ever 1 and this comes to the next knot
                // itself, which gives straight lines.
                var point = from + (to - before + bend * t) * t / 2;
                samples.Add((samples[^1].Distance + Vector3.Distance(samples[^1].Point, point), point));
            }
        }
    }

    public Vector3 PointAt(float progress)
    {
        // With running distances 0, 3 and 10, progress 0.5 asks for 5, two sevenths of the way
        // into the second piece.
        var distance = progress * samples[^1].Distance;
        for (var i = 1; i < samples.Count; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            if (distance <= to.Distance)
            {
                return Vector3.Lerp(from.Point, to.Point, Maths.InverseLerp(from.Distance, to.Distance, distance));
            }
        }

        return samples[^1].Point;
    }
}
