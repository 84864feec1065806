namespace Duskwall.Engine.Rendering;

/// <summary>A tinted shape that faces the camera, or lies flat on the ground.</summary>
public sealed class Billboard(Shape shape) : Renderer
{
    public Color Color { get; set; } = Color.White;

    public Vector2 Size { get; set; } = Vector2.One;

    public bool Additive { get; init; }

    /// <summary>Lie in the object's own xz plane instead of facing the camera.</summary>
    public bool Flat { get; init; }

    protected internal override void Draw(WorldDrawList list)
    {
        var matrix = Transform.LocalToWorld;
        var right = (Flat ? matrix.X.AsVector3() : list.CameraRight * matrix.X.Length()) * (Size.X / 2);
        var up = (Flat ? matrix.Z.AsVector3() : list.CameraUp * matrix.Y.Length()) * (Size.Y / 2);
        if (list.Frustum.Touches(new BoundingSphere(matrix.Translation, (right + up).Length())))
        {
            var quads = Flat ? list.GroundShapes : list.AirShapes;
            quads.Add(matrix.Translation, right, up, Shapes.UvOf(shape), QuadBatch.Premultiply(Color, Additive));
        }
    }
}
