using System.Reactive.Concurrency;
using Newtonsoft.Json;

namespace Packages.Ostrane;

public interface IActiveAbTestModel
{
    /// <summary>Of the tests that are running, the one that arrived last.</summary>
    IReadOnlyReactiveProperty<IOptional<AbTestConfigurationDto>> ActiveAbTest { get; }

    IReadOnlyReactiveProperty<string> ActiveTestInfo { get; }
}

public sealed class ActiveAbTestModel : IActiveAbTestModel
{
    private readonly ReactiveProperty<IOptional<AbTestConfigurationDto>> _activeAbTest = new(Optional.Empty<AbTestConfigurationDto>());

    public ActiveAbTestModel(
        IOstranePersistence persistence,
        IDisposer disposer,
        IScheduler scheduler,
        IDispatcher dispatcher,
        IOstraneLogger logger,
        IActiveAbTestInfoStringService infoTexts,
        IAbTestMetadataServiceUpdater metadata)
    {
        AbTestCalendar.Follow(persistence, scheduler, dispatcher, test => [test.SampleStartDate, test.EndDate], now =>
        {
            var running = persistence.AbTests.Values.Where(test => test.SampleStartDate <= now && now < test.EndDate);
            _activeAbTest.Value = running.MaxBy(test => test.TimeOfArrival) is { } latest
                ? Optional.Of(latest)
                : Optional.Empty<AbTestConfigurationDto>();
        }).AddTo(disposer);

        _activeAbTest
            .Select(active => active.Match(test => JsonConvert.SerializeObject(test, Formatting.Indented), () => "none"))
            .Subscribe(text => logger.Debug("Updating active AB Test to {0}", text))
            .AddTo(disposer);
        ActiveTestInfo = _activeAbTest.Select(infoTexts.MapToInfo).ToReadOnlyReactiveProperty("").AddTo(disposer);
        metadata.ActiveAbTestModel = this;
    }

    public IReadOnlyReactiveProperty<IOptional<AbTestConfigurationDto>> ActiveAbTest => _activeAbTest;
    public IReadOnlyReactiveProperty<string> ActiveTestInfo { get; }
}
