namespace Packages.Ostrane;

public interface ICheatAbTestFeatureService
{
    void ActivateFeature(string feature, string? payload);

    void DeactivateFeature(string feature);
}

/// <summary>Tells the game's features when their state changes.</summary>
public sealed class AbTestFeatureService : ICheatAbTestFeatureService
{
    private readonly IOstraneLogger _logger;
    private readonly Dictionary<string, IAbTestFeature> _features;
    private readonly IReadOnlyReactiveDictionary<string, AbTestFeatureState> _states;

    public AbTestFeatureService(IOstraneLogger logger, IEnumerable<IAbTestFeature> features, IAbTestFeatureModel model, IDisposer disposer)
    {
        (_logger, _features, _states) = (logger, features.ToDictionary(feature => feature.Feature), model.FeatureStates);
        _states.ForEach(state => Change(state.Key, default, state.Value));
        _states.ObserveAdd().Subscribe(added => Change(added.Key, default, added.Value)).AddTo(disposer);
        _states.ObserveReplace().Subscribe(replaced => Change(replaced.Key, replaced.OldValue, replaced.NewValue)).AddTo(disposer);
        disposer.OnDisposal(() => _states.Where(state => state.Value.IsOn).ForEach(state => DeactivateFeature(state.Key)));
    }

    public void ActivateFeature(string feature, string? payload) =>
        Change(feature, _states.GetValueOrDefault(feature), new AbTestFeatureState(payload is not null, payload));

    public void DeactivateFeature(string feature) => Change(feature, new AbTestFeatureState(true), default);

    private void Change(string name, AbTestFeatureState old, AbTestFeatureState now)
    {
        if (!_features.TryGetValue(name, out var feature))
        {
            _logger.Warning("No feature registered for AB Test feature type '{0}'", name);
        }
        else if (now.IsOn && !old.IsOn)
        {
            _logger.Debug("Activating feature '{0}' with payload: {1}", name, now.Payload);
            feature.ActivateFeature(now.Payload);
        }
        else if (old.IsOn && !now.IsOn)
        {
            _logger.Debug("Deactivating feature '{0}'", name);
            feature.DeactivateFeature();
        }
        else if (old != now)
        {
            _logger.Debug("Updating feature '{0}' with new payload: {1}", name, now.Payload);
            feature.UpdateFeature(old.Payload, now.Payload);
        }
    }
}
