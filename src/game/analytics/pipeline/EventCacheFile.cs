using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;
using static Framework.DataPlatform.EventLineReading;

namespace Framework.DataPlatform;

/// <summary>
/// The cached events, one JSON line each. One worker thread owns the file and does every file operation in the order in which it
/// was asked for: the first read, the appends, the rewrites. So an append asked for during a rewrite lands after it, and the game's
/// thread never waits for the disk to publish or to accept an event. Each side keeps its own index of the events in the file's
/// order: an event that the file held when it was read as the place of its line, any other as its bytes. The game's thread reads
/// a line at its place when its event is sent, from the file as it was read, which stays open however often it is written anew.
/// </summary>
/// <remarks>
/// The game holds its data directory while it runs, so nothing else writes the file. File errors are logged on the game's thread,
/// and what could not be written stays in the index for the next rewrite.
/// </remarks>
internal sealed class EventCacheFile : IDisposable
{
    private const string CorruptionMessage = "Error encountered when deserializing event from cache, possible data corruption";
    private const int MaxReportedLines = 10;

    private static readonly byte[] NewLine = Encoding.UTF8.GetBytes(Environment.NewLine);

    /// <summary>
    /// How long a rewrite that failed waits before it is tried again, twice as long after each failure in a row up to a minute, so
    /// that a lasting failure does not fill the log.
    /// </summary>
    private static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan LastRetry = TimeSpan.FromMinutes(1);

    /// <summary>
    /// A long backlog is accepted many events a second, and each rewrite is the whole file: the file is written anew once a hundred
    /// accepted events are still in it, or a second after the last rewrite, whichever comes first. A cache of fewer events than that
    /// costs little to write, and is written at once.
    /// </summary>
    private const int MaxRemovedBehind = 100;

    private static readonly TimeSpan RewriteInterval = TimeSpan.FromSeconds(1);

    private readonly string _path;
    private readonly IDataPlatformLogger _logger;
    private readonly Thread _worker;

    /// <summary>Where the worker's findings are logged at the next frame, even if the game has no call for the cache by then.</summary>
    private readonly GameEngine? _engine = GameEngine.IsRunning ? GameEngine.Current : null;

    /// <summary>File work for the worker, in order.</summary>
    private readonly BlockingCollection<Action> _work = [];

    /// <summary>What the worker hands back, in order: the events read, and lines for the log, written from the game's thread.</summary>
    private readonly ConcurrentQueue<Action> _results = [];

    // The game's thread's.
    private EventLines _index = new();
    private SafeFileHandle? _readFile;
    private bool _isRead;
    private int _unread;
    private int _unreadReported;

    // The worker's.
    private EventLines _mirror = new();
    private SafeFileHandle? _workerReadFile;
    private bool _isReadByWorker;
    private bool _isUnsaved;
    private int _removedBehind;
    private long _rewrittenAt;
    private TimeSpan _retryDelay;

    /// <summary>One streak for each kind of work, since appending can go on working while every rewrite fails.</summary>
    private readonly Dictionary<string, FailureStreak> _failures = [];

    public EventCacheFile(string path, IDataPlatformLogger logger)
    {
        (_path, _logger) = (path, logger);

        // A thread of its own: the pool is busy loading the game while the file is read.
        _worker = new Thread(Work) { IsBackground = true, Name = "Event cache" };
        _worker.Start();
        Post(() => ReadIfUnread());

        // An older game kept a copy and a draft beside the file while it wrote the file anew; nothing reads them.
        Post(() => Attempt("a clean-up", () => Array.ForEach([_path + "_bkp", _path + "_next"], File.Delete)));
    }

    /// <summary>
    /// Hands over the id of every cached event, in file order, without copying the list: with a long backlog it is asked after
    /// every event published. The first call waits for the file's events; a file that could not be read yet is tried again.
    /// </summary>
    public void ForEachId(Action<string> take)
    {
        TakeResults();
        if (!_isRead)
        {
            RunOnWorker(() => ReadIfUnread());
        }

        foreach (var (id, _) in _index)
        {
            take(id);
        }
    }

    /// <summary>
    /// The event, read in full. A line that no longer holds its event's id at its place makes the file be read again, once; one that
    /// holds the id but no event is dropped like any other that holds none. An error of the file reaches the caller, and the event
    /// stays for the next try.
    /// </summary>
    public EventDto? Find(string id)
    {
        TakeResults();
        if (!_index.TryGet(id, out var line))
        {
            return null;
        }

        var bytes = line.Bytes ?? ReadAt(_readFile!, line);
        if (line.Bytes is null && !HoldsEvent(bytes, id))
        {
            ReadAgain();
            if (!_index.TryGet(id, out line))
            {
                return null;
            }

            bytes = line.Bytes ?? ReadAt(_readFile!, line);
        }

        try
        {
            var envelope = EventDto.FromJson(Encoding.UTF8.GetString(bytes));
            return envelope.EventId == id ? envelope : throw new InvalidDataException($"The line of the event {id} holds another event.");
        }
        catch (Exception error) when (error is Newtonsoft.Json.JsonException or JsonException or InvalidDataException)
        {
            Remove(id);
            CountUnread(error);
            ReportUnreadCount();
            return null;
        }
    }

