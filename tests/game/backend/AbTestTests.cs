/*
 * Runs the A/B-test client against a local web route that serves one configurable answer. The
 * constructor starts a game, maps the route and binds the client in a child container; a test then
 * adjusts the answer if it needs to, triggers sampling and reads the active test, the feature flag
 * and the persisted record. The answer is turned into text only when a call arrives, so changes to
 * it must come before the sampling.
 */
using System.Security.Cryptography;
using Duskwall.LocalServices.Configuration;
using Duskwall.LocalServices.Web;
using Framework.DataPlatform;
using Newtonsoft.Json.Linq;
using Packages.Ostrane;
using Packages.Promises;

namespace Duskwall.Tests.Backend;

/// <summary>The game installs no A/B-test client, so these tests add one in a context of their own.</summary>
public sealed class AbTestTests : IDisposable
{
    private readonly TestGame game = new(new GameOptions { AllowedErrors = ["was truncated"] });
    private readonly AbTestDataCollectionSavegame record = new();
    private readonly PayloadLessAbTestFeature feature = new("Shiny");
    private readonly List<HttpCall> calls = [];
    private readonly Container client;
    private readonly JObject answer;

    public AbTestTests()
    {
        var now = game.Clock.UtcNow.UtcDateTime;
        // The dates hang on the game's clock: the feature is due 10 seconds from now and ends
        // after an hour, while the sampling period has no length.
        answer = JObject.FromObject(new
        {
            Name = "a/b",
            Group = "B",
            SampleStartDate = now,
            SampleEndDate = now,
            StartDate = now.AddSeconds(10),
            StartImmediately = false,
            EndDate = now.AddHours(1),
            Feature = "Shiny",
            FeatureEnabled = true,
            MainResponse = "retention",
            TargetResponseValue = 0.4,
            TargetSampleSize = 1000,
            SignificanceCriteria = "p",
            UpdateNumber = "3",
        });
        foreach (var method in new[] { HttpMethod.Get, HttpMethod.Post })
        {
            Application.Services.Get<LocalWeb>().Map(method, LocalSampler.Route, call =>
            {
                calls.Add(call);
                return new HttpAnswer(200, answer.ToString());
            });
        }

        // A child container finds the game's own services through its parent, while the bindings
        // added here stay out of the game's container.
        client = game.Container.CreateChild();
        client.BindInterfaces<AbTestDataCollectionPersistence>().AsSingle().WithArguments(record);
        client.BindInstance<IAbTestFeature>(feature);
        client.Install<AbTestServiceInstaller>();
        client.Install<AbTestInstaller>();
        client.Resolve<ICheatOstraneInfoProvider>().OverridePlayFabId("player");
    }

    private IActiveAbTestModel Active => client.Resolve<IActiveAbTestModel>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Sampled_test_switches_its_feature_between_its_dates_even_across_a_pause()
    {
        Sample();
        Assert.Equal(("a/b", false), (Active.ActiveAbTest.Value.Single().Name, feature.IsActive.Value));
        // The answer carries the number as the text "3", so this also covers its conversion.
        Assert.Equal(3, ((AbTestMetadata)game.Resolve<IAbTestMetadataService>().CurrentAbTestMetadata!).UpdateNumber);
        var key = client.Resolve<OstraneConfig>().InfoTextKey;
        Assert.StartsWith("\"a/b\" \"B\"", new CipherService().Decrypt(Active.ActiveTestInfo.Value, key, 128, CipherMode.ECB));

        game.Run(10);
        Assert.True(feature.IsActive.Value);

        // Two hours jump past the end date, which lies one hour after the start, without a frame
        // in between to notice it.
        game.Pause(TimeSpan.FromHours(2));
        Assert.False(feature.IsActive.Value || Active.ActiveAbTest.Value.IsPresent);
    }

    [Fact]
    public void Overlapping_calls_all_settle_and_a_name_stays_one_segment_of_the_address()
    {
        var settled = 0;
        var polling = client.Resolve<ICheatOstranePollingModel>();
        // The three calls start without a frame between them, so they overlap. The counter shows
        // that none is left hanging, and the two for the same test must leave a single record.
        polling.FakeOstraneSampling("a/b", "B", forceRelease: false).Then(() => settled++);
        polling.FakeOstraneSampling("a/b", "B", forceRelease: true).Then(() => settled++);
        polling.FakeOstraneSampling("..", "B", forceRelease: true).Handle(_ => settled++);
        game.Frames(3);

        Assert.Equal(3, settled);
        // The slash in "a/b" has to arrive as %2F; unescaped, it would split the name into two
        // segments.
        Assert.Contains(calls, call => call.Url.EndsWith("/tests/a%2Fb/B"));
        Assert.Single(record.AbTestDataSavegames);
    }

    /// <summary>
    /// Each case spoils one entry of an otherwise good answer: a fraction for a whole number, a
    /// null, a text for a flag, and a sampling end that lies before its start.
    /// </summary>
    [Theory]
    [InlineData("UpdateNumber", "3.5")]
    [InlineData("Group", "null")]
    [InlineData("FeatureEnabled", "\"yes\"")]
    [InlineData("SampleEndDate", "\"2001-01-01T00:00:00\"")]
    public void One_bad_entry_drops_the_whole_answer(string entry, string json)
    {
        game.AllowError("The A/B test configuration cannot be read");
        answer[entry] = JToken.Parse(json);
        Sample();

        // Without this check the test would also pass if no request had been made at all.
        Assert.NotEmpty(calls);
        Assert.Empty(record.AbTestDataSavegames);
    }

    private void Sample()
    {
        // The child container is started here and not in the constructor, so a test can still
        // change the answer first.
        client.Start();
        client.Resolve<ICheatOstranePollingModel>().ForceOstraneCall();
        game.Frames(3);
    }
}
