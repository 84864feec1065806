/*
 * Draws a flat blob on the ground whose near end stays under the object while its far end reaches
 * away from the sun, further for a taller object or a lower sun. It follows the object's x scale
 * and is skipped outside the view.
 */
namespace Duskwall.Engine.Rendering;

/// <summary>The soft shadow of something that moves, stretched away from the sun at the height of the object's origin.</summary>
public sealed class BlobShadow(float radius, float height) : Renderer
{
    private const float Lift = 0.12f;

    private static readonly PackedColor Tint = QuadBatch.Premultiply(new Color(0.16f, 0.1f, 0.3f, 0.4f), additive: false);

    protected internal override void Draw(WorldDrawList list)
    {
        var matrix = Transform.LocalToWorld;
        var scale = matrix.X.Length();
        var sun = list.Lighting.TowardsSun;
        var away = Vector3.Normalize(new Vector3(-sun.X, 0, -sun.Z));
        var halfReach = height * scale * float.Hypot(sun.X, sun.Z) / sun.Y * 0.35f;
        var center = matrix.Translation + away * halfReach + new Vector3(0, Lift, 0);
        // Moving the centre by halfReach and lengthening by the same amount leaves the near end
        // exactly one scaled radius behind the origin.
        var halfLength = radius * scale + halfReach;
        if (list.Frustum.Touches(new BoundingSphere(center, halfLength)))
        {
            var side = new Vector3(away.Z, 0, -away.X) * (radius * scale);
            list.GroundShapes.Add(center, side, away * halfLength, Shapes.UvOf(Shape.Blob), Tint);
        }
    }
}
