/*
 * Checks that the ground decoration, the static meshes under the node "Grounds", stays clear of
 * the base, the roads and the tap targets while the base grows. The pieces are collected once;
 * then, for each base level, the obstacles are flattened into triangles, sorted into a grid of
 * square cells, and every vertex of every piece is looked up in it. Flat pieces are tested against
 * Paved, raised ones against Standing, which includes Paved.
 */
using Game.Features.Level;

namespace Duskwall.Tests.BaseView;

public sealed class BaseGroundTests : IDisposable
{
    /// <summary>
    /// Side of a grid cell in world units. It only affects speed: Grid and Hits must use the same
    /// value, through Cell.
    /// </summary>
    private const float CellSize = 4;

    /// <summary>The desert's roads, and all that lies on them, lie this high or higher; the sand and its patches lie lower.</summary>
    private const float RoadLevel = 0.05f;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A triangle of the ground plan, and what it belongs to.</summary>
    private readonly record struct Outline(Vector2 A, Vector2 B, Vector2 C, string Owner)
    {
        public bool Contains(Vector2 point)
        {
            static float Side(Vector2 from, Vector2 to, Vector2 point) =>
                (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
            // Each value tells on which side of an edge the point lies. For (0,0), (4,0), (0,4),
            // the point (1,1) gives 4, 8, 4 and is inside; (3,3) gives -8 for the second edge and
            // is outside. Both signs are accepted because the winding varies, and a point on an
            // edge counts as inside.
            var (ab, bc, ca) = (Side(A, B, point), Side(B, C, point), Side(C, A, point));
            return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
        }
    }

    private sealed record Piece(Vector2[] Points, bool IsFlat, Vector3 Position);

    [Fact]
    public void The_base_sands_life_keeps_off_whatever_stands_is_paved_or_tapped_and_off_the_zombies_ground_at_every_base_level()
    {
        // All turrets are placed first, so that their meshes and tap targets count as obstacles at
        // every base level.
        game.GrowTurrets(LevelLayout.TurretCount);
        var pieces = Statics()
            .Where(renderer => renderer.SceneObject.Parent?.Name == "Grounds")
            .Select(renderer => new Piece(
                [.. Placed(renderer.Mesh, renderer.Transform).Select(point => point.XZ)],
                renderer.Material == Material.Ground,
                renderer.Transform.Position))
            .ToList();
        // Without these bounds a renamed node would leave the list empty, and the checks below
        // would pass without testing anything.
        Assert.InRange(pieces.Count(piece => piece.IsFlat), 20, 200);
        Assert.InRange(pieces.Count(piece => !piece.IsFlat), 40, 400);
        Assert.All(pieces, piece => Assert.All(piece.Points, point => Assert.True(point.Y < LevelLayout.WallLine - 2)));

        List<string> faults = [];
        for (var level = 1; level <= LevelLayout.AreaCount; level++)
        {
            game.GrowBase(level);
            // The game has to run after growing, so that the scene shows the new level before its
            // meshes are read.
            game.Run(1);
            var (standing, paved) = (Grid(Standing()), Grid(Paved()));
            foreach (var piece in pieces)
            {
                // The names come lazily, so the search stops at the first obstacle; null means
                // that no vertex of the piece hit one.
                var hit = piece.Points.SelectMany(point => Hits(piece.IsFlat ? paved : standing, point)).FirstOrDefault();
                if (hit is not null)
                {
                    faults.Add($"At base level {level}, the {(piece.IsFlat ? "flat" : "raised")} piece at {piece.Position} lies on {hit}");
                }
            }
        }

        // Faults are gathered over all levels before failing, so one run shows up to 20 of them.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(20)));
    }

    /// <summary>What no flat piece may lie on: the base's floors and tracks, and the desert's roads and what lies on them.</summary>
    private IEnumerable<Outline> Paved() =>
        Statics().Where(renderer => renderer.Material == Material.Ground && !IsPiece(renderer)).SelectMany(renderer => Outlines(
            renderer.Mesh, renderer.Transform, Name(renderer.SceneObject), lowest: IsInBase(renderer.SceneObject) ? 0 : RoadLevel));

    /// <summary>What no raised piece may stand on: anything of the base, the roads, and every tap target.</summary>
    private IEnumerable<Outline> Standing()
    {
        var meshes = game.FindAll<MeshRenderer>().Where(renderer => renderer.Mesh is not null && IsInBase(renderer.SceneObject))
            .SelectMany(renderer => Outlines(renderer.Mesh!, renderer.Transform, Name(renderer.SceneObject), lowest: 0));
        var statics = Statics().Where(renderer => IsInBase(renderer.SceneObject) && !IsPiece(renderer))
            .SelectMany(renderer => Outlines(renderer.Mesh, renderer.Transform, Name(renderer.SceneObject), lowest: 0));
        // Every box collider in the game counts, not only those in the base. Its footprint is
        // turned into world space with the node's rotation and scale.
        var taps = game.FindAll<BoxCollider>().SelectMany(collider =>
        {
            var half = collider.Size / 2;
            Vector2[] corners =
            [
                .. ((Vector3[])[new(-half.X, 0, -half.Z), new(-half.X, 0, half.Z), new(half.X, 0, half.Z), new(half.X, 0, -half.Z)])
                    .Select(corner => collider.Transform.TransformPoint(collider.Center + corner).XZ),
            ];
            var name = $"the tap target of {collider.SceneObject.Name}";
            // The corners run around the rectangle, so 0-1-2 and 0-2-3 share a diagonal and
            // together cover it.
            return (Outline[])[new(corners[0], corners[1], corners[2], name), new(corners[0], corners[2], corners[3], name)];
        });
        return [.. Paved(), .. meshes, .. statics, .. taps];
    }

    private static string Name(SceneObject node) => $"{node.Parent?.Name}/{node.Name}";

    private List<StaticMeshRenderer> Statics() => game.FindAll<StaticMeshRenderer>();

    private static bool IsPiece(StaticMeshRenderer renderer) => renderer.SceneObject.Parent?.Name == "Grounds";

    /// <summary>
    /// Climbs the parents until a node named "Base" is found; running out of parents means outside.
    /// </summary>
    private static bool IsInBase(SceneObject? node) => node is not null && (node.Name == "Base" || IsInBase(node.Parent));

    private static IEnumerable<Vector3> Placed(Mesh mesh, Transform transform) =>
        mesh.Vertices.Select(vertex => transform.TransformPoint(vertex.Position));

    /// <summary>The mesh's triangles whose corners all lie at least that high, flattened onto the ground.</summary>
    private static IEnumerable<Outline> Outlines(Mesh mesh, Transform transform, string owner, float lowest)
    {
        var points = Placed(mesh, transform).ToArray();
        // Every three indices form one triangle, and they point into the vertex array shared by
        // all submeshes.
        return mesh.SubMeshes.SelectMany(indices => indices.Chunk(3))
            .Where(corners => corners.All(corner => points[corner].Y >= lowest))
            .Select(corners => new Outline(points[corners[0]].XZ, points[corners[1]].XZ, points[corners[2]].XZ, owner));
    }

    /// <summary>
    /// Enters each triangle in every cell its bounding box touches, so looking into the point's own
    /// cell is enough to find it. A box from x 3 to 9 and z 1 to 2 goes into cells (0,0), (1,0) and
    /// (2,0).
    /// </summary>
    private static Dictionary<(int, int), List<Outline>> Grid(IEnumerable<Outline> outlines)
    {
        Dictionary<(int, int), List<Outline>> cells = [];
        foreach (var outline in outlines)
        {
            var min = Vector2.Min(outline.A, Vector2.Min(outline.B, outline.C));
            var max = Vector2.Max(outline.A, Vector2.Max(outline.B, outline.C));
            for (var x = Cell(min.X); x <= Cell(max.X); x++)
            {
                for (var z = Cell(min.Y); z <= Cell(max.Y); z++)
                {
                    (cells.TryGetValue((x, z), out var list) ? list : cells[(x, z)] = []).Add(outline);
                }
            }
        }

        return cells;
    }

    private static IEnumerable<string> Hits(Dictionary<(int, int), List<Outline>> grid, Vector2 point) =>
        grid.TryGetValue((Cell(point.X), Cell(point.Y)), out var outlines)
            ? outlines.Where(outline => outline.Contains(point)).Select(outline => outline.Owner)
            : [];

    /// <summary>
    /// Floor keeps cells equally wide across zero: -1 falls in cell -1, where a plain cast would
    /// put it in cell 0 together with 1.
    /// </summary>
    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
}
