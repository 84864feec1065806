/*
 * Stores vectors in JSON as objects holding only their components, and reads them back. The three
 * flags decide in CanConvert which vector types the serializer hands over; reading and writing do
 * not look at them again.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SavegameFramework;

public sealed class VectorConverter(bool enableVector2, bool enableVector3, bool enableVector4) : JsonConverter
{
    public VectorConverter()
        : this(true, true, true)
    {
    }

    public bool EnableVector2 { get; } = enableVector2;

    public bool EnableVector3 { get; } = enableVector3;

    public bool EnableVector4 { get; } = enableVector4;

    public override bool CanConvert(Type objectType) =>
        (EnableVector2 && objectType == typeof(Vector2)) ||
        (EnableVector3 && objectType == typeof(Vector3)) ||
        (EnableVector4 && objectType == typeof(Vector4));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        // The JObject branches carry x and y first, then z and w as the type has them; a null
        // value is written as JSON null.
        JToken json = value switch
        {
            Vector2 vector => new JObject { ["x"] = vector.X, ["y"] = vector.Y },
            Vector3 vector => new JObject { ["x"] = vector.X, ["y"] = vector.Y, ["z"] = vector.Z },
            Vector4 vector => new JObject { ["x"] = vector.X, ["y"] = vector.Y, ["z"] = vector.Z, ["w"] = vector.W },
            _ => JValue.CreateNull(),
        };
        json.WriteTo(writer);
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // A JSON null becomes an empty object, and a missing component reads as 0, so
        // {"x":1,"y":2} read as a Vector3 gives (1, 2, 0).
        var json = reader.TokenType == JsonToken.Null ? [] : JObject.Load(reader);
        var (x, y) = (json.Value<float>("x"), json.Value<float>("y"));
        if (objectType == typeof(Vector2))
            return new Vector2(x, y);
        if (objectType == typeof(Vector3))
            return new Vector3(x, y, json.Value<float>("z"));
        // CanConvert admits three types, so what is left here is Vector4.
        return new Vector4(x, y, json.Value<float>("z"), json.Value<float>("w"));
    }
}
