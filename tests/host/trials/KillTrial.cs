using Newtonsoft.Json.Linq;
using Services.Prefs;

namespace Duskwall.Tests;

/// <summary>Kills the real process in and around its saves, again and again on one data directory.</summary>
public static class KillTrial
{
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(10);

    // A save that is due waits for its frame and for the disk.
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    /// <param name="progress">Told the rounds done and all of them, at the start and after each.</param>
    public static Dictionary<string, double> Run(int rounds, int seed, Action<int, int>? progress = null)
    {
        var random = new Random(seed);
        var directory = Leftovers.CreateFolder("duskwall-");
        var path = Path.Combine(directory, "savegame.json");
        var prepared = SavegameTexts.Parse(SavegameTexts.Prepared("mid-game"));
        File.WriteAllText(path, SavegameTexts.Pack(prepared));
        File.WriteAllText(Path.Combine(directory, "preferences.json"), $$"""{"{{PlayerPrefsKeys.KGdprConsentProvided}}": 1}""");

        using var display = new VirtualDisplay("-noreset");
        var (midWrite, oldest, behind, played) = (0, TimeSpan.Zero, TimeSpan.Zero, PlayTime(prepared));
        progress?.Invoke(0, rounds);
        for (var round = 0; round < rounds; round++)
        {
            var started = DateTime.UtcNow;
            var (killed, lastSaveBegan) = PlayAndKill(display, directory, random);
            var documents = Directory.GetFiles(
                directory, "savegame*.json").ToDictionary(file => file, file => SavegameTexts.Unpack(File.ReadAllText(file)));
            var written = File.GetLastWriteTimeUtc(path);
            var age = written > started ? killed - written : TimeSpan.Zero;

            // A kill during a write finds the save before it; this is how old that one was when the interrupted write began,
            // which is what the player loses beyond the save in flight.
            var ageAtLastSave = written > started && lastSaveBegan > written ? lastSaveBegan - written : TimeSpan.Zero;

            TrialException.ThrowUnless(
                !documents.Keys.Any(file => file.Contains("rejected")), $"Round {round} refused a savegame, in {directory}.");
            TrialException.ThrowUnless(
                documents.Values.All(found => JToken.DeepEquals(found["Id"], prepared["Id"])),
                $"Round {round} lost the id, in {directory}.");
            TrialException.ThrowUnless(PlayTime(documents[path]) >= played, $"Round {round} lost progress, in {directory}.");
            TrialException.ThrowUnless(age <= SaveInterval + Slack, $"Round {round} left a savegame {age} old, in {directory}.");
            (played, oldest) = (PlayTime(documents[path]), age > oldest ? age : oldest);
            behind = ageAtLastSave > behind ? ageAtLastSave : behind;
            midWrite += Directory.GetFiles(directory, "savegame*.tmp").Length > 0 ? 1 : 0;
            progress?.Invoke(round + 1, rounds);
        }

        Leftovers.Delete(directory);
        return new()
        {
            ["kills"] = rounds,
            ["kills_in_mid_write"] = midWrite,
            ["kills_oldest_savegame_s"] = oldest.TotalSeconds,
            ["kills_oldest_at_last_save_s"] = behind.TotalSeconds,
        };
    }

    private static long PlayTime(JObject document) => (long)document.SelectToken("Data.SessionSavegame.OverallPlayTimeTicks")!;

    /// <summary>
    /// Waits for the first, second or third save to begin, and strikes within it or a moment later. Returns the moment of the
    /// kill and the moment the last save before it began.
    /// </summary>
    private static (DateTime Killed, DateTime LastSaveBegan) PlayAndKill(VirtualDisplay display, string directory, Random random)
    {
        var saves = new SemaphoreSlim(0);
        long lastSaveBegan = 0;
        using var watcher = new FileSystemWatcher(directory, "savegame*.tmp");

        // A save shows as its temporary file being made, so the one left by the last kill must go.
        Array.ForEach(Directory.GetFiles(directory, "savegame*.tmp"), File.Delete);
        watcher.Created += (_, _) =>
        {
            Interlocked.Exchange(ref lastSaveBegan, DateTime.UtcNow.Ticks);
            saves.Release();
        };
        watcher.EnableRaisingEvents = true;
        using var game = new GameProcess(display, "--data-dir", directory);
        for (var awaited = random.Next(1, 4); awaited > 0; awaited--)
        {
            TrialException.ThrowUnless(saves.Wait(TimeSpan.FromSeconds(90)), $"The game does not save, in {directory}.");
        }

        Thread.Sleep(random.Next(3) switch { 0 => 0, 1 => random.Next(10), _ => random.Next(1000) });
        return (DateTime.UtcNow, new DateTime(Interlocked.Read(ref lastSaveBegan), DateTimeKind.Utc));
    }
}
