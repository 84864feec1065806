using System.Reactive.Concurrency;

namespace Packages.Ostrane;

/// <summary>A feature that is on may still have no payload.</summary>
public readonly record struct AbTestFeatureState(bool IsOn, string? Payload = null);

public interface IAbTestFeatureModel
{
    IReadOnlyReactiveDictionary<string, AbTestFeatureState> FeatureStates { get; }
}

/// <summary>Each feature follows the test that named it last.</summary>
public sealed class AbTestFeatureModel : IAbTestFeatureModel
{
    private readonly ReactiveDictionary<string, AbTestFeatureState> _states = [];

    public AbTestFeatureModel(IOstranePersistence persistence, IDisposer disposer, IScheduler scheduler, IDispatcher dispatcher) =>
        AbTestCalendar
            .Follow(persistence, scheduler, dispatcher, test =>
                [test.StartDate, test.EndDate], now => Recompute(persistence.AbTests.Values, now))
            .AddTo(disposer);

    public IReadOnlyReactiveDictionary<string, AbTestFeatureState> FeatureStates => _states;

    private static bool IsOn(AbTestConfigurationDto test, DateTime now) =>
        (test.StartDate <= now || test.StartImmediately) && (
            now < test.EndDate || !test.DisableFeatureOnEnd) && test.FeatureEnabled == true;

    private void Recompute(IEnumerable<AbTestConfigurationDto> tests, DateTime now)
    {
        var byFeature = tests.Where(test => !string.IsNullOrEmpty(test.Feature)).ToLookup(test => test.Feature!);
        _states.Keys.Where(feature => !byFeature.Contains(feature)).ToList().ForEach(feature => _states[feature] = default);
        foreach (var feature in byFeature)
        {
            var latest = feature.MaxBy(test => test.TimeOfArrival)!;
            _states[feature.Key] = IsOn(latest, now) ? new AbTestFeatureState(true, latest.FeaturePayload) : default;
        }
    }
}
