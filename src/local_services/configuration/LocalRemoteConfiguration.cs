using Duskwall.LocalServices.Web;

namespace Duskwall.LocalServices.Configuration;

/// <summary>
/// The remote configuration service. It serves the array of items in remote_configuration.json, read anew for each request, and
/// gives no sync time, so that the game takes every answer as the whole truth and an edit by hand simply works.
/// </summary>
public sealed class LocalRemoteConfiguration(string directory, string apiKey)
{
    public const string Route = "/api/client/v1/games/*";

    private readonly string _itemsPath = Path.Combine(directory, "remote_configuration.json");

    public void MapRoutes(LocalWeb web) => web.Map(HttpMethod.Get, Route, LocalWeb.Guarded(apiKey, 0, Answer));

    private HttpAnswer Answer(HttpCall call) =>
        new(200, $$"""{"newLastSyncTime":null,"items":{{(File.Exists(_itemsPath) ? File.ReadAllText(_itemsPath) : "[]")}}}""");
}
