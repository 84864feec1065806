/*
 * Checks how the game fetches, merges and caches its remote configuration. A scripted route stands
 * in front of the built-in service: Serve sets the next answer and Refresh makes the game ask for
 * it, after which Keys shows the entries in force and requests the URLs that were called.
 * Restarting the game shows what was really stored on disk. Some tests damage the cache, the
 * service's file or the version stamp between these steps.
 */
using Duskwall.LocalServices.Configuration;
using Duskwall.LocalServices.Web;
using Newtonsoft.Json;
using Packages.Tulven;

namespace Duskwall.Tests.Backend;

public sealed class RemoteConfigurationTests : IDisposable
{
    private readonly List<string> requests = [];
    private readonly TestGame game;
    /// <summary>
    /// Read anew at each call, so a test can change the answer while the game runs. While it is
    /// null, as during the first start, the route answers with an empty object.
    /// </summary>
    private HttpAnswer? scripted;
    /// <summary>
    /// Disposing this takes the scripted route away, and calls then reach the built-in service. It
    /// is set from Prepare while the constructor is still making the game.
    /// </summary>
    private IDisposable scriptedRoute = Disposable.Empty;

    public RemoteConfigurationTests() => game = new TestGame(new GameOptions
    {
        AllowedErrors = ["was truncated"],
        Prepare = host => scriptedRoute = host.Services.Get<LocalWeb>().Map(HttpMethod.Get, LocalRemoteConfiguration.Route, call =>
        {
            requests.Add(call.Url);
            return scripted ?? new HttpAnswer(200, "{}");
        }),
    });

