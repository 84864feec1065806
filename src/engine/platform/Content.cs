/*
 * Turns shipped files into text or checked configuration objects, and reports an unreadable,
 * malformed or rule-breaking file as a ContentException that names it. LoadConfig reads through
 * ReadText, which finds the file with PathOf, then deserializes with the shared settings and asks
 * a configuration that implements IValidatedConfig for its problems. The object is returned only
 * when that yields none.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Duskwall.Engine.Platform;

/// <summary>The game's shipped data is missing or breaks a rule.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null) : Exception($"content/{file}: {problem}", cause);

/// <summary>A configuration with rules beyond its shape.</summary>
public interface IValidatedConfig
{
    /// <summary>One sentence for each broken rule, naming the key.</summary>
    IEnumerable<string> FindProblems();
}

/// <summary>Reads the files under content/.</summary>
public static class Content
{
    /// <summary>
    /// A key in the file that matches no member is an error instead of being ignored, and a list
    /// from the file replaces a default one instead of being appended to it.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new StringEnumConverter(), new ColorConverter() },
    };

    public static string PathOf(string file) =>
        Path.Combine(
            GameEngine.IsRunning ? GameEngine.Current.Host.ContentDirectory : Path.Combine(AppContext.BaseDirectory, "content"), file);

    public static string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "the file cannot be read", exception);
        }
    }

    /// <summary>Reads config/<paramref name="name"/>.json. Enumerations are written by name and colours as "#RRGGBB[AA]".</summary>
    public static T LoadConfig<T>(string name)
    {
        var file = $"config/{name}.json";
        try
        {
            var config = JsonConvert.DeserializeObject<T>(ReadText(file), Settings)
                ?? throw new ContentException(file, "the file is empty");
            // Enumeration stops at the first problem, so only that one is reported; a type without
            // the interface passes unchecked.
            return (config as IValidatedConfig)?.FindProblems().FirstOrDefault() is { } problem
                ? throw new ContentException(file, problem)
                : config;
        }
        catch (JsonException exception)
        {
            // Adds the file's name to parser and colour errors. A ContentException thrown inside
            // the try is no JsonException, so it passes through unwrapped.
            throw new ContentException(file, exception.Message, exception);
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) => writer.WriteValue(value.ToString());

        public override Color ReadJson(
            JsonReader reader, Type objectType, Color existingValue, bool hasExistingValue, JsonSerializer serializer) =>
            Color.TryParse(reader.Value as string, out var color)
                ? color
                : throw new JsonSerializationException($"{reader.Path} must be a colour such as \"#RRGGBB\".");
    }
}
