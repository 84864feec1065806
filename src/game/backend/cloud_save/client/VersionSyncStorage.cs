/*
 * Keeps a ledger of uploads, two running totals and a dictionary of call pairs, as one JSON string
 * in the preferences. The state is loaded once on construction and written back after each change,
 * so that a run cut short still leaves its open starts behind. An end turns the entry of its start
 * into a matched one, which CleanPersistence then drops.
 */
using Newtonsoft.Json;

namespace Packages.Krobel;

/// <summary>Remembers the starts and ends of uploads across runs. An entry is matched when its key equals its value.</summary>
public interface IVersionSyncStorage
{
    IReadOnlyDictionary<string, string> CallPairs { get; }
    int TotalStartCount { get; }
    int TotalEndCount { get; }

    void RegisterStart(string identifier);

    void RegisterEnd(string identifier);

    /// <summary>Drops the matched entries.</summary>
    void CleanPersistence();
}

public sealed class VersionSyncStorage : IVersionSyncStorage
{
    public const string PersistenceKey = "TavelinGames.Krobel.VersionSyncStorage";

    private const string StartPrefix = "START";
    private const string EndPrefix = "END";

    private readonly Persistence _state = Load();

    public IReadOnlyDictionary<string, string> CallPairs => _state.CallPairs;
    public int TotalStartCount => _state.TotalStartCount;
    public int TotalEndCount => _state.TotalEndCount;

    public void RegisterStart(string identifier)
    {
        _state.TotalStartCount++;
        // The value differs from the key until the end comes: the very first start of "a" stores a
        // = START_0, and the end of "a" turns it into a = a.
        _state.CallPairs[identifier] = $"{StartPrefix}_{TotalEndCount}";
        Save();
    }

    public void RegisterEnd(string identifier)
    {
        _state.TotalEndCount++;
        // An end without a known start gets a made-up key and so counts as unmatched: after one
        // start in total, an end of "b" stores END_1 = b.
        _state.CallPairs[CallPairs.ContainsKey(identifier) ? identifier : $"{EndPrefix}_{TotalStartCount}"] = identifier;
        Save();
    }

    public void CleanPersistence()
    {
        // Puts a new dictionary in place of the old one and leaves the totals alone, so they go on
        // counting across runs.
        _state.CallPairs = CallPairs.Where(pair => pair.Key != pair.Value).ToDictionary();
        Save();
    }

    private static Persistence Load()
    {
        try
        {
            // A null in the JSON is skipped, so CallPairs keeps its empty dictionary.
            var settings = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            return JsonConvert.DeserializeObject<Persistence>(Preferences.GetString(PersistenceKey), settings) ?? new Persistence();
        }
        catch (JsonException)
        {
            // Unreadable JSON costs the history but does not stop the construction.
            return new Persistence();
        }
    }

    private void Save()
    {
        Preferences.SetString(PersistenceKey, JsonConvert.SerializeObject(_state));
        Preferences.Save();
    }

    private sealed class Persistence
    {
        public Dictionary<string, string> CallPairs { get; set; } = [];
        public int TotalStartCount { get; set; }
        public int TotalEndCount { get; set; }
    }
}
