namespace Duskwall.Engine.Rendering;

/// <summary>The four side planes of a view. Nothing is ever culled by depth, so there are no near and far planes.</summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        left = Plane.Normalize(new Plane(columns.W + columns.X));
        right = Plane.Normalize(new Plane(columns.W - columns.X));
        bottom = Plane.Normalize(new Plane(columns.W + columns.Y));
        top = Plane.Normalize(new Plane(columns.W - columns.Y));
    }

    public bool Touches(in BoundingSphere sphere) =>
        Plane.DotCoordinate(left, sphere.Center) >= -sphere.Radius
        && Plane.DotCoordinate(right, sphere.Center) >= -sphere.Radius
        && Plane.DotCoordinate(bottom, sphere.Center) >= -sphere.Radius
        && Plane.DotCoordinate(top, sphere.Center) >= -sphere.Radius;
}