    private IEnumerable<string?> Keys => game.Resolve<ITulvenService>().TulvenConfigurations.Select(entry => entry.Key);
    private string DataPath => Path.Combine(game.DataDirectory, "Miravo", "configuration", "data.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Delta_changes_only_what_it_names_and_a_full_sync_drops_the_rest()
    {
        // The client is version 1.0.0, so "future" with its range ">=2" is held back and only a
        // and b are in force.
        Serve("2030-01-01T10:00:00Z", Item("a"), Item("b"), Item("future", range: ">=2"));
        Assert.Equal(["a", "b"], Keys);

        // The delta deletes a and widens the range of "future" in version 2. It does not mention
        // b, which must therefore stay.
        Serve("2030-01-01T11:00:00Z", Item("a", deletedAt: "2030-01-01T10:30:00Z"), Item("future", version: 2));
        Assert.Contains(
            "/configuration?platform=android&clientVersion=1.0.0&lastSyncTime=2030-01-01T10:00:00.0000000Z&tavelinId=", requests[^1]);
        // This answer names no items, so the entries found after the restart must come from the
        // cache on disk.
        scripted = new HttpAnswer(200, """{"newLastSyncTime":"2030-01-01T12:00:00Z"}""");
        game.Restart();
        Assert.Equal(["b", "future"], Keys.Order());

        // The first answer brings no new sync time, so the second request is sent without one.
        // That makes it a full sync, and its answer, holding c alone, replaces b and "future".
        Serve(null);
        Serve(null, Item("c"));
        Assert.DoesNotContain("lastSyncTime", requests[^1]);
        Assert.Equal(["c"], Keys);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(401, "")]
    [InlineData(200, "")]
    [InlineData(200, """{"items":[{"id":""")]
    [InlineData(200, """{"items":7}""")]
    public void Bad_answer_is_reported_and_changes_nothing(int status, string body)
    {
        Serve(null, Item("a"));
        game.AllowError("Error when getting configuration");
        scripted = new HttpAnswer(status, body);
        Refresh();

        Assert.Equal(["a"], Keys);
        Assert.Contains(game.Log, entry => entry.Message.Contains("Error when getting configuration"));
    }

    [Theory]
    [InlineData("""[{"id":"b","version":1,"clientVersionRange":"*","content":{"key":"b","value":2}}] // by hand""", "b", null)]
    [InlineData("""[{"id":"b",""", "a", "500")]
    [InlineData("""{"id":"b"}""", "a", "500")]
    [InlineData("too large", "a", "500")]
    public void The_built_in_service_serves_its_file_as_written_and_a_damaged_one_as_a_failure(string file, string key, string? error)
    {
        Serve(null, Item("a"));
        // Done only after a is in force: when the built-in service then fails, the game must go on
        // with a, and when it succeeds, b takes its place.
        scriptedRoute.Dispose();

        // Sound, but larger than the whole configuration could be: without its limit it would be served.
        var isTooLarge = file == "too large";
        // 4 << 20 is 4,194,304, so the spaces alone reach the limit and the JSON before them takes
        // the file over it.
        if (isTooLarge)
            file = """[{"id":"b","version":1,"clientVersionRange":"*","content":{"key":"b","value":2}}]""" + new string(' ', 4 << 20);
        File.WriteAllText(Path.Combine(game.DataDirectory, "services", "remote_configuration.json"), file);
        game.AllowError("Error when getting configuration");
        Refresh();

        Assert.Equal([key], Keys);
        // Without an expected error the second Contains looks for "", which fits any message, so a
        // single line about a failed fetch is enough to fail the row.
        Assert.Equal(error is not null, game.Log.Any(entry => entry.Message.Contains("Error when getting") && entry.Message.Contains(error ?? "")));
        // The text is plain ASCII, so its length in characters is also its size in bytes.
        var size = FormattableString.Invariant($"remote_configuration.json holds {file.Length:N0} bytes, more than the 4,194,304");
        Assert.Equal(isTooLarge ? 1 : 0, game.Log.Count(entry => entry.Type == LogType.Warning && entry.Message.Contains(size)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unreadable_cache_forces_a_full_sync(bool isTooLarge)
    {
        Serve("2030-01-01T10:00:00Z", Item("a"));

        // Too large, the cache is sound: without its limit it would be read, and the next request would ask for changes only.
        var damaged = isTooLarge ? File.ReadAllText(DataPath) + new string(' ', 4 << 20) : "[{";
        File.WriteAllText(DataPath, damaged);
        game.AllowError("Unable to read");
        game.Restart();

        // The unreadable cache makes its stored sync time useless: asking only for changes since
        // then would leave out a for good.
        Assert.DoesNotContain("lastSyncTime", requests[^1]);
        Assert.Equal(["a"], Keys);
        var kept = Path.ChangeExtension(DataPath, ".damaged-1.json");
        // Only the oversized cache must be kept aside in full. For the short text the check asks
        // that no copy of the same length exists.
        Assert.Equal(isTooLarge, File.Exists(kept) && new FileInfo(kept).Length == damaged.Length);
    }

    [Theory]
    [InlineData("noise", "holds 1,000,000 bytes, more than the 3 that it may hold")]
    [InlineData("another version", "holds something other than what the game writes there")]
    [InlineData("empty", "holds something other than what the game writes there")]
    [InlineData("directory", "is a directory, not a file of at most 3 bytes")]
    public void The_version_stamp_is_written_at_every_start_and_what_the_game_did_not_write_there_is_kept_aside_first(
        string damage, string reason)
    {
        var stamp = Path.Combine(game.DataDirectory, "Miravo", "apiVersion.txt");
        var kept = Path.Combine(game.DataDirectory, "Miravo", "apiVersion.damaged-1.txt");
        var noise = new byte[1_000_000];
        // The fixed seed gives the same bytes in each run, to be compared with the kept copy
        // below.
        new Random(4).NextBytes(noise);
        // The last start has already written a stamp, and a directory cannot be created where a
        // file has the name.
        File.Delete(stamp);
        if (damage == "directory")
        {
            // The inner directory keeps the outer one from being empty, so it can be moved aside
            // but not removed by a plain delete.
            Directory.CreateDirectory(Path.Combine(stamp, "inside"));
        }
        else
        {
            File.WriteAllBytes(stamp, damage switch { "noise" => noise, "another version" => "\"2\""u8.ToArray(), _ => [] });
        }
        // Assert.Single below must count the lines of the next start only.
        game.ForgetLog();

        game.Restart();
        Assert.Single(game.Log, entry => entry.Message.Contains($"apiVersion.txt {reason}; it is kept as apiVersion.damaged-1.txt", StringComparison.Ordinal));
        Assert.True(Path.Exists(kept));
        if (damage == "noise")
        {
            Assert.Equal(noise, File.ReadAllBytes(kept));
        }

        // The sound stamp is written anew, not read: no line, nothing more kept aside.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Assert.Equal("\"1\"", File.ReadAllText(stamp));
            // An old date marks the file. Its content is the same before and after, so only the
            // changed year shows that the start wrote it again.
            File.SetLastWriteTimeUtc(stamp, new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));
            game.ForgetLog();
            game.Restart();
            Assert.NotEqual(2001, File.GetLastWriteTimeUtc(stamp).Year);
            Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("apiVersion", StringComparison.Ordinal));
        }

        Assert.False(Path.Exists(Path.Combine(game.DataDirectory, "Miravo", "apiVersion.damaged-2.txt")));
    }

    [Fact]
    public void Sync_time_is_not_stored_until_the_items_are()
    {
        game.AllowError("Unable to write");
        Serve("2030-01-01T10:00:00Z");
        // A directory with the name of the temporary file makes writing data.json fail, while
        // lastSyncTime.txt beside it could still be written.
        var obstacle = Directory.CreateDirectory(DataPath + ".tmp");
        Serve("2030-01-01T11:00:00Z", Item("a"));
        Serve("2030-01-01T12:00:00Z");
        // Neither the 11:00 answer, whose item could not be stored, nor the empty 12:00 one may
        // move the time on. After a restart the game would otherwise ask for changes since then
        // and never get a again.
        Assert.Contains("T10:", File.ReadAllText(Path.Combine(Path.GetDirectoryName(DataPath)!, "lastSyncTime.txt")));

        obstacle.Delete();
        // This answer names no items either, so the a found after the restart was still held in
        // memory and was written now that the way is free.
        Serve("2030-01-01T13:00:00Z");
        game.Restart();
        Assert.Equal(["a"], Keys);
    }

    /// <summary>
    /// The id also serves as the key, so that Keys can be compared with the ids directly.
    /// </summary>
    private static object Item(string id, int version = 1, string range = "*", string? deletedAt = null) =>
        new { id, version, clientVersionRange = range, deletedAt, content = new { key = id, value = 1 } };

    private void Serve(string? newLastSyncTime, params object[] items)
    {
        scripted = new HttpAnswer(200, JsonConvert.SerializeObject(new { newLastSyncTime, items }));
        Refresh();
    }

    /// <summary>
    /// Coming back from a pause makes the game ask again, and the frames after it let the answer be
    /// taken in.
    /// </summary>
    private void Refresh()
    {
        game.Pause(TimeSpan.FromSeconds(1));
        game.Frames(3);
    }
}