    /// <summary>A new event goes to the end of the file at once; a known one keeps its place, written there by the next rewrite.</summary>
    public void Put(EventDto envelope)
    {
        TakeResults();
        var (id, bytes) = (envelope.EventId, Encoding.UTF8.GetBytes(envelope.ToJson()));
        _index.Put(id, EventLine.Of(bytes));
        Post(() =>
        {
            // A file that has not been read is not written: it may hold events that the index lacks, or ones sent since.
            var isRead = ReadIfUnread();
            if (!_mirror.Put(id, EventLine.Of(bytes)) || !isRead || !Attempt("an append", () => Append(bytes)))
            {
                _isUnsaved = true;
            }
        });
    }

    public void Remove(string id)
    {
        TakeResults();
        _index.Remove(id);
        Post(() =>
        {
            if (_mirror.Remove(id))
            {
                (_isUnsaved, _removedBehind) = (true, _removedBehind + 1);
            }
        });
    }

    /// <summary>Waits for the worker to write what it has been given, and lets the file go.</summary>
    public void Dispose()
    {
        if (!_work.IsAddingCompleted)
        {
            _work.CompleteAdding();
            _worker.Join();
            TakeResults();
            _readFile?.Dispose();
        }
    }

    /// <summary>Reads the file anew on the worker and takes its events in; an error of the file reaches the caller.</summary>
    private void ReadAgain()
    {
        var isRead = false;
        RunOnWorker(() =>
        {
            _isReadByWorker = false;
            isRead = ReadIfUnread();
        });

        if (!isRead)
        {
            throw new IOException("The event cache could not be read again.");
        }
    }

    /// <summary>The events just read replace the index's places, and the file that was read before is let go.</summary>
    private void TakeIn(EventLines read, SafeFileHandle? file)
    {
        _index = read.WithBytesOf(_index);
        if (_readFile != file)
        {
            _readFile?.Dispose();
            _readFile = file;
        }

        _isRead = true;
    }

    /// <summary>Gives the worker its next piece of work, unless the file has been let go.</summary>
    private void Post(Action work)
    {
        if (!_work.IsAddingCompleted)
        {
            _work.Add(work);
        }
    }

    /// <summary>Waits until the worker has done the work and all that was asked before it, and takes in what it has handed back.</summary>
    private void RunOnWorker(Action work)
    {
        using var done = new ManualResetEventSlim();
        Post(() =>
        {
            try
            {
                work();
            }
            finally
            {
                done.Set();
            }
        });

        if (!_work.IsAddingCompleted)
        {
            done.Wait();
        }

        TakeResults();
    }

    private void TakeResults()
    {
        while (_results.TryDequeue(out var result))
        {
            result();
        }
    }

    /// <summary>A cache of noise holds a line of it every few hundred bytes: the first few tell what happened, a count the rest.</summary>
    private void CountUnread(Exception error)
    {
        if (++_unread <= MaxReportedLines)
        {
            _logger.Critical(CorruptionMessage, error);
            _unreadReported = _unread;
        }
    }

    private void ReportUnreadCount()
    {
        if (_unread > _unreadReported)
        {
            _logger.Critical($"{CorruptionMessage}: {_unread - _unreadReported:N0} more lines like these", null);
            _unreadReported = _unread;
        }
    }

    // The worker's side. Its work comes in order; whenever none is waiting, a file that lags behind the index is written anew.

    private void Work()
    {
        while (true)
        {
            if (_work.TryTake(out var next, NextRewriteIn()))
            {
                Attempt("its work", next);
            }
            else if (_work.IsCompleted)
            {
                break;
            }
            else
            {
                Rewrite();
            }
        }

        // The last changes, on quitting, whatever the failures before.
        if (_isUnsaved)
        {
            Rewrite();
        }
    }

