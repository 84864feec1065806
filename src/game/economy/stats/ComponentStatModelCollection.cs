/*
 * Builds and serves the stat models of one facility. Factory.Create supplies the shared model
 * factory, and the constructor at once makes one model per listed type, each following the same
 * level property and tied to the same disposer. GetComponentStatModel then only looks up what was
 * built there.
 */
namespace Game.Features.Stats;

/// <summary>The figures of one facility.</summary>
public interface IComponentStatModelCollection<TLevel>
{
    IReadOnlyList<ComponentStatType> StatTypes { get; }

    IComponentStatModel<TLevel> GetComponentStatModel(ComponentStatType statType);
}

public sealed class ComponentStatModelCollection<TLevel>(
    IReadOnlyList<ComponentStatType> statTypes,
    IReadOnlyReactiveProperty<TLevel> currentLevel,
    ComponentStatModel<TLevel>.Factory modelFactory,
    IDisposer disposer) : IComponentStatModelCollection<TLevel>
{
    /// <summary>
    /// Keyed by type, so a type listed twice makes ToDictionary throw during construction.
    /// </summary>
    private readonly Dictionary<ComponentStatType, IComponentStatModel<TLevel>> _componentStatModels =
        statTypes.ToDictionary(type => type, type => modelFactory.Create(type, currentLevel, disposer));

    public IReadOnlyList<ComponentStatType> StatTypes { get; } = statTypes;

    /// <summary>
    /// Throws KeyNotFoundException for a type outside the list passed at construction, so check
    /// StatTypes first when unsure.
    /// </summary>
    public IComponentStatModel<TLevel> GetComponentStatModel(ComponentStatType statType) => _componentStatModels[statType];

    public sealed class Factory(ComponentStatModel<TLevel>.Factory modelFactory)
    {
        public IComponentStatModelCollection<TLevel> Create(
            IReadOnlyList<ComponentStatType> statTypes,
            IReadOnlyReactiveProperty<TLevel> currentLevel,
            IDisposer disposer) => new ComponentStatModelCollection<TLevel>(statTypes, currentLevel, modelFactory, disposer);
    }
}
