/*
 * Gathers the enabled static renderers into one merged mesh per material. Add and Remove only mark
 * the renderer's material; the next Merge rebuilds the marked ones, so many changes between two
 * calls cost one rebuild per material. A view that the last merged cone does not cover marks them
 * all.
 */
namespace Duskwall.Engine.Rendering;

/// <summary>The enabled static renderers, merged on demand.</summary>
internal sealed class StaticScenery
{
    private static readonly EngineLocal<StaticScenery> Local = new(() => new StaticScenery());

    private readonly List<StaticMeshRenderer> renderers = [];
    private readonly Dictionary<Material, MergedMesh> byMaterial = [];
    private readonly HashSet<Material> changed = [];
    private MergedMesh[] snapshot = [];
    private ViewCone mergedFor;

    public static StaticScenery Current => Local.Value;

    public void Add(StaticMeshRenderer renderer)
    {
        renderers.Add(renderer);
        changed.Add(renderer.Material);
    }

    public void Remove(StaticMeshRenderer renderer)
    {
        renderers.Remove(renderer);
        changed.Add(renderer.Material);
    }

    /// <summary>Returns the same array until the scenery changes or the camera turns. Ground comes last: it is mostly covered.</summary>
    public MergedMesh[] Merge(ViewCone view)
    {
        if (!mergedFor.Covers(view))
        {
            mergedFor = view.Widened();
            // Materials not merged yet are missing from these keys, but Add has already marked
            // them.
            changed.UnionWith(byMaterial.Keys);
        }

        if (changed.Count > 0)
        {
            MergeChanged();
        }

        return snapshot;
    }

    private void MergeChanged()
    {
        foreach (var material in changed)
        {
            byMaterial[material] = new MergedMesh(material, renderers.FindAll(renderer => renderer.Material == material), mergedFor);
        }

        changed.Clear();
        // False sorts before true, which puts ground last. A material without vertices keeps its
        // dictionary entry and is only left out here.
        snapshot = [.. byMaterial.Values.Where(merged => merged.Mesh.Vertices.Length > 0).OrderBy(merged => merged.IsGround)];
    }
}
