/*
 * Keeps the player's A/B test in step with the sampler service. Start waits for a session count
 * and a player id, then RequestAbTestData fetches the configuration of the active test or, if
 * there is none, asks for a sampling. Both calls end in OnSuccess, which parses and stores the
 * test and publishes an analytics event if its update number differs from the known one, or in
 * OnError, which logs. The two cheat methods enter this path further along and skip Start's
 * conditions.
 */
using System.Globalization;
using Framework.DataPlatform;
using Newtonsoft.Json;
using Packages.Promises;

namespace Packages.Ostrane;

public sealed record OstraneSamplingRequest(string PlayFabId, string ClientVersion, int SessionCount);

public interface ICheatOstranePollingModel
{
    void ForceOstraneCall();

    /// <summary>Joins a chosen group of a test, without telling analytics.</summary>
    IPromise FakeOstraneSampling(string testName, string group, bool forceRelease);
}

/// <summary>Once a session, asks the sampler service for a test to join, or for news of the one that is running.</summary>
public sealed class OstranePollingModel(
    IOstraneBackend backend,
    IOstraneLogger logger,
    IAbTestConfigurationParser parser,
    IOstranePersistence persistence,
    IOstraneWebInterface web,
    IDataPlatformSdk dataPlatform,
    IActiveAbTestModel activeTest,
    IOstraneInfoProvider info) : ICheatOstranePollingModel
{
    /// <summary>
    /// Asks for a sampling even while a test is active, and throws before anything is sent if there
    /// is no player id.
    /// </summary>
    public void ForceOstraneCall() => RequestSampling(
        info.CurrentPlayFabId.Value.SingleOrDefault()
            ?? throw new InvalidOperationException("Cannot force Ostrane Call without a PlayFab ID!"));

    /// <summary>
    /// Stores the test directly instead of going through UpdateAbTestData, which is why no event is
    /// published. An answer that does not parse rejects the promise and stores nothing.
    /// </summary>
    public IPromise FakeOstraneSampling(string testName, string group, bool forceRelease) => Promise.Create(resolver =>
        backend.GetCall(web.GetConfigUrl(testName, group, forceRelease)).Then(
            answer =>
            {
                if (Parse(answer) is not { } test)
                {
                    resolver.Reject(new InvalidOperationException("No Ab Test Configuration found with the specified name and group"));
                    return;
                }

                persistence.ReceivedOstraneResponse(Optional.Of(test with { DevelopEnvironment = !forceRelease }));
                resolver.Resolve();
            },
            resolver.Reject));

    /// <summary>
    /// The parser takes text, so values are written independently of the device's culture: 1.5
    /// stays "1.5" where the local format has a comma. A time without a zone is taken as UTC and
    /// keeps its clock time, so 10:00 ends as 10:00 with a Z; other times are converted to UTC.
    /// </summary>
    private static string AsText(object value) => value switch
    {
        DateTime { Kind: DateTimeKind.Unspecified } time => AsText(DateTime.SpecifyKind(time, DateTimeKind.Utc)),
        DateTime time => time.ToUniversalTime().ToString("O"),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    [Inject]
    private void Start(IDisposer disposer) => info.CurrentSessionCount
        .Where(count => count > 0)
        .SelectMany(_ => info.CurrentPlayFabId.Where(id => id.IsPresent).Take(1))
        .Where(_ => !activeTest.ActiveAbTest.Value.Matches(test => !test.FromOstrane))
        .Subscribe(id => RequestAbTestData(id.Single()))
        .AddTo(disposer);

    /// <summary>
    /// With an active test its configuration is fetched again by name and group; sampling is left
    /// for a player without one.
    /// </summary>
    private void RequestAbTestData(string playerId) => activeTest.ActiveAbTest.Value.Apply(RequestUpdate, () => RequestSampling(playerId));

    private void RequestSampling(string playerId)
    {
        var request = new OstraneSamplingRequest(playerId, info.ClientVersion, info.CurrentSessionCount.Value);
        backend.PostCall(web.SamplingUrl(forceProduction: false), JsonConvert.SerializeObject(request)).Then(OnSuccess, OnError);
        logger.Debug("Sending sampling call");
    }

    // Within the chain, a name that cannot stand in an address fails like any other call.
    private void RequestUpdate(AbTestConfigurationDto test)
    {
        Promise.Resolve(
            test).ThenContinueWith(_ => backend.GetCall(web.GetConfigUrl(test.Name, test.Group, false))).Then(OnSuccess, OnError);
        logger.Debug("Sending update call");
    }

    /// <summary>
    /// An answer without a test is logged and otherwise ignored, so the stored test stays.
    /// </summary>
    private void OnSuccess(IOptional<Dictionary<string, object?>> answer)
    {
        logger.Debug(
            "Ab Test Sampling Configuration received: {0}", JsonConvert.SerializeObject(answer.SingleOrDefault(), Formatting.Indented));
        if (Parse(answer) is { } test)
        {
            UpdateAbTestData(test);
        }
    }

    private void OnError(Exception error) => logger.Critical("Error while requesting AB Test data from Ostrane", error);

    // A null counts as a missing entry.
    private AbTestConfigurationDto? Parse(IOptional<Dictionary<string, object?>> answer) => answer.SingleOrDefault() is { } values
        ? parser.Parse(values.Where(entry => entry.Value is not null).ToDictionary(entry => entry.Key, entry => AsText(entry.Value!)))
        : null;

    /// <summary>
    /// The known entry is read before the response is stored, so the comparison is with the earlier
    /// update number. Known number 3 and received 3 publishes nothing; received 4 publishes
    /// UpdateReceived. A stored test that did not come from Ostrane counts as unknown, so the event
    /// is Sampled.
    /// </summary>
    private void UpdateAbTestData(AbTestConfigurationDto test)
    {
        var known = persistence.AbTests.TryGetValue(test.Name, out var stored) && stored.FromOstrane ? stored : null;
        persistence.ReceivedOstraneResponse(Optional.Of(test));
        if (known?.UpdateNumber != test.UpdateNumber)
        {
            dataPlatform.Publish(
                new OstranePayload(known is null ? TriggerType.Sampled : TriggerType.UpdateReceived, AbTestMetadata.FromDto(test)));
        }
    }
}
