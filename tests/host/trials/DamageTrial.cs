/*
 * Holds the start of the game to the cost of a sound start while files in its data directory are
 * broken, huge or not files at all. Run first measures one sound start per document, then plays
 * the rounds one after another; a round's number fixes its kind of damage and seeds its other
 * choices. Round puts the files in place through the Prepare hook, Started measures until the
 * level or the error panel shows, and Check judges outcome, surviving files, log and cost. The
 * first broken rule ends the run with an exception that names the round. Memory is counted on the
 * calling thread alone.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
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
    /// <summary>
    /// Written as the Id of the backup document, so that Check can tell which of the two savegames
    /// the game took.
    /// </summary>
    private const string BackupId = "backup";
    private const long MaxExtraBytes = 50_000_000;
    private const double MaxExtraSeconds = 1;
    private const long MaxLogBytes = 1 << 20;
    /// <summary>
    /// 52,428,800 bytes, deliberately compared with MaxExtraBytes: one read of such a file into an
    /// array on the main thread already goes over the 50,000,000 allowed. Keep it the larger of the
    /// two, or such a read could pass.
    /// </summary>
    private const int NoiseBytes = 50 << 20;

    /// <summary>
    /// 1,073,741,824 bytes, used only for sparse files, which get their length without their
    /// content being written.
    /// </summary>
    private static readonly long SparseBytes = 1L << 30;

    /// <summary>
    /// Names within the "services" folder; a round that hits a state file draws one of them.
    /// </summary>
    private static readonly string[] StateFiles = ["accounts.json", "notifications.json", "credentials.json", "device_id.json"];

    /// <summary>
    /// Made once, on first use, and shared by the rounds. The fixed seed gives the same bytes in
    /// every run.
    /// </summary>
    private static readonly Lazy<byte[]> Noise = new(() => RandomBytes(new Random(50), NoiseBytes));

    // A sound file, only too large: read whole, it would load.
    private static readonly Lazy<byte[]> SoundButLarge = new(() => Encoding.UTF8.GetBytes(
        $$"""{"{{PlayerPrefsKeys.KGdprConsentProvided}}":1,"padding":"{{new string('x', NoiseBytes)}}"}"""));

    /// <summary>
    /// Round casts a number to this type, so the values must stay consecutive from zero. A new
    /// member needs its own arm in TooLargeFiles, where the last arm catches whatever is not
    /// listed.
    /// </summary>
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

    /// <summary>Names that stand for no file at all, whose size says nothing: one of these takes the place of a file.</summary>
    private enum NoFile
    {
        SavegameFile,
        BothSavegames,
        Preferences,
        StateFile,
        AnalyticsCache,
        RemoteConfigurationCache,
        RemoteConfigurationStamp,
    }

    /// <summary>
    /// Says how LargeFile.Write makes the entry and how IsKeptAs knows it again. Bytes needs
    /// Content and Size, Sparse needs Size alone, and the other three need neither.
    /// </summary>
    private enum Kind
    {
        Bytes,
        Sparse,
        DeviceLink,
        NamedPipe,
        Directory,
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

        // The first start warms the code up. Each document's own sound start is what a start on it is held to: the late game alone
        // costs more than the middle one.
        _ = SoundStart(documents[0]);
        // JObject is compared by reference as a key, so Round must look its baseline up with these
        // very instances, not with clones.
        var sounds = documents.ToDictionary(document => document, SoundStart);

        // One cycle of rounds goes through each damage, then each TooLarge, then each NoFile. A
        // run with fewer rounds than this leaves some kinds out.
        var kinds = SavegameDamage.Kinds + Enum.GetValues<TooLarge>().Length + Enum.GetValues<NoFile>().Length;
        progress?.Invoke(0, rounds);
        // Seeds give adjoining ranges: with 100 rounds, seed 2 plays rounds 200 to 299. The query
        // is lazy, and ToList plays each round once and in order. At least one round is needed,
        // since Max throws on an empty list.
        var results = Enumerable.Range(seed * rounds, rounds).Select((round, done) =>
        {
            var result = Round(round, kinds, documents, sounds, holdsTime);
            progress?.Invoke(done + 1, rounds);
            return result;
        }).ToList();
        // An outcome that never came up has no key here, rather than a zero.
        var figures = results.CountBy(result => $"damage_{result.Outcome}").ToDictionary(count => count.Key, count => (double)count.Value);
        // Each start is compared with the sound start of its own document. The figure is negative
        // if every start cost less than that.
        figures["damage_worst_extra_mb"] = results.Max(result => result.Cost.Bytes - result.Sound.Bytes) / 1e6;
        figures["damage_worst_extra_s"] = results.Max(result => result.Cost.Seconds - result.Sound.Seconds);
        figures["damage_largest_log_kb"] = results.Max(result => result.LargestLogBytes) / 1024.0;
        return figures;
    }

    /// <summary>
    /// Packs the document before the measuring begins, and disposes of the game on return; only the
    /// figures outlive it.
    /// </summary>
    private static Start SoundStart(JObject document)
    {
        var packed = SavegameTexts.Pack(document);
        using var game = Started(Options(host =>
        {
            Preferences.SetInt(PlayerPrefsKeys.KGdprConsentProvided, 1);
            File.WriteAllText(Path.Combine(host.DataDirectory, "savegame.json"), packed);
        }), out var start);
        return start;
    }

    /// <summary>The same for a sound start and a damaged one, so that their difference is what the damage costs.</summary>
    private static GameOptions Options(Action<Host> prepare) => new()
    {
        EnterLevel = false,
        PlaysTutorials = true,
        AllowedErrors = [.. SavegameTexts.AllowingLoadErrors.AllowedErrors, "lies in future", "Self-Sanitization"],
        Prepare = prepare,
    };

    private static Result Round(int round, int kinds, JObject[] documents, Dictionary<JObject, Start> sounds, bool holdsTime)
    {
        // Seeded by the round number, so a round can be replayed alone: Run(1, 137) plays just
        // round 137 after the sound starts. The order of the draws below is part of that; moving
        // one changes what a number stands for.
        var random = new Random(round);
        var document = documents[random.Next(documents.Length)];
        var sound = sounds[document];
        var kind = round % kinds;
        var hasBackup = random.Next(2) == 0;
        var tooLargeKinds = Enum.GetValues<TooLarge>().Length;
        // Kinds are laid end to end. If SavegameDamage.Kinds were 10, kind 11 would be
        // TooLarge.SavegameSparse and kind 19 NoFile.Preferences. Either damaged or tooLarge is
        // null: the first group yields bytes for the savegame, the other two a list of files to
        // make.
        var (description, damaged, tooLarge) = kind < SavegameDamage.Kinds
            ? (((Damage)kind).ToString(), SavegameDamage.Apply((Damage)kind, document, random), null)
            : kind < SavegameDamage.Kinds + tooLargeKinds
            ? TooLargeFiles((TooLarge)(kind - SavegameDamage.Kinds), random, ref hasBackup)
            : NoFiles((NoFile)(kind - SavegameDamage.Kinds - tooLargeKinds), random, ref hasBackup);
        try
        {
            var packed = SavegameTexts.Pack(document);
            // A clone, because the document is shared by all rounds and its own Id is what Check
            // compares with.
            var backup = (JObject)document.DeepClone();
            backup["Id"] = BackupId;
            var packedBackup = SavegameTexts.Pack(backup);
            using var game = Started(Options(host =>
            {
                var directory = host.DataDirectory;
                // Comes before the savegames are written, so that the checks below can see which
                // names are taken.
                tooLarge?.ForEach(file => file.Write(directory));
                Preferences.SetInt(PlayerPrefsKeys.KGdprConsentProvided, 1);
                var primary = Path.Combine(directory, "savegame.json");
                // A sound savegame fills the place only if nothing has taken it. Writing to a
                // named pipe would block until somebody reads it, a device would swallow the text,
                // and a directory would make the write throw.
                if (damaged is not null)
                {
                    File.WriteAllBytes(primary, damaged);
                }
                else if (!Path.Exists(primary) && !FileKind.IsLinkOrSpecial(primary))
                {
                    File.WriteAllText(primary, packed);
                }

                var backupPath = Path.Combine(directory, "savegame_bkp.json");
                if (hasBackup && !Path.Exists(backupPath) && !FileKind.IsLinkOrSpecial(backupPath))
                {
                    File.WriteAllText(backupPath, packedBackup);
                }
            }), out var start);
            return Check(game, start, sound, damaged, tooLarge ?? [], (string?)document["Id"], holdsTime);
        }
        catch (Exception exception)
        {
            // The inner exception holds the rule that was broken; this one adds the number needed
            // to replay the round.
            throw new TrialException($"Round {round} ({description}) failed.", exception);
        }
    }

    private static (string, byte[]?, List<LargeFile>) TooLargeFiles(TooLarge kind, Random random, ref bool hasBackup)
    {
        // Drawn for every kind, though only StateFile uses it.
        var stateFile = Path.Combine("services", random.GetItems(StateFiles, 1)[0]);
        var cache = Content.LoadConfig<DataPlatformConfig>("data_platform").EventCacheFileName;
        // A file's size is also the text looked for in the log, so the two files of BothSavegames
        // need different sizes: 52,428,800 and 1,073,741,824.
        List<LargeFile> files = kind switch
        {
            TooLarge.SavegameNoise => [new("savegame.json", Kind.Bytes, NoiseBytes, Noise.Value)],
            TooLarge.SavegameSparse => [new("savegame.json", Kind.Sparse, SparseBytes)],
            TooLarge.BothSavegames =>
                [new("savegame.json", Kind.Bytes, NoiseBytes, Noise.Value), new("savegame_bkp.json", Kind.Sparse, SparseBytes)],
            TooLarge.Preferences => [new("preferences.json", Kind.Bytes, SoundButLarge.Value.Length, SoundButLarge.Value)],
            TooLarge.StateFile => [new(stateFile, Kind.Bytes, SoundButLarge.Value.Length, SoundButLarge.Value)],
            TooLarge.AnalyticsCache => [new(cache, Kind.Sparse, NoiseBytes)],
            _ => [new(Path.Combine("Miravo", "configuration", "data.json"), Kind.Sparse, NoiseBytes)],
        };
        // Can only clear the flag: the backup's name is already taken by a file of this round.
        hasBackup &= kind != TooLarge.BothSavegames;
        return ($"{kind} {string.Join(", ", files.Select(file => file.Name))}", null, files);
    }

    private static (string, byte[]?, List<LargeFile>) NoFiles(NoFile place, Random random, ref bool hasBackup)
    {
        // Draws separately at each call, so the two savegames of BothSavegames may become
        // different kinds.
        LargeFile Any(string name) => new(name, random.GetItems([Kind.DeviceLink, Kind.NamedPipe, Kind.Directory], 1)[0]);
        var stateFile = Path.Combine("services", random.GetItems(StateFiles, 1)[0]);
        List<LargeFile> files = place switch
        {
            NoFile.SavegameFile => [Any("savegame.json")],
            NoFile.BothSavegames => [Any("savegame.json"), Any("savegame_bkp.json")],
            NoFile.Preferences => [Any("preferences.json")],
            NoFile.StateFile => [Any(stateFile)],
            NoFile.AnalyticsCache => [Any(Content.LoadConfig<DataPlatformConfig>("data_platform").EventCacheFileName)],
            NoFile.RemoteConfigurationCache => [Any(Path.Combine("Miravo", "configuration", "data.json"))],
            _ => [Any(Path.Combine("Miravo", "apiVersion.txt"))],
        };
        hasBackup &= place != NoFile.BothSavegames;
        return ($"{place} {string.Join(", ", files.Select(file => $"{file.Name} as {file.Kind}"))}", null, files);
    }

    /// <summary>
    /// Hands over a running game that the caller must dispose of, together with what it cost to get
    /// there.
    /// </summary>
    private static TestGame Started(GameOptions options, out Start start)
    {
        // What the trial itself does to make the files is no cost of the start.
        var (preparing, prepare) = (0L, options.Prepare);
        // The former Prepare was copied out above because options is reassigned here: read from
        // options inside the lambda, it would be the lambda itself, calling itself without end.
        options = options with
        {
            Prepare = host =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                prepare?.Invoke(host);
                preparing += GC.GetAllocatedBytesForCurrentThread() - before;
            },
        };
        // The watch is not corrected as the byte count is: Seconds includes the time that Prepare
        // takes.
        var watch = Stopwatch.StartNew();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var game = new TestGame(options);
        try
        {
            // The error panel ends a start as well as the level does; a savegame that is refused
            // may never lead to a level.
            game.RunUntil(() => game.IsInLevel || game.Find<SavegameLoadingErrorPanelView>() is not null);
            start = new Start(GC.GetAllocatedBytesForCurrentThread() - allocated - preparing, watch.Elapsed.TotalSeconds);
            return game;
        }
        catch
        {
            // The caller has not received the game yet, so its using cannot dispose of it.
            game.Dispose();
            throw;
        }
    }

    private static Result Check(
        TestGame game, Start start, Start sound, byte[]? damaged, List<LargeFile> tooLarge, string? id, bool holdsTime)
    {
        game.Run(0.5);
        // The backup is tested first, since its play time would pass for "loaded" too. Damage may
        // alter the Id, so more than a minute of play time also counts as loaded.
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
            // The name may have changed, as long as it still begins with "savegame" and the bytes
            // are the same. Comparing lengths first spares reading the other files.
            var isKept = files.Any(file => file.Name.StartsWith("savegame", StringComparison.Ordinal)
                && file.Length == damaged.Length && File.ReadAllBytes(file.FullName).SequenceEqual(damaged));
            TrialException.ThrowUnless(outcome == "loaded" || isKept, $"The refused file is gone after the outcome {outcome}.");
        }

        // Unlike the list above, this one includes directories, which Kind.Directory needs. It is
        // taken before LargestLog writes its own files.
        var entries = new DirectoryInfo(game.DataDirectory).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).ToList();
        foreach (var file in tooLarge)
        {
            TrialException.ThrowUnless(entries.Any(file.IsKeptAs), $"{file.Name} is gone after the outcome {outcome}.");
            // As the log file has it: the terminal's colours would split a name.
            var lines = game.Log.Count(entry => LogColorizer.StripColors(entry.Message).Contains(file.Mark, StringComparison.Ordinal));
            // A file still in its place without an error panel may never have been opened, so no
            // log line is demanded. One that was moved, or that led to the panel, must have
            // exactly one line. Two lines fail in either case.
            var isRefused = !entries.Any(kept => kept.FullName == Path.Combine(game.DataDirectory, file.Name) && file.IsKeptAs(kept))
                || outcome == "error_panel";
            TrialException.ThrowUnless(lines <= 1 && (lines == 1 || !isRefused), $"{file.Name} is named in {lines} log lines, not one.");
        }

        TrialException.ThrowUnless(
            start.Bytes <= sound.Bytes + MaxExtraBytes,
            $"The start took {start.Bytes / 1e6:F0} MB, a sound one {sound.Bytes / 1e6:F0} MB.");
        TrialException.ThrowUnless(
            !holdsTime || start.Seconds <= sound.Seconds + MaxExtraSeconds, $"The start took {start.Seconds:F2} s, a sound one {sound.Seconds:F2} s.");
        // Comes last because it writes into the data directory.
        var largestLog = LargestLog(game);
        TrialException.ThrowUnless(largestLog < MaxLogBytes, $"A log holds {largestLog:N0} bytes.");
        return new Result(outcome, start, sound, largestLog);
    }

    /// <summary>The test host keeps the game's log in memory, so it is written out here as the desktop host would.</summary>
    private static long LargestLog(TestGame game)
    {
        var terminal = new StringWriter();
        var writer = new LogWriter(game.DataDirectory, terminal, TimeProvider.System);
        game.Log.ForEach(writer.Write);
        // The terminal's text counts as one more log, which also gives Max a value when there is
        // no log file.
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

    /// <summary>
    /// Cost is the round's own start, and Sound the baseline of the same document.
    /// </summary>
    private sealed record Result(string Outcome, Start Cost, Start Sound, long LargestLogBytes);

    /// <param name="Content">The bytes of <see cref="Kind.Bytes"/>; a sparse file holds zeros.</param>
    private sealed record LargeFile(string Name, Kind Kind, long Size = 0, byte[]? Content = null)
    {
        /// <summary>
        /// Goes into a directory that takes a file's place, so that IsKeptAs can recognise it even
        /// under another name.
        /// </summary>
        private const string Inside = "inside.txt";
        /// <summary>
        /// Has no end: reading it to the end would never finish.
        /// </summary>
        private const string Device = "/dev/zero";

        /// <summary>What the one log line that names the file holds.</summary>
        public string Mark => Kind switch
        {
            Kind.DeviceLink => $"{Path.GetFileName(Name)} is a link to a character device ({Device})",
            Kind.NamedPipe => $"{Path.GetFileName(Name)} is a named pipe",
            Kind.Directory => $"{Path.GetFileName(Name)} is a directory",
            _ => Size.ToString("N0", CultureInfo.InvariantCulture),
        };

        public void Write(string directory)
        {
            var path = Path.Combine(directory, Name);
            // Names may hold folders, such as "services", that do not exist yet.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            switch (Kind)
            {
                case Kind.Bytes:
                    File.WriteAllBytes(path, Content!);
                    break;
                case Kind.Sparse:
                    using (var file = File.Create(path))
                    {
                        // Sets the length without writing data, so that a gigabyte costs hardly
                        // any time or, where the file system supports holes, disk space.
                        file.SetLength(Size);
                    }

                    break;
                case Kind.DeviceLink:
                    File.CreateSymbolicLink(path, Device);
                    break;
                case Kind.NamedPipe:
                    // Octal 600, which is 384, lets only the owner read and write. C# has no octal
                    // literals, hence the conversion.
                    TrialException.ThrowUnless(mkfifo(path, Convert.ToUInt32("600", 8)) == 0, $"No pipe could be made at {path}.");
                    break;
                default:
                    File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, Inside), Name);
                    break;
            }
        }

        /// <summary>Compared by size or kind alone: reading a gigabyte, or a device, back would cost what the game must not.</summary>
        public bool IsKeptAs(FileSystemInfo entry) => Kind switch
        {
            Kind.DeviceLink => entry.LinkTarget == Device,
            Kind.NamedPipe => entry.LinkTarget is null && FileKind.DescribeIfNotAFile(entry.FullName) == "a named pipe",
            Kind.Directory => entry is DirectoryInfo && File.Exists(Path.Combine(entry.FullName, Inside)),
            _ => entry is FileInfo { LinkTarget: null } file && FileKind.DescribeIfNotAFile(file.FullName) is null && file.Length == Size,
        };

        /// <summary>
        /// Returns 0 on success and -1 on failure.
        /// </summary>
        [DllImport("libc", SetLastError = true)]
        private static extern int mkfifo(string path, uint mode);
    }
}