    private TimeSpan NextRewriteIn()
    {
        if (!_isUnsaved)
        {
            return Timeout.InfiniteTimeSpan;
        }

        var isDue = _removedBehind >= MaxRemovedBehind || _mirror.Count < MaxRemovedBehind;
        var wait = _retryDelay > TimeSpan.Zero ? _retryDelay : isDue ? TimeSpan.Zero : RewriteInterval;
        var left = wait - Stopwatch.GetElapsedTime(_rewrittenAt);
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>Brings the file in line with the index; a failure is tried again later.</summary>
    private void Rewrite()
    {
        if (ReadIfUnread() && Attempt("a rewrite", Write))
        {
            (_isUnsaved, _removedBehind, _retryDelay) = (false, 0, TimeSpan.Zero);
        }
        else
        {
            _retryDelay = _retryDelay < FirstRetry ? FirstRetry : _retryDelay * 2 > LastRetry ? LastRetry : _retryDelay * 2;
        }

        _rewrittenAt = Stopwatch.GetTimestamp();
    }

    private void Write()
    {
        if (_mirror.Count == 0)
        {
            File.Delete(_path);
            return;
        }

        AtomicFile.Write(_path, stream =>
        {
            // Nothing is allocated for each line, and no buffer is large enough for the heap of large objects: a rewrite follows every
            // few sends of a long backlog, and its garbage would cost the game's thread collections. The stream is the atomic
            // write's, which flushes and closes it.
            var written = new BufferedStream(stream, 64 << 10);
            var (source, sourceAt, sourceLength) = (new byte[64 << 10], 0L, 0);
            foreach (var (_, line) in _mirror)
            {
                // The lines that the file held come in its order: it is read a large piece at a time.
                if (line.Bytes is null && (line.Offset < sourceAt || line.Offset + line.Length > sourceAt + sourceLength))
                {
                    source = source.Length >= line.Length ? source : new byte[line.Length];
                    (sourceAt, sourceLength) = (line.Offset, ReadAt(_workerReadFile!, line.Offset, source));
                }

                written.Write(line.Bytes ?? source.AsSpan((int)(line.Offset - sourceAt), line.Length));
                written.Write(NewLine);
            }

            written.Flush();
        });
    }

    private void Append(byte[] line)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var file = new FileStream(_path, options);
        file.Position = Math.Max(file.Length - 1, 0);

        // A line torn by a crash must not swallow the next event.
        var breakBefore = file.ReadByte() is -1 or '\n' ? [] : NewLine;
        file.Write([.. breakBefore, .. line, .. NewLine]);
    }

    /// <summary>
    /// Reads the file unless the worker has: its events come first, in the file's order, those cached meanwhile after them. Tells
    /// whether the file has been read; an error is logged.
    /// </summary>
    private bool ReadIfUnread()
    {
        if (_isReadByWorker)
        {
            return true;
        }

        EventLines? read = null;
        SafeFileHandle? file = null;
        var hasUnread = false;
        if (!Attempt("a read", () => (read, file, hasUnread) = Read()))
        {
            return false;
        }

        // Events cached before the file could be read, lines that hold none: the file must be written anew.
        _isUnsaved |= hasUnread || _mirror.Count > 0;
        (_mirror, _workerReadFile, _isReadByWorker) = (read!.Copy().WithBytesOf(_mirror), file, true);
        _results.Enqueue(() => TakeIn(read, file));
        return true;
    }

    /// <summary>
    /// The events of the file in its order, the file kept open for their lines to be read at their places (none without events),
    /// and whether it held lines that are not events. A file that play cannot make is set aside unread.
    /// </summary>
    private (EventLines Read, SafeFileHandle? File, bool HasUnread) Read()
    {
        if (!Path.Exists(_path))
        {
            return (new(), null, false);
        }

        SafeFileHandle? file = null;
        try
        {
            using var stream = LimitedFile.Open(_path, EventCache.MaxFileBytes);
            file = File.OpenHandle(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var (read, hasUnread) = (new EventLines((int)Math.Min(RandomAccess.GetLength(file) / 1024, 1 << 15)), false);
            ForEachLine(stream, (line, offset) =>
            {
                if (AddLine(file, line, offset, read) is { } error)
                {
                    hasUnread = true;
                    _results.Enqueue(() => CountUnread(error));
                }
            });

            _results.Enqueue(ReportUnreadCount);
            return (read, file, hasUnread);
        }
        catch (Exception error)
        {
            file?.Dispose();
            if (error is not RefusedFileException refused)
            {
                throw;
            }

            DamagedFile.SetAside(_path, refused.Reason, WarnLater);
            return (new(), null, false);
        }
    }

    /// <summary>A warning of the worker, given on the game's thread as its other findings are.</summary>
    private void WarnLater(string message) => Report(() => EngineLog.Warning(message));

    private void Report(Action log)
    {
        _results.Enqueue(log);
        _engine?.Post(TakeResults);
    }

    /// <param name="work">What is done to the file, within a sentence: "a rewrite".</param>
    private bool Attempt(string work, Action fileWork)
    {
        if (!_failures.TryGetValue(work, out var failures))
        {
            _failures[work] = failures = new FailureStreak($"accessing the event cache for {work}");
        }

        try
        {
            fileWork();
            if (failures.Succeeded() is { } recovered)
            {
                Report(() => EngineLog.Log(recovered));
            }

            return true;
        }
        catch (Exception error)
        {
            // A failing file is tried again and again: the story is told once, then a line each time until it can be used again.
            var again = failures.Failed(error);
            Report(() =>
            {
                if (again is null)
                {
                    _logger.Error("Error encountered when accessing the event cache", error);
                }
                else
                {
                    EngineLog.Error(again);
                }
            });
            return false;
        }
    }
}
