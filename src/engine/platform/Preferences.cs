using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskwall.Engine.Platform;

/// <summary>
/// Small per-device values in preferences.json. A key that is absent reads as the default. One that holds another kind than
/// the getter reads (a text where a number belongs) reads as the default too, but the file counts as damaged: a warning that
/// names the key, a copy of the file as it was loaded kept aside, and the value leaves the file while the other keys stay. A
/// setter that would write over a value of the wrong kind reports it the same way before the new value takes its place.
/// </summary>
public static class Preferences
{
    /// <summary>
    /// Far above what play stores here, a few kilobytes, and above the debug build's quick save, a savegame's text. A larger file
    /// is refused unread, as a damaged one.
    /// </summary>
    public const long MaxFileBytes = 8 << 20;

    private static readonly EngineLocal<Store> Local = new(() => new Store(Path.Combine(Application.DataDirectory, "preferences.json")));

    public static bool HasKey(string key) => Local.Value.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => !Local.Value.Values.TryGetValue(key, out var stored)
        ? fallback
        : Kind.Int.Holds(stored)
            ? (int)(long)stored!
            : Local.Value.Mistyped(key, stored, Kind.Int, fallback);

    public static float GetFloat(string key, float fallback = 0) => !Local.Value.Values.TryGetValue(key, out var stored)
        ? fallback
        : Kind.Float.Holds(stored)
            ? (float)(double)stored!
            : Local.Value.Mistyped(key, stored, Kind.Float, fallback);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") => !Local.Value.Values.TryGetValue(key, out var stored)
        ? fallback
        : Kind.Text.Holds(stored)
            ? (string)stored!
            : Local.Value.Mistyped(key, stored, Kind.Text, fallback);

    /// <summary>The value as stored, of whatever kind, without the check of the getters: for tools that list every value.</summary>
    public static object? Peek(string key) => Local.Value.Values.GetValueOrDefault(key);

    public static void SetInt(string key, int value) => Local.Value.Write(key, (long)value, Kind.Int);

    public static void SetFloat(string key, float value) => Local.Value.Write(key, (double)value, Kind.Float);

    /// <summary>Null removes the key.</summary>
    public static void SetString(string key, string? value)
    {
        if (value is null)
        {
            DeleteKey(key);
        }
        else
        {
            Local.Value.Write(key, value, Kind.Text);
        }
    }

    public static void DeleteKey(string key) => Local.Value.Set(key, null);

    public static void DeleteAll() => Local.Value.Values.Keys.ToList().ForEach(DeleteKey);

    /// <summary>Writes changes to disk now; otherwise they are written at the end of the frame. A failure is logged.</summary>
    public static void Save() => Local.Value.Save();

    /// <summary>The kind of value that a getter reads and its setter writes.</summary>
    private sealed record Kind(string Description, Func<object?, bool> Holds)
    {
        public static readonly Kind Int = new("a whole number of 32 bits", stored => stored is long and >= int.MinValue and <= int.MaxValue);
        public static readonly Kind Float = new("a number with a decimal point", stored => stored is double);
        public static readonly Kind Text = new("a text", stored => stored is string);
    }

    private sealed class Store : IDisposable
    {
        private readonly string path;
        private readonly HashSet<string> reported = [];
        private readonly FailureStreak failures = new("saving the preferences");

        /// <summary>Values of the wrong kind that a getter reported but could not copy aside: they are still in the file.</summary>
        private readonly HashSet<string> uncopied = [];
        private string? keptAs;
        private bool changed;

        /// <summary>
        /// The file as it was loaded, for the copy that a value of the wrong kind keeps aside: by the time a getter meets one, a
        /// save may have written the file without a value that was dropped or replaced before.
        /// </summary>
        private byte[]? loaded;

        public Store(string path)
        {
            this.path = path;
            Values = Path.Exists(path) ? Load(path, out loaded) : [];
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
                if (failures.Succeeded() is { } recovered)
                {
                    EngineLog.Log(recovered);
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // In full once; while every change fails to be saved again, a line for each.
                EngineLog.Error(failures.Failed(exception) ?? $"The preferences could not be saved: {exception}");
            }
        }

        /// <summary>Writes a value of the setter's kind; one of another kind that it replaces is reported first.</summary>
        public void Write(string key, object value, Kind kind)
        {
            // One that a getter could not copy aside is tried again before it is written over.
            if (Values.TryGetValue(key, out var stored) && !kind.Holds(stored) && (reported.Add(key) | uncopied.Remove(key)))
            {
                var copied = TryKeepCopy(out var failure);
                EngineLog.Warning(copied
                    ? $"{path} is damaged: it holds {Describe(stored)} under \"{key}\", where {kind.Description} belongs. The file is " +
                      $"kept as {keptAs}; a new value takes its place, the other values stay."
                    : $"{path} holds {Describe(stored)} under \"{key}\", where {kind.Description} belongs, and could not be copied " +
                      $"aside: {failure}. A new value takes its place.");
            }

            Set(key, value);
        }

