/*
 * Checks that analytics events survive the way from publisher to hub: offline spells, failing
 * answers, restarts, a kill and an unusable cache file. Each game test starts a TestGame,
 * publishes numbered probe events, lets frames or seconds pass, and reads back what arrived
 * through SentEvents. Routes and network state are set up before publishing, and a route given to
 * StartWith is mapped while the game is being prepared. The last two tests cover neighbours of
 * that path: the country lookup, and the hub token, which needs no game.
 */
using Duskwall.LocalServices.Analytics;
using Duskwall.LocalServices.Device;
using Duskwall.LocalServices.Web;
using Framework.DataPlatform;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Packages.Vessik;

namespace Duskwall.Tests.Analytics;

public sealed class EventDeliveryTests
{
    /// <summary>
    /// Serves as event name and also as the text searched for in raw cache lines and request
    /// bodies, so no other event may contain this word.
    /// </summary>
    private const string Probe = "Probe";

    private static LocalWeb Web => Application.Services.Get<LocalWeb>();

    [Fact]
    public void Start_reaches_the_hub_in_full_envelopes_and_leaves_the_cache_empty()
    {
        using var game = new TestGame();
        // Both conditions are needed: the performance event must have arrived, and the cache file
        // must be gone, which shows that nothing is still waiting to be sent.
        game.RunUntilWorkersDeliver(() => game.SentEvents("GamePerformanceContext").Count > 0 && !File.Exists(game.EventCachePath()));

        var events = game.SentEvents();
        Assert.All(events, envelope => Assert.Equal(42, envelope.Count));
        // Sequence numbers start at 0 and have no gap, and the comparison follows arrival order,
        // so a lost, doubled or overtaking event fails here.
        Assert.Equal(Enumerable.Range(0, events.Count), events.Select(envelope => (int)envelope["SequenceNumber"]!));
        var session = Assert.Single(game.SentEvents("SessionStart"));
        Assert.Equal("{}", session["Payload"]!.ToString());
        Assert.True((bool)session["OrganicAttribution"]!);
        Assert.NotEmpty((string)session["MobileAdvertiserId"]!);
        // The fraction of a second is optional but may not end in a zero: 12:00:05Z and
        // 12:00:05.12Z match, 12:00:05.120Z does not.
        Assert.Matches(@"^2030-01-01T12:00:\d\d(\.\d*[1-9])?Z$", (string)session["SentEventTimeUtc"]!);
        Assert.Equal("GameLoad", (string?)game.SentEvents("GamePerformanceContext")[0]["Payload"]!["Context"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(401)]
    [InlineData(503)]
    public void No_event_is_lost_to_a_failing_hub_a_restart_or_a_kill(int status)
    {
        // Read when the game is prepared, not when a request comes in, so clearing it has no
        // effect on a running game; it takes a restart.
        var isDown = true;
        using var game = StartWith(() =>
        {
            if (isDown)
            {
                Web.Map(HttpMethod.Post, LocalEventHub.MessagesPath, _ => new HttpAnswer(status));
            }
        });
        Publish(game, 0..20);
        game.Run(3);
        game.Restart();
        Publish(game, 20..40);
        var cachePath = game.EventCachePath();

        // An event reaches the file a moment after it is published.
        game.RunUntilWorkersDeliver(() => File.ReadLines(cachePath).Count(line => line.Contains(Probe)) == 40);
        // The copy is taken before the stop and written back after it, so whatever stopping does
        // to the file cannot help or hurt the next start.
        var asKilled = File.ReadAllText(cachePath);
        game.Stop(crash: true);
        File.WriteAllText(cachePath, asKilled);
        // Nothing has reached the hub yet, so the 40 probes expected below can only come out of
        // the restored file.
        Assert.Empty(game.SentEvents());

        isDown = false;
        game.Restart();
        game.Run(1);

        Assert.Equal(Enumerable.Range(0, 40), Received(game));
        // Covers the events of all runs, not just the probes: numbering has to go on after a
        // restart, since starting at 0 again would produce duplicates.
        Assert.Equal(game.SentEvents().Count, game.SentEvents().DistinctBy(envelope => (int)envelope["SequenceNumber"]!).Count());
    }

    [Fact]
    public void Events_wait_while_offline_and_leave_in_order_afterwards()
    {
        using var game = new TestGame();
        var network = game.Service<INetworkStatus, LocalNetworkStatus>();
        network.Reachability = NetworkReachability.NotReachable;
        game.Frames();
        Publish(game, 0..50);
        game.Run(1);
        Assert.Empty(Received(game));

        network.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        game.Run(1);
        Assert.Equal(Enumerable.Range(0, 50), Received(game));
    }

    [Fact]
    public void Event_published_without_a_player_id_leaves_with_the_id_issued_later()
    {
        using var game = new TestGame();
        game.Run(1);
        // With the ids cleared, the probe has to be held back instead of leaving with an empty
        // player id.
        game.Resolve<ITavelinIdStorage>().Reset();
        Publish(game, 0..1);
        game.Frames(3);
        Assert.Empty(Received(game));

        game.Resolve<ITavelinIdStorage>().Store("late");
        Publish(game, 1..2);
        game.Frames(3);
        // Looks at the probe published before the id existed; it must carry the id stored
        // afterwards, which means that the id is filled in later than at publishing.
        var first = game.SentEvents(Probe)[0];
        Assert.Equal(("late", ""), ((string?)first["PlayFabId"], (string?)first["TavelinId"]));
    }

    [Fact]
    public void Unreachable_hub_is_retried_with_a_growing_back_off_and_then_left_alone()
    {
        using var game = new TestGame();
        List<double> attempts = [];
        Web.Map(HttpMethod.Post, LocalEventHub.MessagesPath, call =>
        {
            // Posts without the probe are answered the same way but not timed, since the start of
            // the game sends events of its own.
            attempts.AddRange(call.Text.Contains(Probe) ? [Time.RealtimeSinceStartup] : []);
            Assert.Equal("application/json;type=entry;charset=utf-8", call.Headers["Content-Type"]);
            return new HttpAnswer(0);
        });
        Publish(game, 0..1);
        game.Run(45);

        // Five attempts, at about 0, 3, 8, 18 and 38 seconds after the first. The cast drops
        // fractions, so a gap of 3.02 counts as 3. The run of 45 seconds leaves a few more in
        // which a sixth attempt would show up as an extra gap.
        Assert.Equal([3, 5, 10, 20], attempts.Pairwise().Select(pair => (int)(pair.current - pair.previous)));
    }

    [Fact]
    public void Unwritable_cache_and_unreadable_payload_never_reach_the_publisher()
    {
        using var game = new TestGame();
        game.RunUntil(() => !File.Exists(game.EventCachePath()));
        game.AllowError("accessing the event cache");
        game.AllowError("publishing Broken event");
        // A directory in the place of the file makes each attempt to open it fail. The wait above
        // is needed because a directory cannot be created where a file still exists.
        Directory.CreateDirectory(game.EventCachePath());
        var loop = new Dictionary<string, object>();
        // A dictionary that contains itself has no finite JSON form, so serialising this payload
        // fails.
        loop["self"] = loop;

        game.Resolve<IDataPlatformSdk>().Publish("Broken", loop);
        Publish(game, 0..2);
        game.Run(1);

        Assert.Equal([0, 1], Received(game));

        // Every event fails to be added: the first failure of each kind of work (the appends, the rewrites after them) is told in
        // full, the others in a line each.
        var told = game.Log.Where(entry => entry.Message.Contains("accessing the event cache")).ToList();
        // The text "   at " marks a stack trace, so this counts the entries told in full.
        Assert.InRange(told.Count(entry => entry.Message.Contains("   at ")), 1, 2);
        Assert.Contains(told, entry => entry.Message.StartsWith("Again, accessing the event cache for an append failed (2 times in a row now): "));
    }

    [Fact]
    public void Country_at_install_stays_while_the_current_one_is_looked_up_every_second_day()
    {
        // The route reads this variable at each call, so a new value counts from the next lookup,
        // without mapping again.
        var answer = "{}";
        using var game = StartWith(() => Web.Map(HttpMethod.Get, LocalCountryLookup.CheckPath, _ => new HttpAnswer(200, answer)));
        var installation = new InstallationDataStore();
        answer = JsonConvert.SerializeObject(new { country_code = "DE" });

        game.Restart(away: TimeSpan.FromHours(47));
        Assert.Equal(("XX", "XX"), (installation.CountryCode, installation.CurrentCountryCode));

        // 47 hours plus this one make 48, which is when the lookup is due. Only the current
        // country follows the answer; the one at install keeps its first value.
        game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(("XX", "DE"), (installation.CountryCode, installation.CurrentCountryCode));
    }

    [Fact]
    public void A_hub_token_stays_good_when_the_service_restarts_and_only_its_owner_can_read_it()
    {
        var directory = Directory.CreateTempSubdirectory("duskwall-services-");
        try
        {
            var token = (string)JObject.Parse(Start().Answer(new HttpCall(HttpMethod.Get, LocalWeb.BaseUrl + LocalEventHub.EndpointPath)).Text)
                ["Authorization"]!;

            // A second web and hub over the same directory accept the token issued by the first
            // pair, so what makes it valid must be kept on disk.
            var answer = Start().Answer(new HttpCall(HttpMethod.Post, LocalWeb.BaseUrl + LocalEventHub.MessagesPath)
            {
                Headers = new Dictionary<string, string> { ["Authorization"] = token },
                Body = "{}"u8.ToArray(),
            });

            Assert.Equal(201, answer.Status);
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                new FileInfo(Directory.GetFiles(directory.FullName, "event_hub*").Single()).UnixFileMode);
        }
        finally
        {
            directory.Delete(recursive: true);
        }

        LocalWeb Start()
        {
            var web = new LocalWeb();
            new LocalEventHub(directory.FullName, TimeProvider.System).MapRoutes(web);
            return web;
        }
    }

    private static TestGame StartWith(Action prepare) => new(new GameOptions { Prepare = _ => prepare() });

    /// <summary>
    /// The end is exclusive: 0..20 publishes 0 to 19. Both ends must count from the start, as only
    /// their values are read.
    /// </summary>
    private static void Publish(TestGame game, Range numbers)
    {
        for (var number = numbers.Start.Value; number < numbers.End.Value; number++)
        {
            game.Resolve<IDataPlatformSdk>().Publish(Probe, new Dictionary<string, object> { ["Number"] = number });
        }
    }

    /// <summary>
    /// Keeps arrival order, so comparing with a range checks for loss, duplicates and order at
    /// once.
    /// </summary>
    private static List<int> Received(TestGame game) => game.SentEvents(Probe).ConvertAll(envelope => (int)envelope["Payload"]!["Number"]!);
}
