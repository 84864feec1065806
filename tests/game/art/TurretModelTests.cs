/*
 * Checks that turrets standing in rows neither touch their neighbours nor hide the base of the one
 * ahead. For each module count and several aims, the base and the turned gun are merged into one
 * set of points, which is measured sideways and along the camera's up direction. Faults are
 * collected, so that one run reports every bad combination.
 */
using Game.Art;
using Game.Features.Level;

namespace Duskwall.Tests.Art;

public sealed class TurretModelTests
{
    private const float RowSpacing = 9, RowDepth = 14, Gap = 1;

    /// <summary>
    /// A point's dot product with this vector is its height as the camera sees it.
    /// </summary>
    private static readonly Vector3 CameraUp = LevelLayout.CameraRotation.Rotate(Vector3.UnitY);

    /// <summary>The turret with that many modules, its gun turned by <paramref name="aim"/> degrees from the lane.</summary>
    private static IEnumerable<Vector3> Turret(int modules, float aim)
    {
        // The gun is turned about its own origin first and lifted to the pivot afterwards; the
        // other order would swing the pivot too.
        var turn = Quaternion.Euler(0, 180 + aim, 0);
        var pivot = new Vector3(0, TurretModels.PivotHeight, 0);
        var gun = TurretModels.Guns[modules].Vertices.Select(vertex => turn.Rotate(vertex.Position) + pivot);
        return TurretModels.Bases[modules].Vertices.Select(vertex => vertex.Position).Concat(gun);
    }

    [Fact]
    public void Every_turret_keeps_clear_of_the_turrets_beside_it_and_below_the_base_of_the_turret_ahead()
    {
        List<string> faults = [];
        for (var modules = 0; modules <= LevelLayout.MaxModules; modules++)
        {
            var front = TurretModels.Bases[modules].Vertices.Min(vertex => Vector3.Dot(vertex.Position, CameraUp));
            foreach (var aim in (float[])[-45, -20, 0, 20, 45])
            {
                var points = Turret(modules, aim).ToList();
                var side = points.Max(point => MathF.Abs(point.X));
                // The limit is 9 / 2 - 1 / 2 = 4, so two neighbours at their widest still stand 1
                // apart.
                if (side > RowSpacing / 2 - Gap / 2)
                {
                    faults.Add($"{modules} modules, aimed {aim}: reaches {side:0.0} to the side");
                }

                // The back row stands nearer the camera, so on the screen a turret rises over the one ahead of it.
                var top = points.Max(point => Vector3.Dot(point - new Vector3(0, 0, RowDepth), CameraUp));
                if (top > front)
                {
                    faults.Add($"{modules} modules, aimed {aim}: covers the base ahead by {top - front:0.0}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
