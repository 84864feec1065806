/*
 * Keeps a list of the enabled colliders and tests a ray against each in the collider's own space,
 * so rotated and scaled boxes need no special case.
 */
namespace Duskwall.Engine.Rendering;

public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, float Distance);

/// <summary>A box in the object's own space that rays, and so the pointer, can hit while it is enabled.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size) : Component
{
    private static readonly EngineLocal<List<BoxCollider>> Active = new(() => []);

    public Vector3 Center => center;
    public Vector3 Size => size;

    /// <summary>Finds the nearest collider along the ray.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit)
    {
        // Infinity lets the first hit win and doubles as the sign of a miss.
        hit = new RaycastHit(null!, default, float.PositiveInfinity);
        foreach (var collider in Active.Value)
        {
            if (collider.DistanceAlong(ray) is { } distance && distance < hit.Distance)
            {
                hit = new RaycastHit(collider, ray.Origin + ray.Direction * distance, distance);
            }
        }

        return float.IsFinite(hit.Distance);
    }

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);

    private float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - center;
        // Left unnormalised, so that distances found in local space also hold along the world ray.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var toLowSides = (-size / 2 - origin) / direction;
        var toHighSides = (size / 2 - origin) / direction;
        // Each axis gives the distances at which the ray enters and leaves its pair of sides.
        // MinNumber and MaxNumber pass over the NaN of 0/0, which arises when a ray runs within a
        // side's plane.
        var entries = Vector3.MinNumber(toLowSides, toHighSides);
        var exits = Vector3.MaxNumber(toLowSides, toHighSides);
        // The box is hit if the last entry comes no later than the first exit: entries 4 and 2
        // with exits 6 and 9 hit at 4. The zero makes a ray from inside hit at once and rejects
        // boxes behind it.
        var entry = MathF.Max(MathF.Max(entries.X, entries.Y), MathF.Max(entries.Z, 0));
        return entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : null;
    }
}
