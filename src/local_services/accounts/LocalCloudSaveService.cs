using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Duskwall.LocalServices.Web;
using Newtonsoft.Json;

namespace Duskwall.LocalServices.Accounts;

/// <summary>Keeps one versioned savegame per player, each in a file of its own.</summary>
public sealed partial class LocalCloudSaveService(string servicesDirectory, string apiKey, TimeProvider clock)
{
    public const string Root = "/cloud-save/*";
    public const int MaxBodyBytes = 4 << 20;

    private const int MaxMetaDataBytes = 8000;

    /// <summary>A stored body, escaped as JSON text at worst six bytes for one, with its meta data.</summary>
    private const long MaxFileBytes = 6L * MaxBodyBytes + 64 * 1024;
    private const string MetaDataHeader = "X-Savegame-Metadata";

    [GeneratedRegex(@"^/cloud-save/v1/games/[^/]+/players/(?<player>" + PlayerIds.Pattern + @")/savegame(?:/(?<version>[0-9]{1,9}))?\z")]
    private static partial Regex Route { get; }

    public void MapRoutes(LocalWeb web)
    {
        foreach (var method in new[] { HttpMethod.Head, HttpMethod.Get, HttpMethod.Put })
        {
            web.Map(method, Root, LocalWeb.Guarded(apiKey, MaxBodyBytes, Answer));
        }
    }

    /// <summary>
    /// A damaged file counts as none, so that the next upload heals it; it is set aside first. A file that cannot be read fails the
    /// request.
    /// </summary>
    private static Stored? Read(string path)
    {
        if (!Path.Exists(path))
        {
            return null;
        }

        try
        {
            if (JsonConvert.DeserializeObject<Stored>(LimitedFile.ReadAllText(path, MaxFileBytes)) is { Text: not null, MetaData: not null } stored)
            {
                return stored;
            }
        }
        catch (RefusedFileException exception)
        {
            DamagedFile.SetAside(path, exception.Reason);
            return null;
        }
        catch (JsonException)
        {
        }

        DamagedFile.SetAside(path, "holds no savegame");
        return null;
    }

    private static HttpAnswer Describe(int status, Stored stored, string body = "") => new(status, body)
    {
        Headers = new Dictionary<string, string>
        {
            ["X-Savegame-Version"] = stored.Version.ToString(CultureInfo.InvariantCulture),
            ["X-Savegame-Last-Modified"] = stored.LastModified.ToString("O"),
            ["X-Savegame-Checksum"] = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(stored.Text))),
            [MetaDataHeader] = stored.MetaData,
        },
    };

    private HttpAnswer Answer(HttpCall call)
    {
        if (Route.Match(new Uri(call.Url).AbsolutePath) is not { Success: true } route)
        {
            return new HttpAnswer(404);
        }

        var path = Path.Combine(servicesDirectory, "cloud_saves", route.Groups["player"].Value + ".json");
        var stored = Read(path);
        if (call.Method != HttpMethod.Put)
        {
            return stored is null ? new HttpAnswer(204) : Describe(200, stored, call.Method == HttpMethod.Get ? stored.Text : "");
        }

        var metaData = call.Headers.GetValueOrDefault(MetaDataHeader, "");
        // The meta data goes back in the headers of every answer, and a header carries printable ASCII only.
        if (call.Body is null or [] || Encoding.UTF8.GetByteCount(metaData) is 0 or > MaxMetaDataBytes
            || metaData.AsSpan().ContainsAnyExceptInRange(' ', '~'))
        {
            return new HttpAnswer(400);
        }

        if (stored is not null && int.TryParse(route.Groups["version"].Value, out var replaced) && replaced != stored.Version)
        {
            return Describe(409, stored);
        }

        var next = new Stored((stored?.Version ?? 0) + 1, clock.GetUtcNow(), metaData, call.Text);
        AtomicFile.WriteAllText(path, JsonConvert.SerializeObject(next, Formatting.Indented));
        return Describe(stored is null ? 201 : 200, next);
    }

    private sealed record Stored(int Version, DateTimeOffset LastModified, string MetaData, string Text);
}
