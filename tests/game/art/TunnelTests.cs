/*
 * Checks the tunnel's mesh by filtering its vertices, which are built once from a fixed random
 * seed and shared by both tests. One test keeps the opening free of geometry, the other follows
 * the brightness from front to back.
 */
using Game.Art;

namespace Duskwall.Tests.Art;

public sealed class TunnelTests
{
    private const float Width = 53;

    private static readonly MeshVertex[] Vertices = MeshKit.Build(kit => WreckModels.Tunnel(kit, new Random(7), Width)).Vertices;

    [Fact]
    public void Nothing_stands_in_front_of_the_opening_below_the_lintel_where_the_zombies_come_out()
    {
        // Leaves a margin of 1 at either side: for a width of 53, X must lie between -25.5 and
        // 25.5.
        var inTheWay = Vertices.Where(vertex => vertex.Position is { Z: < -0.05f, Y: > 0.3f and < 12 })
            .Where(vertex => MathF.Abs(vertex.Position.X) < Width / 2 - 1);

        Assert.Empty(inTheWay);
    }

    [Fact]
    public void Its_floor_and_ribs_are_dim_at_the_sill_and_darken_to_black_at_the_back()
    {
        static float Brightness(MeshVertex vertex) => vertex.Color.Unpack() is var color ? (color.R + color.G + color.B) / 3 : 0;
        var inside = Vertices.Where(vertex => vertex.Glow == 0 && vertex.Position is { Z: > 0.1f, Y: < 13.5f })
            .Where(vertex => MathF.Abs(vertex.Position.X) < Width / 2 - 1)
            .ToArray();
        // Takes the brightest vertex of each slice 2.5 deep. A slice without vertices yields no
        // group, so the next line makes sure that enough are left to compare.
        var brightest = inside.GroupBy(vertex => MathF.Floor(vertex.Position.Z / 2.5f)).OrderBy(group => group.Key)
            .Select(group => group.Max(Brightness)).ToArray();

        Assert.All(inside, vertex => Assert.InRange(Brightness(vertex), 0, 0.5f));
        Assert.True(brightest.Length >= 4);
        Assert.All(brightest.Zip(brightest.Skip(1)), pair => Assert.True(pair.Second <= pair.First));
        Assert.InRange(brightest[^1], 0, 0.05f);
    }
}
