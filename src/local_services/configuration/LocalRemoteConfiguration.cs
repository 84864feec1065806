using Duskwall.LocalServices.Web;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskwall.LocalServices.Configuration;

/// <summary>
/// The remote configuration service. It serves the array of items in remote_configuration.json, read anew for each request, and
/// gives no sync time, so that the game takes every answer as the whole truth and an edit by hand simply works.
/// </summary>
public sealed class LocalRemoteConfiguration(string directory, string apiKey)
{
    public const string Route = "/api/client/v1/games/*";

    /// <summary>The game's whole configuration takes a few kilobytes; a larger file is answered as a damaged one, unread.</summary>
    private const long MaxFileBytes = 4 << 20;

    private readonly string _itemsPath = Path.Combine(directory, "remote_configuration.json");

    public void MapRoutes(LocalWeb web) => web.Map(HttpMethod.Get, Route, LocalWeb.Guarded(apiKey, 0, Answer));

    /// <summary>A file that holds no array is answered as a broken service would be, and left for its editor to mend.</summary>
    private HttpAnswer Answer(HttpCall call)
    {
        string items;
        try
        {
            items = Path.Exists(_itemsPath) ? LimitedFile.ReadAllText(_itemsPath, MaxFileBytes) : "[]";

            // Checked only: the items go out as written, dates and numbers untouched.
            JArray.Parse(items);
        }
        catch (RefusedFileException exception)
        {
            // The game logs only that the service failed, so the reason is logged here, where it is known.
            EngineLog.Warning($"{_itemsPath} {exception.Reason}; it is answered as a broken service until it is mended.");
            return new HttpAnswer(500, exception.Message);
        }
        catch (JsonReaderException)
        {
            return new HttpAnswer(500, "remote_configuration.json holds no JSON array of items");
        }

        // The line break ends a comment that the file may close with.
        return new HttpAnswer(200, $$"""{"newLastSyncTime":null,"items":{{items}}""" + "\n}");
    }
}
