/*
 * Stores a Vector2Int as an object with the keys x and y, and reads it back the same way.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SavegameFramework;

public sealed class JsonVector2IntConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Vector2Int);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is Vector2Int vector)
            new JObject { ["x"] = vector.X, ["y"] = vector.Y }.WriteTo(writer);
        else
            writer.WriteNull();
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // Null counts as an empty object, and a missing key reads as 0: null gives (0, 0), and
        // {"x":3} gives (3, 0).
        var json = reader.TokenType == JsonToken.Null ? [] : JObject.Load(reader);
        return new Vector2Int(json.Value<int>("x"), json.Value<int>("y"));
    }
}
