/*
 * Models A/B-test features that carry no data, and lets other code look up their state by name.
 * Activating and deactivating a feature sets its flag, which observers follow through IsActive.
 */
namespace Packages.Ostrane;

public interface IPayloadLessAbTestFeature : IAbTestFeature
{
    IReadOnlyReactiveProperty<bool> IsActive { get; }
}

public interface IPayloadLessAbTestFeatureProvider
{
    IReadOnlyReactiveProperty<bool> IsFeatureActive(string feature);
}

/// <summary>A feature that is only on or off.</summary>
public sealed class PayloadLessAbTestFeature(string feature) : IPayloadLessAbTestFeature
{
    private readonly ReactiveProperty<bool> _isActive = new(false);

    public string Feature => feature;
    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public void ActivateFeature(string? payload) => _isActive.Value = true;

    /// <summary>
    /// The payload is not kept, so an update has nothing to change and the feature stays on or off
    /// as it was.
    /// </summary>
    public void UpdateFeature(string? oldPayload, string? newPayload) { }

    public void DeactivateFeature() => _isActive.Value = false;
}

public sealed class PayloadLessAbTestFeatureProvider(IEnumerable<IPayloadLessAbTestFeature> features) : IPayloadLessAbTestFeatureProvider
{
    /// <summary>
    /// Names must match exactly, and the first match wins. An unknown name gives a new property
    /// holding false, so callers need no null check.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> IsFeatureActive(string feature) =>
        features.FirstOrDefault(registered => registered.Feature == feature)?.IsActive ?? new ReactiveProperty<bool>(false);
}
