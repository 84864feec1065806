using System.Security.Cryptography;
using Duskwall.LocalServices.Web;
using Newtonsoft.Json;

namespace Duskwall.LocalServices.Analytics;

/// <summary>The endpoint service and the event hub behind it. Accepted events become lines of a size-bounded log.</summary>
public sealed class LocalEventHub(string servicesDirectory, TimeProvider clock)
{
    public const string EndpointPath = "/analytics/endpoint";
    public const string MessagesPath = HubPath + "/messages";
    public const string LogFileName = "analytics_events.log";

    private const string HubPath = "/analytics/hub";
    private const int MaxLogBytes = 4 << 20;

    // An event of the game takes under 2 KB and is written whole, for whoever reads the log back; a body that no game sends is cut.
    private const int MaxEventChars = 64 << 10;

    private static readonly TimeSpan Validity = TimeSpan.FromHours(24);

    private readonly BoundedLogFile _log = new(Path.Combine(servicesDirectory, LogFileName), MaxLogBytes, MaxEventChars);
    // Made at the first request: setting the services up writes nothing.
    private readonly Lazy<string> _token = new(() => StoredToken(Path.Combine(servicesDirectory, "event_hub.json")));

    public void MapRoutes(LocalWeb web)
    {
        web.Map(HttpMethod.Get, EndpointPath, DescribeEndpoint);
        web.Map(HttpMethod.Post, MessagesPath, Accept);
    }

    private HttpAnswer DescribeEndpoint(HttpCall call) => new(200, JsonConvert.SerializeObject(new
    {
        HttpVerb = "POST",
        Url = new Uri(call.Url).GetLeftPart(UriPartial.Authority) + HubPath,
        ContentType = "application/json;type=entry;charset=utf-8",
        Authorization = _token.Value,
        ValidUntilUtc = clock.GetUtcNow().UtcDateTime + Validity,
    }));

    /// <summary>
    /// The token outlives a restart of the service, as a real one honours what it handed out until it expires: a game that fetched
    /// it keeps it for most of a day.
    /// </summary>
    private static string StoredToken(string path)
    {
        var file = new StateFile<State>(path);
        if (file.Value.Token is not { Length: > 0 })
        {
            file.Value.Token = RandomNumberGenerator.GetHexString(32);
            file.Save();
        }

        return file.Value.Token;
    }

    private HttpAnswer Accept(HttpCall call) => call.Headers.GetValueOrDefault("Authorization") != _token.Value
        ? new HttpAnswer(401)
        : new HttpAnswer(_log.TryAppendLine(call.Text.ReplaceLineEndings(" ")) ? 201 : 507);

    private sealed class State
    {
        public string? Token { get; set; }
    }
}
