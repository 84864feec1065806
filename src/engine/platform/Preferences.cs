using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskwall.Engine.Platform;

/// <summary>Small per-device values in preferences.json. A key that is absent or holds another kind reads as the default.</summary>
public static class Preferences
{
    /// <summary>
    /// Far above what play stores here, a few kilobytes, and above the debug build's quick save, a savegame's text. A larger file
    /// is refused unread, as a damaged one.
    /// </summary>
    public const long MaxFileBytes = 8 << 20;

    private static readonly EngineLocal<Store> Local = new(() => new Store(Path.Combine(Application.DataDirectory, "preferences.json")));

    public static bool HasKey(string key) => Local.Value.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Read(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Read(key) is double value ? (float)value : fallback;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") => Read(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Local.Value.Set(key, (long)value);

    public static void SetFloat(string key, float value) => Local.Value.Set(key, (double)value);

    /// <summary>Null removes the key.</summary>
    public static void SetString(string key, string? value) => Local.Value.Set(key, value);

    public static void DeleteKey(string key) => Local.Value.Set(key, null);

    public static void DeleteAll() => Local.Value.Values.Keys.ToList().ForEach(DeleteKey);

    /// <summary>Writes changes to disk now; otherwise they are written at the end of the frame. A failure is logged.</summary>
    public static void Save() => Local.Value.Save();

    private static object? Read(string key) => Local.Value.Values.GetValueOrDefault(key);

    private sealed class Store : IDisposable
    {
        private readonly string path;
        private bool changed;

        public Store(string path)
        {
            this.path = path;
            Values = File.Exists(path) ? Load(path) : [];
            GameEngine.Current.EndOfFrame.Subscribe(_ => Save());
        }

        public Dictionary<string, object?> Values { get; }

        public void Set(string key, object? value)
        {
            changed |= !Equals(Values.GetValueOrDefault(key), value);
            if (value is null)
            {
                Values.Remove(key);
            }
            else
            {
                Values[key] = value;
            }
        }

        public void Save()
        {
            if (!changed)
            {
                return;
            }

            changed = false;
            try
            {
                AtomicFile.WriteAllText(path, JsonConvert.SerializeObject(Values, Formatting.Indented));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"The preferences could not be saved: {exception.Message}");
            }
        }

        public void Dispose() => Save();

        private static Dictionary<string, object?> Load(string path)
        {
            try
            {
                using var reader = new JsonTextReader(LimitedFile.OpenText(path, MaxFileBytes)) { DateParseHandling = DateParseHandling.None };
                return JObject.Load(reader).Properties().ToDictionary(entry => entry.Name, entry => (entry.Value as JValue)?.Value);
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                var copy = Path.ChangeExtension(path, ".damaged.json");
                EngineLog.Warning($"{path} is damaged ({exception.Message}). It is kept as {copy}; starting from the defaults.");
                EngineLog.Guard(() => File.Move(path, copy, overwrite: true));
                return [];
            }
        }
    }
}
