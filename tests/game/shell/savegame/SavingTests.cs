/*
 * Checks when the savegame scheduler saves, what its file writer puts on disk, and what survives a
 * failure. Schedule builds a scheduler with a primary saver at 10 seconds and a backup saver at
 * 15, over either the real asynchronous writer or one of the in-memory writers at the end of the
 * class. The headless host supplies the time, so a test runs its frames instead of waiting.
 * Writer, fetcher and tests share one lock object, and a test that holds it keeps the writer's
 * worker away from the files. Flush has to come before a test reads a file that the worker may
 * still be writing.
 */
using Packages.Promises;
using SavegameFramework;

namespace Duskwall.Tests.Savegames;

public sealed class SavingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly CompositeDisposer _disposer = new();
    private readonly DefaultSavegamePathProvider _paths = new();
    private readonly SavegameAccessLock _lock = new();
    private readonly SavegameLogger _logger = new(new DefaultLogger([]));
    private readonly SavegameJsonParser _parser = new(new JsonSerializerSettingsProvider(new JsonConvertersProvider()));
    private readonly AsyncLocalSavegameFileWriter _writer;
    /// <summary>
    /// Holds the saves and the "announced" marks in one list, so that their order can be compared.
    /// </summary>
    private readonly List<string> _saves = [];

    public SavingTests() => _writer = new AsyncLocalSavegameFileWriter(_logger, _lock, _paths);

    private string Primary => _paths.GetCompleteInternalPath();

    private string Backup => _paths.GetCompleteBackupPath();

    public void Dispose()
    {
        _writer.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void The_primary_is_saved_after_5_s_then_every_10_and_the_backup_every_15_until_the_context_ends()
    {
        var scheduler = Schedule(new RecordingWriter(_saves));
        scheduler.OnBeforeSaving.Subscribe(_ => _saves.Add("announced"));

        // 31 seconds take in the primary at 5, 15 and 25 and the backup at 15 and 30, and end
        // before the primary's next turn at 35.
        _host.Run(31);
        _disposer.Dispose();
        _host.Run(31);

        // The sort is by text, which puts "primary 5" after "primary 25". An "announced" would
        // sort to the front, so its absence shows that periodic saves do not raise OnBeforeSaving.
        Assert.Equal(["backup 15", "backup 30", "primary 15", "primary 25", "primary 5"], _saves.Order());
    }

    [Fact]
    public void Periodic_saves_keep_their_times_from_the_start_and_the_primary_never_waits_for_the_backup()
    {
        // Frames that do not divide the intervals, and a backup that holds its frame up as the disk makes it wait.
        _host.FrameTime = TimeSpan.FromMilliseconds(70);
        var start = _host.Clock.GetTimestamp();
        var saves = new List<(string File, double Seconds)>();
        var stall = TimeSpan.FromMilliseconds(400);
        Schedule(new StallingBackupWriter(_host.Clock, stall, file => saves.Add((file, _host.Clock.GetElapsedTime(start).TotalSeconds))));

        // The loop goes by the clock and not by a number of frames, because a stalling backup
        // moves the clock as well.
        while (_host.Clock.GetElapsedTime(start) < TimeSpan.FromSeconds(200))
        {
            _host.Frames();
        }

        // The delays never add up: each save comes in the first frame at or after its time, and the primary goes first.
        var primaries = saves.Where(save => save.File == "primary").Select(save => save.Seconds).ToList();
        // Saves at 5, 15 and so on up to 195 seconds make 20; the next would be due at 205.
        Assert.Equal(20, primaries.Count);
        // The save with index n is due at 5 + 10n seconds and may be late by one frame of 0.07. At
        // 15 seconds both files are due, so a backup that went first would make the primary 0.4
        // seconds late and fail this.
        Assert.All(primaries.Index(), save => Assert.InRange(save.Item - (5 + 10 * save.Index), 0, 0.07));
        // In order these are the primary at 5 and 15, the backup at 15, the primary at 25 and the
        // backup at 30.
        Assert.Equal(["primary", "primary", "backup", "primary", "backup"], saves.Take(5).Select(save => save.File));
    }

    [Fact]
    public void Nothing_is_saved_while_suspended_and_everything_on_resume_and_on_pause()
    {
        var scheduler = Schedule(new RecordingWriter(_saves));
        scheduler.OnBeforeSaving.Subscribe(_ => _saves.Add("announced"));

        scheduler.Suspend();
        // Times at 5 and 15 seconds pass while suspended, and the pause that follows would save
        // too if the scheduler were not suspended.
        _host.Run(16);
        _host.Engine.SetPaused(true);
        _host.Engine.SetPaused(false);
        Assert.Empty(_saves);

        scheduler.Resume();
        _host.Engine.SetPaused(true);
        // The first round comes from Resume and the second from the pause. No frame runs between
        // them, so both carry second 16.
        Assert.Equal(["announced", "primary 16", "backup 16", "announced", "primary 16", "backup 16"], _saves);
    }

    [Fact]
    public void Quitting_does_not_return_before_both_files_are_written_even_if_a_stamp_fails()
    {
        Schedule(_writer).OnBeforeSaving.Subscribe(_ => throw new InvalidOperationException("stamp"));

        // Holding the lock keeps the worker out, as if it had not started yet.
        lock (_lock)
        {
            // A lock can be entered again by the thread that holds it, so Quit can still write on
            // this thread while the worker cannot. Reading inside the lock shows that both files
            // were there when Quit returned.
            _host.Engine.Quit();
            Assert.Equal(File.ReadAllText(Backup), File.ReadAllText(Primary));
        }
    }

    [Fact]
    public void A_fetch_finds_the_newest_request_even_before_the_worker_has_begun()
    {
        var fetcher = new AsyncLocalSavegameFetcher(new SavegameFetcherUtility(), _paths, _lock, _writer);
        var version = 0;

        lock (_lock)
        {
            _writer.WriteSavegame("""{"Version":1}""");
            _writer.WriteSavegame("""{"Version":2}""");
            // The worker cannot have written either request yet, so version 2 has to come from
            // what the writer still holds, where the later request counts.
            fetcher.Fetch().Then(fetched => version = fetched.Version);
        }

        Assert.Equal(2, version);
    }

    [Fact]
    public void A_reader_only_ever_sees_whole_files_and_never_older_data_after_newer()
    {
        // The number stands after 50,000 spaces, which int.Parse skips. A file cut short would
        // hold spaces alone and fail to parse.
        var padding = new string(' ', 50_000);
        _writer.WriteSavegame($"{padding}0");
        // The file must exist before the loop opens it for the first time.
        _writer.Flush();
        var newest = 0;

        for (var request = 1; request <= 500; request++)
        {
            _writer.WriteSavegame($"{padding}{request}");
            // Sharing for writing and deleting lets the writer replace the file while this reader
            // has it open.
            using var reader = new StreamReader(File.Open(Primary, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            var seen = int.Parse(reader.ReadToEnd());
            // A request may be passed over for a newer one, so the number may lag behind the
            // request but must not fall below the last one seen.
            Assert.InRange(seen, newest, request);
            newest = seen;
        }

        _writer.Flush();
        Assert.Equal(500, int.Parse(File.ReadAllText(Primary)));
    }

    [Fact]
    public void Failed_writes_are_logged_leave_the_old_files_whole_and_stop_no_later_save()
    {
        // The third saver's 120 seconds lie beyond the 31 that this test runs, so its one record
        // comes from SaveAll.
        var scheduler = Schedule(_writer, new BackupSaver(new RecordingWriter(_saves), _parser, Converter(), 120));
        File.WriteAllText(Primary, "old");
        File.WriteAllText(Backup, "old");
        string[] obstacles = [Primary + ".tmp", Backup + ".tmp"];
        // A directory in the place of each temporary file makes the write fail before the finished
        // file is touched.
        Array.ForEach(obstacles, path => Directory.CreateDirectory(path));

        scheduler.SaveAll();
        _writer.Flush();
        Assert.Equal(2, _host.Errors.Count());
        Assert.Equal(["backup 0"], _saves);
        _host.Run(16);
        _writer.Flush();
        // The periodic saves at 5 and 15 seconds have failed as well by now, and the old contents
        // still stand.
        Assert.Equal(["old", "old"], [File.ReadAllText(Primary), File.ReadAllText(Backup)]);

        Array.ForEach(obstacles, Directory.Delete);
        // From second 16 to 31 the primary falls due at 25 and the backup at 30, so each file gets
        // one more attempt.
        _host.Run(15);
        _writer.Flush();
        Assert.All([Primary, Backup], path => Assert.StartsWith("{", File.ReadAllText(path)));
    }

    private CompressedSavegameConverter Converter() => new(_parser, new GzipCompression(), _logger);

    /// <summary>
    /// The scheduler lives as long as _disposer, and disposing that ends the periodic saves.
    /// Further savers are listed after the two standard ones.
    /// </summary>
    private SavegameScheduler<int> Schedule(ISavegameFileWriter writer, params ISavegameSaver[] furtherSavers) => new(
        new Savegame<int>("id", 4, new MetaDataSavegame(), new ResetHistorySavegame(), 7),
        [new LocalSaver(writer, _parser, Converter(), 10), new BackupSaver(writer, _parser, Converter(), 15), .. furtherSavers],
        writer,
        new ReactiveDispatcher(),
        MainThread.Scheduler,
        _logger,
        _disposer);

    private sealed class StallingBackupWriter(VirtualClock clock, TimeSpan stall, Action<string> onWrite) : ISavegameFileWriter
    {
        public void WriteSavegame(string data) => onWrite("primary");

        public void WriteBackup(string data)
        {
            // The write is noted before the clock moves, so the recorded time is the start of the
            // write.
            onWrite("backup");
            clock.Advance(stall);
        }

        public void Flush()
        {
        }
    }

    /// <summary>
    /// Stamps each write with the unscaled time rounded to whole seconds, which hides the part of a
    /// frame by which a save is late.
    /// </summary>
    private sealed class RecordingWriter(List<string> saves) : ISavegameFileWriter
    {
        public void WriteSavegame(string data) => saves.Add($"primary {Time.UnscaledTime:0}");

        public void WriteBackup(string data) => saves.Add($"backup {Time.UnscaledTime:0}");

        public void Flush()
        {
        }
    }
}
