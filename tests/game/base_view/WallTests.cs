/*
 * Checks how the walls form one polygon, how a segment's name sets the levels at which it shows,
 * and how the debug view draws the kill zone. The polygon and name tests work on single objects,
 * while the kill zone test compares screenshots of a running game.
 */
using Game.Features.Walls;
using Packages.ViewFactories.Runtime;

namespace Duskwall.Tests.BaseView;

public sealed class WallTests
{
    [Fact]
    public void The_polygon_joins_its_chains_clockwise_once_for_a_burst_of_changes()
    {
        using var host = new HeadlessHost();
        var model = new WallPolygonModel(new CompositeDisposer());
        var polygons = new List<Vector2[]>();
        // Skips the value delivered on subscribing, so the list holds only polygons published
        // after a change.
        model.WallPolygonVertices.Skip(1).Subscribe(polygon => polygons.Add([.. polygon]));

        model.RegisterVertexSegment([new(0, -3), new(-1, -3)]);
        model.RegisterVertexSegment([]);
        model.RegisterVertexSegment([new(0, 3)]);
        // Withdrawn before a frame runs, so this vertex must not turn up in the result.
        model.RegisterVertexSegment([new(9, 9)]).Dispose();
        model.RegisterVertexSegment([new(3, 0)]);
        host.Frames(3);

        // Chains are ordered clockwise around the centre and not by registration, while the two
        // points of the first chain keep their order. The five registrations lead to a single
        // publication.
        Assert.Equal([new(0, 3), new(3, 0), new(0, -3), new(-1, -3)], Assert.Single(polygons));
    }

    /// <summary>
    /// Both ends of the range count and a suffix after the dot is ignored. A range that ends at 5
    /// still shows at 6, while one that ends at 3 stops there.
    /// </summary>
    [Theory]
    [InlineData("WallSegment_from_2_to_3.002", new[] { 2, 3 })]
    [InlineData("WallSegment_from_4_to_5", new[] { 4, 5, 6 })]
    public void A_segments_name_gives_the_levels_at_which_it_is_shown(string name, int[] levels) =>
        Assert.Equal(levels, Enumerable.Range(0, 7).Where(SetUp(name).IsShownAt));

    [Theory]
    [InlineData("WallSegment_from_1_to_3.001.002", "at maximum 1 '.'")]
    [InlineData("from_1_to_3", "after splitting by '_'")]
    [InlineData("WallSegment_from_a_to_3", "activation level")]
    public void A_misnamed_segment_is_refused(string name, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => SetUp(name)).Message);

    [Fact]
    public void The_kill_zone_view_tints_the_inside_of_the_walls_and_refuses_more_vertices_than_its_shader_takes()
    {
        using var game = new TestGame();
        var inside = Camera.Main!.WorldToScreenPoint(new Vector3(-70, 0, -34)).XY;
        // Taken before the view exists, as the colour to compare the tint with.
        var plain = Screenshots.Take()[inside];
        var view = game.Resolve<IViewFactory<WallKillZoneDebugView>>().Instantiate(game.Resolve<IDisposer>());
        game.Frames(3);
        Assert.True(Screenshots.Take()[inside].B > plain.B + 0.05f);

        // Has to come before the vertices are registered, since the error is expected from that
        // change.
        game.AllowError("Polygon vertex count exceeds maximum supported by shader");
        game.Resolve<IWallPolygonModel>().RegisterVertexSegment(Enumerable.Range(0, 97).Select(x => new Vector2(x, 0)));
        game.Frames(3);

        // With too many vertices the shader is given none, and not a cut-off polygon.
        Assert.Equal(0, view.Renderer.Material.GetFloat("_NumVertices"));
    }

    /// <summary>
    /// Puts one named child under a wall and lets the wall read its segments, which is where a bad
    /// name throws.
    /// </summary>
    private static WallSegmentView SetUp(string childName)
    {
        var wall = new SceneObject("Wall") { new SceneObject(childName) }.Add(new WallView());
        wall.SetupWallSegments();
        return Assert.Single(wall.SegmentViews);
    }
}
