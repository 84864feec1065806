/*
 * Builds a wire mesh around a spline and hands it to WireRenderer. GenerateWireMesh must be called
 * by the owner once the component is on its scene object; later spline changes need another call.
 * Ring supplies four vertices per step, and the triangles join neighbouring rings.
 */
using Utility.Splines;

namespace Game.Features.PowerLines;

/// <summary>A wire along a spline.</summary>
public sealed class PowerLineView : Component
{
    private static readonly Vector3[] Sides = [Vector3.UnitY, Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitX];

    public required BezierSpline BezierSpline { get; init; }
    public required MeshRenderer WireRenderer { get; init; }

    /// <summary>The number of rings along the wire.</summary>
    public required int WireMeshSegmentsCount { get; init; }

    /// <summary>The distance of the wire's edges from the spline.</summary>
    public required float WireMeshWidth { get; init; }

    /// <summary>Builds a four-sided tube whose u runs from 0 to 1 along its length.</summary>
    public void GenerateWireMesh()
    {
        // Needs at least two rings, since the divisor is the count less one; 11 rings give steps
        // of 0.1.
        var vertices = Enumerable.Range(0, WireMeshSegmentsCount).SelectMany(ring => Ring(ring / (WireMeshSegmentsCount - 1f)));
        var triangles = new List<int>();
        for (var ring = 0; ring < 4 * (WireMeshSegmentsCount - 1); ring += 4)
        {
            for (var side = 0; side < 4; side++)
            {
                // The remainder closes the tube: for ring 4 and side 3, corner 7 joins back to 4.
                var (corner, next) = (ring + side, ring + (side + 1) % 4);
                triangles.AddRange(corner + 4, next, corner, corner + 4, next + 4, next);
            }
        }

        WireRenderer.Mesh = new Mesh([.. vertices], triangles.ToArray()) { Name = SceneObject.Name + "-mesh" };
    }

    private IEnumerable<MeshVertex> Ring(float along)
    {
        var parameter = BezierSpline.DistanceProportionToSplineParameter(along);
        // Mesh vertices are local, so the spline's point is converted first.
        var center = Transform.InverseTransformPoint(BezierSpline.GetPoint(parameter));
        var rotation = Quaternion.LookRotation(BezierSpline.GetDirection(parameter));
        return Sides
            .Select(side => rotation.Rotate(side))
            .Select((normal, side) => new MeshVertex(center + normal * WireMeshWidth, normal, Color.White, new(along, (side + 1) / 4f)));
    }
}
