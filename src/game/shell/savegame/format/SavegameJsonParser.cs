/*
 * Converts savegames to JSON text and back, asking the same provider for the serializer settings
 * in both directions so that what one writes the other can read.
 */
using Newtonsoft.Json;

namespace SavegameFramework;

public interface ISavegameJsonParser
{
    string ToJson(ISavegame savegame);

    T FromJson<T>(string json);
}

public sealed class SavegameJsonParser(IJsonSerializerSettingsProvider settings) : ISavegameJsonParser
{
    public string ToJson(ISavegame savegame) => JsonConvert.SerializeObject(savegame, settings.GetSettings());

    /// <summary>
    /// The JSON text "null" deserializes to null, which is thrown here rather than returned.
    /// </summary>
    public T FromJson<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, settings.GetSettings())
        ?? throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");
}
