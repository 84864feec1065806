/*
 * Encloses vertices in a sphere for culling and carries that sphere through an object's transform.
 */
namespace Duskwall.Engine.Rendering;

public readonly record struct BoundingSphere(Vector3 Center, float Radius)
{
    public static BoundingSphere Around(ReadOnlySpan<MeshVertex> vertices)
    {
        if (vertices.IsEmpty)
        {
            return default;
        }

        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        // Half the box's diagonal reaches every corner, so all vertices fit, though a tighter
        // sphere may exist.
        return new BoundingSphere((min + max) / 2, Vector3.Distance(min, max) / 2);
    }

    public BoundingSphere Transformed(in Matrix4x4 matrix)
    {
        // The largest axis scale keeps stretched content inside: scales 1, 2 and 3 turn radius 2
        // into 6.
        var largestSquaredScale = MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared()));
        return new BoundingSphere(Vector3.Transform(Center, matrix), Radius * MathF.Sqrt(largestSquaredScale));
    }
}
