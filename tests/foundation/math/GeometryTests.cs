/*
 * Checks spline sampling and editing, and the splitting of polygons into triangles, against small
 * shapes whose results can be worked out by hand.
 */
using Utility.Mathematics;
using Utility.Splines;

namespace Duskwall.Tests.Foundation;

public sealed class GeometryTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 1.5f)]
    [InlineData(0.75f, 4.5f)]
    [InlineData(1.5f, 6)]
    public void Spline_is_sampled_by_length_in_world_space_and_clamps_the_fraction(float fraction, float localX)
    {
        // Seven points make two cubic curves that share point 3. Their local length of 6 doubles
        // to 12 under the scale, so fraction 0.25 lies at local 1.5, world 3.
        var spline = new BezierSpline(new[] { 0, 1 / 3f, 2 / 3f, 1, 2, 5, 6 }.Select(x => x * Vector3.UnitX));
        new SceneObject("Belt") { spline }.Transform.LocalScale = new Vector3(2);

        Assert.Equal(12, spline.SplineLength, 0.001f);
        Assert.Equal(localX * 2, spline.GetPoint(spline.DistanceProportionToSplineParameter(fraction)).X, 0.05f);
    }

    [Fact]
    public void Mirrored_handle_follows_its_opposite_and_a_deleted_curve_takes_its_points()
    {
        var spline = new SceneObject("Wire").Add(new BezierSpline());
        spline.AddCurve();
        spline.SetControlPointMode(3, BezierControlPointMode.Mirrored);
        spline.SetControlPoint(2, new(2, 1, 0));
        // Point 4 mirrors point 2 about the joint at (4, 0, 0): 2 * 4 - 2 = 6 and 0 - 1 = -1.
        Assert.Equal(new(6, -1, 0), spline.GetControlPoint(4));

        spline.DeleteCurve(4);
        Assert.Equal((4, new Vector3(4, 0, 0)), (spline.ControlPointCount, spline.GetPoint(1)));
    }

    /// <summary>
    /// Each three digits are the corner indices of one triangle, wound clockwise whichever way the
    /// input runs; corners on one line give none.
    /// </summary>
    [Theory]
    [InlineData("00 10 11 01", "321103")]
    [InlineData("01 11 10 00", "012230")]
    [InlineData("00 10 01", "102")]
    [InlineData("00 11 22", "")]
    [InlineData("", "")]
    public void Polygons_split_into_triangles(string corners, string expected)
    {
        var points = corners.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(xy => new Vector2(xy[0] - '0', xy[1] - '0'));
        Assert.Equal(expected, string.Concat(Triangulator.Triangulate([.. points])));
    }
}
