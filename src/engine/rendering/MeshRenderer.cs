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

    /// <summary>
    /// For a thing that stands still most of the time, such as a building: while it has looked the same for a while, it is drawn
    /// with the static scenery, and its picture is kept with theirs; only its glowing triangles are drawn every frame. Only
    /// plain lit, solid materials are kept so.
    /// </summary>
    public bool OftenStill { get; init; }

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

        var count = Math.Min(mesh.SubMeshes.Count, slots.Length);
        var canKeep = OftenStill;
        for (var i = 0; i < count; i++)
        {
            resolved[i].Refresh(slots[i], Overrides);
            canKeep &= resolved[i].Material is { Blend: BlendMode.Opaque } material && material.Shader == Shader.Lit;
        }

        var kept = canKeep && list.KeepsStill(this, mesh, matrix, resolved.AsSpan(0, count));
        if (kept && list.CameraRests)
        {
            // Only the glowing triangles pulse; the rest is drawn with the scenery.
            var (steady, glowing) = mesh.ByGlow;
            for (var i = 0; i < count; i++)
            {
                AddUnlessEmpty(list, steady, i, matrix, withScenery: true);
                AddUnlessEmpty(list, glowing, i, matrix, withScenery: false);
            }

            return;
        }

        // While the camera moves, nothing is kept, so the whole mesh is one draw.
        for (var i = 0; i < count; i++)
        {
            list.AddMesh(mesh, i, resolved[i], matrix, withScenery: kept);
        }
    }

    private void AddUnlessEmpty(WorldDrawList list, Mesh part, int subMesh, in Matrix4x4 matrix, bool withScenery)
    {
        if (part.SubMeshes[subMesh].Length > 0)
        {
            list.AddMesh(part, subMesh, resolved[subMesh], matrix, withScenery);
        }
    }
}
