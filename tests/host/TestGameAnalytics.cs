using Duskwall.LocalServices.Analytics;
using Framework.DataPlatform;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskwall.Tests;

/// <summary>Looks into a test game's analytics from the outside: the cache file and the local hub's log.</summary>
public static class TestGameAnalytics
{
    public static string EventCachePath(this TestGame game) =>
        Path.Combine(game.DataDirectory, Content.LoadConfig<DataPlatformConfig>("data_platform").EventCacheFileName);

    /// <summary>The envelopes that the hub has accepted, in order.</summary>
    public static List<JObject> SentEvents(this TestGame game, string? eventName = null)
    {
        var path = Path.Combine(game.DataDirectory, "services", LocalEventHub.LogFileName);
        return
        [
            .. (File.Exists(path) ? File.ReadLines(path) : [])
                .Select(line => JObject.Load(new JsonTextReader(new StringReader(line)) { DateParseHandling = DateParseHandling.None }))
                .Where(envelope => eventName is null || (string?)envelope["EventName"] == eventName),
        ];
    }

    /// <summary>Plays on until something has happened that waits for a worker thread, and so for real time.</summary>
    public static void RunUntilWorkersDeliver(this TestGame game, Func<bool> condition) =>
        game.RunUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 5), timeoutSeconds: 60);
}
