using System.Diagnostics;
using System.Globalization;
using System.Text;
using Framework.DataPlatform;
using Game.Features.SavegameSystem;
using Newtonsoft.Json.Linq;
using Packages.Logger;
using Services.Prefs;

namespace Duskwall.Tests;

/// <summary>
/// Starts the whole game on damaged savegames, half of them without a backup, and on files of the data directory far larger than
/// play makes. Each start must cost about what a sound one costs: memory, time and log.
/// </summary>
public static class DamageTrial
{
    private const string BackupId = "backup";
    private const long MaxExtraBytes = 50_000_000;
    private const double MaxExtraSeconds = 1;
    private const long MaxLogBytes = 1 << 20;
    private const int NoiseBytes = 50 << 20;

    private static readonly long SparseBytes = 1L << 30;

    private static readonly string[] StateFiles = ["accounts.json", "notifications.json", "credentials.json", "device_id.json"];

    private static readonly Lazy<byte[]> Noise = new(() => RandomBytes(new Random(50), NoiseBytes));

    // A sound file, only too large: read whole, it would load.
    private static readonly Lazy<byte[]> SoundButLarge = new(() => Encoding.UTF8.GetBytes(
        $$"""{"{{PlayerPrefsKeys.KGdprConsentProvided}}":1,"padding":"{{new string('x', NoiseBytes)}}"}"""));

    private enum TooLarge
    {
        SavegameNoise,
        SavegameSparse,
        BothSavegames,
        Preferences,
        StateFile,
        AnalyticsCache,
        RemoteConfigurationCache,
    }

    /// <param name="holdsTime">
    /// Whether a start must also be within a second of a sound one. Only the trials tool asks it: under a test runner's load a
    /// wall clock proves nothing.
    /// </param>
    /// <param name="progress">Told the rounds done and all of them, at the start and after each.</param>
    /// <returns>How often each outcome came up, and the worst start against a sound one.</returns>
    public static Dictionary<string, double> Run(int rounds, int seed, bool holdsTime = false, Action<int, int>? progress = null)
    {
        var documents = new[] { "mid-game", "late-game" }.Select(name => SavegameTexts.Parse(SavegameTexts.Prepared(name))).ToArray();

        // The first start warms the code up; the second is what the others are held to.
        _ = SoundStart(documents[0]);
        var sound = SoundStart(documents[0]);

        var kinds = SavegameDamage.Kinds + Enum.GetValues<TooLarge>().Length;
        progress?.Invoke(0, rounds);
        var results = Enumerable.Range(seed * rounds, rounds).Select((round, done) =>
        {
            var result = Round(round, kinds, documents, sound, holdsTime);
            progress?.Invoke(done + 1, rounds);
            return result;
        }).ToList();
        var figures = results.CountBy(result => $"damage_{result.Outcome}").ToDictionary(count => count.Key, count => (double)count.Value);
        figures["damage_worst_extra_mb"] = results.Max(result => result.Cost.Bytes - sound.Bytes) / 1e6;
        figures["damage_worst_extra_s"] = results.Max(result => result.Cost.Seconds - sound.Seconds);
        figures["damage_largest_log_kb"] = results.Max(result => result.LargestLogBytes) / 1024.0;
        return figures;
    }

    private static Start SoundStart(JObject document)
    {
        using var game = Started(new GameOptions
        {
            EnterLevel = false,
            Prepare = host =>
            {
                Preferences.SetInt(PlayerPrefsKeys.KGdprConsentProvided, 1);
                File.WriteAllText(Path.Combine(host.DataDirectory, "savegame.json"), SavegameTexts.Pack(document));
            },
        }, out var start);
        return start;
    }

    private static Result Round(int round, int kinds, JObject[] documents, Start sound, bool holdsTime)
    {
        var random = new Random(round);
        var document = documents[random.Next(documents.Length)];
        var kind = round % kinds;
        var hasBackup = random.Next(2) == 0;
        var (description, damaged, tooLarge) = kind < SavegameDamage.Kinds
            ? (((Damage)kind).ToString(), SavegameDamage.Apply((Damage)kind, document, random), null)
            : TooLargeFiles((TooLarge)(kind - SavegameDamage.Kinds), random, ref hasBackup);
        try
        {
            using var game = Started(new GameOptions
            {
                EnterLevel = false,
                PlaysTutorials = true,
                AllowedErrors = [.. SavegameTexts.AllowingLoadErrors.AllowedErrors, "lies in future", "Self-Sanitization"],
                Prepare = host =>
                {
                    var directory = host.DataDirectory;
                    tooLarge?.ForEach(file => file.Write(directory));
                    Preferences.SetInt(PlayerPrefsKeys.KGdprConsentProvided, 1);
                    var primary = Path.Combine(directory, "savegame.json");
                    if (damaged is not null)
                    {
                        File.WriteAllBytes(primary, damaged);
                    }
                    else if (!File.Exists(primary))
                    {
                        File.WriteAllText(primary, SavegameTexts.Pack(document));
                    }

                    var backupPath = Path.Combine(directory, "savegame_bkp.json");
                    if (hasBackup && !File.Exists(backupPath))
                    {
                        var backup = (JObject)document.DeepClone();
                        backup["Id"] = BackupId;
                        File.WriteAllText(backupPath, SavegameTexts.Pack(backup));
                    }
                },
            }, out var start);
            return Check(game, start, sound, damaged, tooLarge ?? [], (string?)document["Id"], holdsTime);
        }
        catch (Exception exception)
        {
            throw new TrialException($"Round {round} ({description}) failed.", exception);
        }
    }

