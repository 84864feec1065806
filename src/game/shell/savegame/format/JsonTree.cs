using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SavegameFramework;

internal static class JsonTree
{
    /// <summary>Parses a JSON object, leaving date-like texts as they are so that writing the tree again changes no value.</summary>
    public static JObject Parse(string json)
    {
        using var reader = Reader(json);
        var tree = JObject.Load(reader);
        ReadToEnd(reader);
        return tree;
    }

    /// <summary>
    /// Checks that the text is one JSON object, as <see cref="Parse"/> does, but builds only the values of the
    /// <paramref name="wanted"/> top-level members: a savegame's version takes a pass over the text, not a tree of it.
    /// </summary>
    /// <returns>
    /// Each top-level member's name, with the kind of its value and the value itself if it is wanted; the last one counts where a
    /// name repeats.
    /// </returns>
    public static Dictionary<string, (JsonToken Kind, JToken? Value)> ReadMembers(string json, params string[] wanted)
    {
        using var reader = Reader(json);
        var members = new Dictionary<string, (JsonToken Kind, JToken? Value)>();
        if (!ReadPastComments(reader) || reader.TokenType != JsonToken.StartObject)
            throw new JsonReaderException($"The text is no JSON object: it begins with {reader.TokenType}.");

        while (ReadPastComments(reader) && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            if (!ReadPastComments(reader))
                break;
            var kind = reader.TokenType;
            if (wanted.Contains(name))
            {
                members[name] = (kind, JToken.ReadFrom(reader));
            }
            else
            {
                reader.Skip();
                members[name] = (kind, null);
            }
        }

        if (reader.TokenType != JsonToken.EndObject)
            throw new JsonReaderException($"The JSON object ends early, at {reader.TokenType}.");
        ReadToEnd(reader);
        return members;
    }

    private static JsonTextReader Reader(string json) => new(new StringReader(json)) { DateParseHandling = DateParseHandling.None };

    private static bool ReadPastComments(JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
                return true;
        }

        return false;
    }

    // Reading on makes the reader fail on anything but comments after the object.
    private static void ReadToEnd(JsonReader reader)
    {
        while (reader.Read())
        {
        }
    }
}
