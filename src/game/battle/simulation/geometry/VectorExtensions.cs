namespace Game.GameLoops.Core;

/// <summary>Conversions between the world and the ground plane, whose y is the world's z.</summary>
public static class VectorExtensions
{
    public static Vector2 ToXYPlane(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 ToXZPlane(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector3 ZeroY(this Vector3 v) => new(v.X, 0, v.Z);
}