    private static (string, byte[]?, List<LargeFile>) TooLargeFiles(TooLarge kind, Random random, ref bool hasBackup)
    {
        var stateFile = Path.Combine("services", random.GetItems(StateFiles, 1)[0]);
        var cache = Content.LoadConfig<DataPlatformConfig>("data_platform").EventCacheFileName;
        List<LargeFile> files = kind switch
        {
            TooLarge.SavegameNoise => [new("savegame.json", NoiseBytes, Noise.Value)],
            TooLarge.SavegameSparse => [new("savegame.json", SparseBytes)],
            TooLarge.BothSavegames => [new("savegame.json", NoiseBytes, Noise.Value), new("savegame_bkp.json", SparseBytes)],
            TooLarge.Preferences => [new("preferences.json", SoundButLarge.Value.Length, SoundButLarge.Value)],
            TooLarge.StateFile => [new(stateFile, SoundButLarge.Value.Length, SoundButLarge.Value)],
            TooLarge.AnalyticsCache => [new(cache, NoiseBytes)],
            _ => [new(Path.Combine("Miravo", "configuration", "data.json"), NoiseBytes)],
        };
        hasBackup &= kind != TooLarge.BothSavegames;
        return ($"{kind} {string.Join(", ", files.Select(file => file.Name))}", null, files);
    }

    private static TestGame Started(GameOptions options, out Start start)
    {
        var watch = Stopwatch.StartNew();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var game = new TestGame(options);
        try
        {
            game.RunUntil(() => game.IsInLevel || game.Find<SavegameLoadingErrorPanelView>() is not null);
            start = new Start(GC.GetAllocatedBytesForCurrentThread() - allocated, watch.Elapsed.TotalSeconds);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static Result Check(
        TestGame game, Start start, Start sound, byte[]? damaged, List<LargeFile> tooLarge, string? id, bool holdsTime)
    {
        game.Run(0.5);
        var outcome = !game.IsInLevel ? "error_panel" : game.Resolve<Savegame>() switch
        {
            { Id: BackupId } => "backup",
            var savegame when savegame.Id == id || savegame.Data.SessionSavegame.OverallPlayTimeTicks > TimeSpan.TicksPerMinute => "loaded",
            _ => "new_game",
        };

        game.Stop();
        var files = new DirectoryInfo(game.DataDirectory).EnumerateFiles("*", SearchOption.AllDirectories).ToList();
        if (damaged is not null)
        {
            var isKept = files.Any(file => file.Name.StartsWith("savegame", StringComparison.Ordinal)
                && file.Length == damaged.Length && File.ReadAllBytes(file.FullName).SequenceEqual(damaged));
            TrialException.ThrowUnless(outcome == "loaded" || isKept, $"The refused file is gone after the outcome {outcome}.");
        }

        foreach (var file in tooLarge)
        {
            // Compared by size alone: reading a gigabyte back would cost what the game must not.
            TrialException.ThrowUnless(files.Any(kept => kept.Length == file.Size), $"{file.Name} is gone after the outcome {outcome}.");
            var size = file.Size.ToString("N0", CultureInfo.InvariantCulture);
            var lines = game.Log.Count(entry => entry.Message.Contains(size, StringComparison.Ordinal));
            var isRefused = !File.Exists(Path.Combine(game.DataDirectory, file.Name)) || outcome == "error_panel";
            TrialException.ThrowUnless(lines <= 1 && (lines == 1 || !isRefused), $"{file.Name} is named in {lines} log lines, not one.");
        }

        TrialException.ThrowUnless(
            start.Bytes <= sound.Bytes + MaxExtraBytes,
            $"The start took {start.Bytes / 1e6:F0} MB, a sound one {sound.Bytes / 1e6:F0} MB.");
        TrialException.ThrowUnless(
            !holdsTime || start.Seconds <= sound.Seconds + MaxExtraSeconds, $"The start took {start.Seconds:F2} s, a sound one {sound.Seconds:F2} s.");
        var largestLog = LargestLog(game);
        TrialException.ThrowUnless(largestLog < MaxLogBytes, $"A log holds {largestLog:N0} bytes.");
        return new Result(outcome, start, largestLog);
    }

    /// <summary>The test host keeps the game's log in memory, so it is written out here as the desktop host would.</summary>
    private static long LargestLog(TestGame game)
    {
        var terminal = new StringWriter();
        var writer = new LogWriter(game.DataDirectory, terminal, TimeProvider.System);
        game.Log.ForEach(writer.Write);
        return Directory.EnumerateFiles(game.DataDirectory, "*.log", SearchOption.AllDirectories)
            .Select(path => new FileInfo(path).Length)
            .Append(Encoding.UTF8.GetByteCount(terminal.ToString()))
            .Max();
    }

    private static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <param name="Bytes">Allocated on the main thread, which reads the files.</param>
    private sealed record Start(long Bytes, double Seconds);

    private sealed record Result(string Outcome, Start Cost, long LargestLogBytes);

    /// <param name="Content">Null for a sparse file of zeros.</param>
    private sealed record LargeFile(string Name, long Size, byte[]? Content = null)
    {
        public void Write(string directory)
        {
            var path = Path.Combine(directory, Name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (Content is null)
            {
                using var file = File.Create(path);
                file.SetLength(Size);
            }
            else
            {
                File.WriteAllBytes(path, Content);
            }
        }
    }
}
