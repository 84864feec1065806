namespace Duskwall.Engine.Rendering;

/// <summary>
/// Scenery that never moves, whose material never changes, and which is rarely shown or hidden. All of it is merged into one mesh
/// per material, and it casts the baked sun shadows.
/// </summary>
public sealed class StaticMeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh => mesh;

    public Material Material { get; } = material ?? Material.Scenery;

    /// <summary>Only casts the shadow, for a mesh that a <see cref="MeshRenderer"/> draws so that it can wobble.</summary>
    public bool ShadowOnly { get; init; }

    protected override void OnEnable() => StaticScenery.Current.Add(this);

    protected override void OnDisable() => StaticScenery.Current.Remove(this);
}
