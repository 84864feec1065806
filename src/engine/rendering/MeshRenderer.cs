namespace Duskwall.Engine.Rendering;

/// <summary>Draws a mesh, one material per sub-mesh. Renderers of the same mesh are instanced into one draw call.</summary>
public sealed class MeshRenderer : Renderer
{
    private readonly Material[] slots;
    private readonly ResolvedMaterial[] resolved;
    private bool ownsMaterials;

    /// <summary>Sub-meshes without a material of their own are drawn with <see cref="Material.Lit"/>.</summary>
    public MeshRenderer(Mesh? mesh, params Material[] materials)
    {
        Mesh = mesh;
        slots = new Material[Math.Max(materials.Length, mesh?.SubMeshes.Count ?? 1)];
        resolved = new ResolvedMaterial[slots.Length];
        Array.Fill(slots, Material.Lit);
        materials.CopyTo(slots, 0);
    }

    public Mesh? Mesh { get; set; }

    /// <summary>This renderer's own copies of its materials, made on first use.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            for (var i = 0; !ownsMaterials && i < slots.Length; i++)
            {
                slots[i] = slots[i].Clone();
            }

            ownsMaterials = true;
            return slots;
        }
    }

    public Material Material => Materials[0];

    protected internal override void Draw(WorldDrawList list)
    {
        if (Mesh is not { } mesh)
        {
            return;
        }

        var matrix = Transform.LocalToWorld;
        if (!list.Frustum.Touches(mesh.Bounds.Transformed(matrix)))
        {
            return;
        }

        for (var i = 0; i < Math.Min(mesh.SubMeshes.Count, slots.Length); i++)
        {
            resolved[i].Refresh(slots[i], Overrides);
            list.AddMesh(mesh, i, resolved[i], matrix);
        }
    }
}
