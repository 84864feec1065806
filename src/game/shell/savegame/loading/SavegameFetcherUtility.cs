using Newtonsoft.Json.Linq;
using Packages.Promises;

namespace SavegameFramework;

public interface ISavegameFetcherUtility
{
    /// <summary>Reads the version of a savegame text.</summary>
    IPromise<SavegameJsonObject, ILoadError> ConvertToFetchResult(string json);
}

public sealed class SavegameFetcherUtility : ISavegameFetcherUtility
{
    public IPromise<SavegameJsonObject, ILoadError> ConvertToFetchResult(string json)
    {
        JObject parsed;
        try
        {
            parsed = JsonTree.Parse(json);
        }
        catch (Exception exception)
        {
            return SavegameLoadingFetchingError.JsonParsingError<SavegameJsonObject>(exception, json);
        }

        int version;
        try
        {
            version = parsed.Value<int>(nameof(ISavegame.Version));
        }
        catch (Exception exception)
        {
            return SavegameLoadingFetchingError.JsonWithoutAVersion<SavegameJsonObject>(parsed, exception);
        }

        return version == 0
            ? SavegameLoadingFetchingError.JsonWithoutAVersion<SavegameJsonObject>(parsed)
            : Promise.Resolve<SavegameJsonObject, ILoadError>(new(version, json));
    }
}
