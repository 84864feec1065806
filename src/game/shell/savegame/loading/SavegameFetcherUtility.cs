using Newtonsoft.Json.Linq;
using Packages.Promises;

namespace SavegameFramework;

public interface ISavegameFetcherUtility
{
    /// <summary>Reads the version of a savegame text. One larger than a savegame may be is refused unparsed.</summary>
    IPromise<SavegameJsonObject, ILoadError> ConvertToFetchResult(string json);
}

public sealed class SavegameFetcherUtility : ISavegameFetcherUtility
{
    public IPromise<SavegameJsonObject, ILoadError> ConvertToFetchResult(string json)
    {
        // A text from the cloud or a debug slot is bounded as a file is, before it is parsed.
        try
        {
            SavegameLimit.Require(json, "text");
        }
        catch (SavegameTooLargeException exception)
        {
            return SavegameLoadingFetchingError.TextTooLarge<SavegameJsonObject>(exception);
        }

        JToken? stated;
        try
        {
            stated = JsonTree.ReadMembers(json, nameof(ISavegame.Version)).GetValueOrDefault(nameof(ISavegame.Version)).Value;
        }
        catch (Exception exception)
        {
            return SavegameLoadingFetchingError.JsonParsingError<SavegameJsonObject>(exception, json);
        }

        int version;
        try
        {
            version = stated is null ? 0 : new JObject { [nameof(ISavegame.Version)] = stated }.Value<int>(nameof(ISavegame.Version));
        }
        catch (Exception exception)
        {
            return SavegameLoadingFetchingError.JsonWithoutAVersion<SavegameJsonObject>(json, exception);
        }

        return version == 0
            ? SavegameLoadingFetchingError.JsonWithoutAVersion<SavegameJsonObject>(json)
            : Promise.Resolve<SavegameJsonObject, ILoadError>(new(version, json));
    }
}
