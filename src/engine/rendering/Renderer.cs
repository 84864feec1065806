namespace Duskwall.Engine.Rendering;

/// <summary>
/// A component that adds itself to the world's draw list while it is enabled. It costs nothing in frames that nobody draws.
/// </summary>
public abstract class Renderer : Component
{
    internal static readonly EngineLocal<List<Renderer>> Active = new(() => []);

    private int activeIndex = -1;

    /// <summary>This renderer's own values, which win over those of its materials.</summary>
    public MaterialProperties? Overrides { get; private set; }

    /// <summary>Replaces the previous overrides with a copy of <paramref name="overrides"/>.</summary>
    public void SetOverrides(MaterialProperties overrides) => (Overrides ??= new MaterialProperties()).CopyFrom(overrides);

    protected internal abstract void Draw(WorldDrawList list);

    protected override void OnEnable()
    {
        var active = Active.Value;
        activeIndex = active.Count;
        active.Add(this);
    }

    protected override void OnDisable()
    {
        var active = Active.Value;
        var last = active[^1];
        active[activeIndex] = last;
        last.activeIndex = activeIndex;
        active.RemoveAt(active.Count - 1);
    }
}
