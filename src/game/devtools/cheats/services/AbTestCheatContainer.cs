/*
 * Shows the player id and the active A/B test, and lets a tester fake a test, drop it, request
 * data or override the id. Two subscriptions made in the constructor keep PlayFabId and _shownTest
 * up to date, and the name, group and feature options read from the latter. The buttons act on the
 * injected debug services.
 */
using System.ComponentModel;
using System.Reactive.Concurrency;
using Packages.Ostrane;
using Packages.Sessions;

namespace Game.DevTools;

[Category("Ab Tests")]
public sealed class AbTestCheatContainer : AbstractCheatContainer
{
    private const string NotAvailable = "N/A";

    private readonly IScheduler _scheduler;
    private readonly IDebugAbTestCollectionPersistence _tests;
    private readonly IDebugSessionService _sessions;
    private readonly ICheatOstranePollingModel _polling;
    private readonly ICheatOstraneInfoProvider _playerIdOverride;
    /// <summary>
    /// Null while no test is active, in which case the three options that read it show N/A.
    /// </summary>
    private AbTestConfigurationDto? _shownTest;

    public AbTestCheatContainer(
        IDisposer disposer,
        IScheduler scheduler,
        IDebugAbTestCollectionPersistence tests,
        IDebugSessionService sessions,
        ICheatOstranePollingModel polling,
        IOstraneInfoProvider info,
        IActiveAbTestModel activeTest,
        ICheatOstraneInfoProvider playerIdOverride) : base(disposer)
    {
        (_scheduler, _tests, _sessions, _polling, _playerIdOverride) = (scheduler, tests, sessions, polling, playerIdOverride);
        // An empty result counts as no id and shows N/A. A later id also replaces the restart
        // notice that SetOverride puts there.
        info.CurrentPlayFabId.Subscribe(id => PlayFabId = id.SingleOrDefault() ?? NotAvailable).AddTo(disposer);
        activeTest.ActiveAbTest.Subscribe(test => _shownTest = test.SingleOrDefault()).AddTo(disposer);
    }

    [DisplayName("PlayFab Id"), Sort(-3)]
    public string PlayFabId { get; private set; } = NotAvailable;

    [DisplayName("Current Name"), Sort(0)]
    public string AbTestName => _shownTest?.Name ?? NotAvailable;

    [DisplayName("Current Group"), Sort(1)]
    public string AbTestGroup => _shownTest?.Group ?? NotAvailable;

    [DisplayName("Current Feature"), Sort(2)]
    public string AbTestFeature => _shownTest?.Feature ?? NotAvailable;

    [Sort(20)]
    public AbTestFeatureType Feature { get; set; }

    [Sort(21)]
    public string? FeaturePayload { get; set; }

    /// <summary>
    /// Makes a new random id on each click, so each use stands for a different player.
    /// </summary>
    [DisplayName("Override PlayFab Id"), Sort(-2)]
    public void OverridePlayFabId() => SetOverride(Guid.NewGuid().ToString());

    [DisplayName("Use Real PlayFab Id"), Sort(-1)]
    public void StopOverridingPlayFabId() => SetOverride("");

    [Sort(10)]
    public void ResetSessionCount() => _sessions.SetSessionCount(0);

    [Sort(11)]
    public void RequestAbTestData() => _polling.ForceOstraneCall();

    [DisplayName("Activate Feature"), Sort(22)]
    public void ActivateFeature()
    {
        // Stored tests go first, so that the faked one stands alone. The shown test is emptied
        // before the response is handed over, because doing it afterwards could wipe a test that
        // the subscription had just delivered.
        _tests.ClearAll();
        _shownTest = null;
        // Read once in UTC, so that all dates agree: a test activated at 12:00 starts at 12:00 and
        // ends at 13:00.
        var now = _scheduler.Now.UtcDateTime;
        _tests.ReceivedOstraneResponse(Optional.Of(new AbTestConfigurationDto
        {
            Name = "Cheated AB Test Feature",
            Group = "Cheated Group",
            SampleStartDate = now,
            SampleEndDate = now.AddHours(1),
            StartDate = now,
            StartImmediately = true,
            EndDate = now.AddHours(1),
            DisableFeatureOnEnd = true,
            Feature = Feature.ToString(),
            FeatureEnabled = true,
            FeaturePayload = FeaturePayload,
            MainResponse = "",
            TargetResponseValue = "",
            TargetSampleSize = "",
            SignificanceCriteria = "",
            TimeOfArrival = now,
        }));
    }

    [DisplayName("Deactivate Feature"), Sort(23)]
    public void DeactivateFeature()
    {
        // Clears only tests of the selected Feature, unlike ActivateFeature, yet the shown test is
        // emptied whichever feature it had.
        _tests.ClearByFeature(Feature.ToString());
        _shownTest = null;
    }

    private void SetOverride(string playerId)
    {
        _playerIdOverride.OverridePlayFabId(playerId);
        PlayFabId = "Restart the game to apply the change!";
    }
}