        public void Dispose() => Save();

        /// <summary>
        /// Reports a value of the wrong kind once and keeps the file as it was loaded aside, then drops the value so that the next
        /// save neither keeps nor repeats it. If no copy can be made, the value stays in the file.
        /// </summary>
        public T Mistyped<T>(string key, object? stored, Kind expected, T fallback)
        {
            if (!reported.Add(key))
            {
                return fallback;
            }

            if (!TryKeepCopy(out var failure))
            {
                uncopied.Add(key);
                EngineLog.Warning(
                    $"{path} holds {Describe(stored)} under \"{key}\", where {expected.Description} belongs, and could not be copied " +
                    $"aside: {failure}. It reads as the default and stays in the file.");
                return fallback;
            }

            EngineLog.Warning(
                $"{path} is damaged: it holds {Describe(stored)} under \"{key}\", where {expected.Description} belongs. The file " +
                $"is kept as {keptAs}; that value reads as the default and leaves the file, the other values stay.");
            Set(key, null);
            changed = true;
            return fallback;
        }

        private static string Describe(object? stored) => stored switch
        {
            null => "null",
            string text when text.Length > 40 => $"a text of {text.Length} characters",
            string text => $"the text \"{text}\"",
            bool flag => flag ? "true" : "false",
            JArray => "a list",
            JObject => "an object",
            IFormattable number => $"the number {number.ToString(null, System.Globalization.CultureInfo.InvariantCulture)}",
            _ => stored.GetType().Name,
        };

        /// <summary>
        /// One copy of the file as it was loaded, under the first name that is free so that no earlier copy is lost, serves every
        /// value of the wrong kind that the game meets while it runs.
        /// </summary>
        private bool TryKeepCopy(out string? failure)
        {
            failure = null;
            if (keptAs is not null)
            {
                return true;
            }

            try
            {
                var copy = FreeCopyName(path);
                using (var file = new FileStream(copy, CopyOptions))
                {
                    // Without a file at the start, the value came from this run: the copy holds what the game holds.
                    file.Write(loaded ?? System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(Values, Formatting.Indented)));
                }

                (keptAs, loaded) = (copy, null);
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                failure = exception.Message;
                return false;
            }
        }

        /// <summary>
        /// A new file that only the player can read: the loaded bytes may hold a login token that an older version kept among
        /// the preferences.
        /// </summary>
        private static FileStreamOptions CopyOptions => OwnerOnly.Open(FileMode.CreateNew, FileAccess.Write);

        /// <summary>preferences.damaged.json, or the first preferences.damaged-N.json that is free.</summary>
        private static string FreeCopyName(string path) => Enumerable.Range(1, int.MaxValue - 1)
            .Select(n => Path.ChangeExtension(path, n == 1 ? ".damaged.json" : $".damaged-{n}.json"))
            .First(candidate => !Path.Exists(candidate));

        private static Dictionary<string, object?> Load(string path, out byte[]? loaded)
        {
            loaded = null;
            try
            {
                using (var file = LimitedFile.OpenText(path, MaxFileBytes))
                {
                    var bytes = new MemoryStream();
                    file.BaseStream.CopyTo(bytes);
                    loaded = bytes.ToArray();
                }

                using var reader = new JsonTextReader(new StreamReader(new MemoryStream(loaded))) { DateParseHandling = DateParseHandling.None };
                // A list or an object is of no kind that a getter reads, but it is written back as it came.
                return JObject.Load(reader).Properties()
                    .ToDictionary(entry => entry.Name, entry => entry.Value is JValue value ? value.Value : (object)entry.Value);
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                loaded = null;

                // A copy kept at an earlier start is never overwritten.
                var copy = FreeCopyName(path);
                try
                {
                    DamagedFile.Rename(path, copy);

                    // A link is moved as it is, and what it points to is not ours to change.
                    if (!FileKind.IsLinkOrSpecial(copy))
                    {
                        OwnerOnly.Narrow(copy);
                    }

                    EngineLog.Warning($"{path} is damaged ({exception.Message}). It is kept as {copy}; starting from the defaults.");
                }
                catch (Exception moving) when (moving is IOException or UnauthorizedAccessException)
                {
                    EngineLog.Warning(
                        $"{path} is damaged ({exception.Message}), and could not be set aside: {moving.Message}. Starting from the defaults.");
                }

                return [];
            }
        }
    }
}
