namespace Duskwall.Engine.Rendering;

/// <summary>
/// Scenery that never moves and is rarely shown or hidden. All of it is merged into one mesh per material, and it casts the
/// baked sun shadows.
/// </summary>
public sealed class StaticMeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh => mesh;

    public Material Material { get; } = material ?? Material.Lit;

    protected override void OnEnable() => StaticScenery.Current.Add(this);

    protected override void OnDisable() => StaticScenery.Current.Remove(this);
}
