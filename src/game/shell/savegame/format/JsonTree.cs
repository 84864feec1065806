using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace SavegameFramework;

internal static class JsonTree
{
    /// <summary>Parses a JSON object, leaving date-like texts as they are so that writing the tree again changes no value.</summary>
    public static JObject Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var tree = JObject.Load(reader);

        // Reading on makes the reader fail on anything but comments after the object.
        while (reader.Read())
        {
        }

        return tree;
    }
}
