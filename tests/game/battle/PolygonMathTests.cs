/*
 * Pins down the polygon helpers with a unit square whose corners run anticlockwise, an order that
 * some results depend on.
 */
using Game.GameLoops.Core;

namespace Duskwall.Tests.Battle;

public sealed class PolygonMathTests
{
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    [Fact]
    public void Points_are_ordered_anticlockwise_around_their_centroid()
    {
        // The corners come shuffled, and the height of 9 is dropped as points are flattened to X
        // and Z.
        Assert.Equal(Square, PolygonMath.BuildPolygon([new Vector3(1, 9, 1), new(0, 0, 0), new(1, 0, 0), new(0, 0, 1)]));
        Assert.Empty(PolygonMath.BuildPolygon(Array.Empty<Vector2>()));
    }

    /// <summary>
    /// The point (-3, 5) is nearest to the corner (0, 1), 3 across and 4 up, hence 5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, -0.5f)]
    [InlineData(2, 0.5f, 1)]
    [InlineData(1, 0.5f, 0)]
    [InlineData(-3, 5, 5)]
    public void The_distance_to_the_outline_is_negative_inside(float x, float y, float expected) =>
        Assert.Equal(expected, PolygonMath.PolygonSDF(Square, new Vector2(x, y)), 1e-6);

    [Fact]
    public void Extending_grows_an_anticlockwise_polygon_and_shrinks_a_clockwise_one()
    {
        var radius = new Vector2(1, 2);
        var diagonal = radius * MathF.Sqrt(0.5f);

        Assert.Equal(0, Vector2.Distance(-diagonal, PolygonMath.ExtendPolygon(Square, radius)[0]), 1e-6);
        // Reversed, the corner (0, 0) has index 3 and moves into the square instead of away from
        // it.
        Assert.Equal(0, Vector2.Distance(diagonal, PolygonMath.ExtendPolygon([.. Enumerable.Reverse(Square)], radius)[3]), 1e-6);
    }

    [Fact]
    public void The_last_midpoint_closes_the_outline() =>
        Assert.Equal([new(0.5f, 0), new(1, 0.5f), new(0.5f, 1), new Vector2(0, 0.5f)], PolygonMath.GetPolygonCompliment(Square));
}
