using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Framework.DataPlatform;

/// <summary>
/// The cached events, one JSON line each, mirrored in memory: an event that the file holds as the mirror does is kept as the place
/// of its line, any other as its bytes, so that a long backlog is not held twice. The file is read on a worker while the game
/// starts; what needs the cached events waits for it. A new event is appended to the file at once, even while it is read;
/// changes and removals reach it on <see cref="Save"/>, on a worker. So the cost of a call does not depend on the backlog, and a
/// crash can at worst send an event twice. File errors are logged, and the mirror keeps what could not be written.
/// </summary>
internal sealed class EventCacheFile : IDisposable
{
    private const string CorruptionMessage = "Error encountered when deserializing event from cache, possible data corruption";
    private const int MaxReportedLines = 10;

    private static readonly Lock Gate = new();
    private static readonly byte[] NewLine = Encoding.UTF8.GetBytes(Environment.NewLine);

    private readonly string _path;
    private readonly IDataPlatformLogger _logger;
    private readonly Task _reading;
    private readonly ManualResetEventSlim _isOpenForReading = new();
    private OrderedDictionary<string, Line> _lines = [];
    private bool _wasRead;
    private bool _hasFailedToRead;
    private bool _isStale;
    private Task? _saving;
    private List<(string Id, Line Line)>? _appendedWhileSaving;
    private int _unread;
    private int _unreadReported;

    /// <summary>Reports of the reading and writing workers, for the game's thread: the log is written from it alone.</summary>
    private readonly System.Collections.Concurrent.ConcurrentQueue<Action<IDataPlatformLogger>> _reports = [];

    /// <summary>One streak for each kind of work, since appending can go on working while every rewrite fails.</summary>
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, FailureStreak> _failures = [];

    /// <summary>Ids that left the mirror while the file may still hold their lines: read again, they must not come back.</summary>
    private readonly HashSet<string> _removed = [];

    /// <summary>The file's length and time of writing as this cache last left it, null without a file: the places hold then.</summary>
    private (long Length, DateTime WrittenAt)? _known;
    private bool _knownFromAppend;
    private bool _changedOnDisk;

    private delegate void LineAction(ReadOnlySpan<byte> line, long offset);

    public EventCacheFile(string path, IDataPlatformLogger logger)
    {
        (_path, _logger) = (path, logger);
        // A thread of its own: the pool is busy loading the game, and a new event waits for the file to be opened.
        _reading = Task.Factory.StartNew(
            () =>
            {
                var read = TryRead();
                lock (Gate)
                {
                    Adopt(read);
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }

    /// <summary>
    /// Hands over the id of every cached event, in file order, without copying the list: with a long backlog it is asked after
    /// every event published.
    /// </summary>
    public void ForEachId(Action<string> take) => Logged(() => ForEachIdUnlogged(take));

    public EventDto? Find(string id) => Logged(() => FindUnlogged(id));

    public void Put(EventDto envelope) => Logged(() => PutUnlogged(envelope));

    public void Remove(string id) => Logged(() => RemoveUnlogged(id));

    public void Save() => Logged(SaveUnlogged);

    public void Dispose()
    {
        _reading.Wait();
        Save();
        while (Volatile.Read(ref _saving) is { } saving)
        {
            saving.Wait();
        }

        LogReports();
    }

    private void ForEachIdUnlogged(Action<string> take)
    {
        _reading.Wait();
        lock (Gate)
        {
            // A file that could not be read at the start is tried again.
            if (!_wasRead)
            {
                Adopt(TryRead());
            }

            foreach (var id in _lines.Keys)
            {
                take(id);
            }
        }
    }

    /// <summary>
    /// The event, read in full. A line that passed for one when the file was read, one object with an id, but holds no event is
    /// dropped here like any other that holds none.
    /// </summary>
    private EventDto? FindUnlogged(string id)
    {
        _reading.Wait();
        lock (Gate)
        {
            if (!_lines.TryGetValue(id, out var line))
            {
                return null;
            }

            // A file changed behind the cache's back no longer holds the lines where they were: it is read again. An error of
            // the file reaches the caller, and the event stays for the next try.
            var isReadAgain = line.Bytes is null && HasChangedOnDisk();
            if (isReadAgain)
            {
                ReadAgain();
                if (!_lines.TryGetValue(id, out line))
                {
                    return null;
                }
            }

            var bytes = line.Bytes ?? ReadAt(line);
            try
            {
                var envelope = EventDto.FromJson(Encoding.UTF8.GetString(bytes));
                if (envelope.EventId != id && line.Bytes is null && !isReadAgain)
                {
                    // The file changed unseen: the next try reads it again.
                    _changedOnDisk = true;
                    throw new IOException($"The event cache no longer holds the event {id} where it was.");
                }

                return envelope.EventId == id ? envelope : throw new InvalidDataException($"The line of the event {id} has changed.");
            }
            catch (Exception error) when (error is Newtonsoft.Json.JsonException or JsonException or InvalidDataException)
            {
                Forget(id);
                ReportUnread(error);
                return null;
            }
        }
    }

    private void PutUnlogged(EventDto envelope)
    {
        var line = new Line(Encoding.UTF8.GetBytes(envelope.ToJson()), 0, 0);

        // Not before the reading has taken the file's length, or the file has been set aside with the new event in it.
        _isOpenForReading.Wait();
        lock (Gate)
        {
            _removed.Remove(envelope.EventId);
            if (_lines.TryAdd(envelope.EventId, line))
            {
                _appendedWhileSaving?.Add((envelope.EventId, line));
                _isStale |= !Attempt("an append", () => Append(line.Bytes!));
            }
            else
            {
                (_lines[envelope.EventId], _isStale) = (line, true);
            }
        }
    }

    private void RemoveUnlogged(string id)
    {
        _reading.Wait();
        lock (Gate)
        {
            Forget(id);
        }
    }

    private void Forget(string id)
    {
        if (_lines.Remove(id))
        {
            _removed.Add(id);
            _isStale = true;
        }
    }

    /// <summary>
    /// Brings the file up to date. One that could not be read, or is still being read, is left alone: it holds events that the
    /// mirror lacks.
    /// </summary>
    private void SaveUnlogged()
    {
        lock (Gate)
        {
            if (!_wasRead)
            {
                return;
            }

            ReportUnreadCount();
            // The rewrite copies the lines from where the mirror knows them.
            if (!_isStale || _saving is not null || (HasChangedOnDisk() && !Attempt("a read", ReadAgain)))
            {
                return;
            }

            if (_lines.Count == 0)
            {
                _isStale = !Attempt("a deletion", () => File.Delete(_path));
                if (!_isStale)
                {
                    (_known, _knownFromAppend) = (null, false);
                    _removed.Clear();
                }
            }
            else
            {
                _saving = Task.Run(RewriteOnWorker);
            }
        }
    }

    /// <summary>
    /// The events of the file in its order, whether it held lines that are not events, and the file's state as it was read; null
    /// if it could not be read.
    /// </summary>
    private ReadResult? TryRead()
    {
        OrderedDictionary<string, Line> lines = [];
        var hasUnread = false;
        (long, DateTime)? known = null;
        try
        {
            // Taken before it is opened: events cached meanwhile wait for the opening.
            return Attempt("a read", () => (known, hasUnread) = (Stat(), Read(lines))) ? new(lines, hasUnread, known) : null;
        }
        finally
        {
            _isOpenForReading.Set();
        }
    }

    /// <summary>
    /// The events read come first, in the file's order. Events cached while it was read follow, as they did in the file; the
    /// mirror's version of an event wins.
    /// </summary>
    private void Adopt(ReadResult? read)
    {
        if (read is not var (lines, hasUnread, known))
        {
            _hasFailedToRead = true;
            return;
        }

        // While the file could not be read, it went its own way: it may still hold events sent since, or have been set aside
        // with the events cached meanwhile.
        _isStale |= hasUnread || _removed.Count > 0 || (_hasFailedToRead && _lines.Count > 0);
        Merge(lines);
        (_wasRead, _known) = (true, _knownFromAppend ? _known : known);
    }

    /// <summary>
    /// The lines read take the place of the mirror's places, without the events that have left it; the events that the mirror
    /// holds as bytes win.
    /// </summary>
    private void Merge(OrderedDictionary<string, Line> read)
    {
        foreach (var id in _removed)
        {
            read.Remove(id);
        }

        foreach (var (id, line) in _lines)
        {
            if (line.Bytes is not null)
            {
                read[id] = line;
            }
        }

        _lines = read;
    }

    /// <summary>
    /// Reads anew a file that has changed since the cache last wrote it. The mirror's events kept as places take their new ones;
    /// any that the file no longer holds is lost with it, and said so. A file error reaches the caller.
    /// </summary>
    private void ReadAgain()
    {
        var known = Stat();
        if (known is null && _lines.Values.Any(line => line.Bytes is null))
        {
            // Gone for a moment, or for good: the next event cached starts a new file, and the events it held are lost then.
            throw new FileNotFoundException("The event cache has gone.", _path);
        }

        OrderedDictionary<string, Line> read = [];
        Read(read);
        var lost = _lines.Where(entry => entry.Value.Bytes is null && !read.ContainsKey(entry.Key)).Select(entry => entry.Key).ToList();
        lost.ForEach(id => _lines.Remove(id));
        Merge(read);
        (_known, _changedOnDisk, _isStale) = (known, false, true);
        if (lost.Count > 0)
        {
            Report(logger => logger.Error($"The event cache was changed by something else and no longer holds {lost.Count:N0} events", null));
        }
    }

    private bool HasChangedOnDisk() => _changedOnDisk || Stat() != _known;

    private (long Length, DateTime WrittenAt)? Stat() => new FileInfo(_path) is { Exists: true } file ? (file.Length, file.LastWriteTimeUtc) : null;

    /// <summary>Fills in the events of the file and tells whether it held lines that are not events.</summary>
    private bool Read(OrderedDictionary<string, Line> lines)
    {
        if (!Path.Exists(_path))
        {
            return false;
        }

        // A device, a pipe or a directory in the cache's place is never opened: a pipe would keep the read waiting for a writer.
        if (FileKind.DescribeIfNotAFile(_path) is { } kind)
        {
            DamagedFile.SetAside(_path, new NotAFileException(_path, kind, EventCache.MaxFileBytes).Reason, WarnLater);
            return false;
        }

        // Read piece by piece, and each event kept as the place of its line. Only the length that the file had when it was opened
        // is read: events cached meanwhile go past it.
        var hasUnread = false;
        RefusedFileException? refused = null;
        using (var stream = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0))
        {
            var length = stream.Length;
            if (FileKind.DescribeIfNotAFile(stream.SafeFileHandle) is { } opened)
            {
                refused = new NotAFileException(_path, opened, EventCache.MaxFileBytes);
            }
            else if (length > EventCache.MaxFileBytes)
            {
                refused = new FileTooLargeException(_path, length, EventCache.MaxFileBytes);
            }
            else
            {
                _isOpenForReading.Set();
                ForEachLine(stream, length, (line, offset) =>
                {
                    if (AddLine(line, offset, lines) is { } error)
                    {
                        hasUnread = true;
                        ReportUnread(error);
                    }
                });
            }
        }

        if (refused is not null)
        {
            DamagedFile.SetAside(_path, refused.Reason, WarnLater);
            return false;
        }

        ReportUnreadCount();
        return hasUnread;
    }

    /// <summary>
    /// Hands over each line of the first <paramref name="unread"/> bytes of the file without its line break, holding no more of
    /// the file than the longest line.
    /// </summary>
    private static void ForEachLine(Stream file, long unread, LineAction onLine)
    {
        var buffer = new byte[64 << 10];
        var (start, end, bufferOffset) = (0, 0, 0L);
        while (true)
        {
            if (buffer.AsSpan(start, end - start).IndexOf((byte)'\n') is var lineLength and >= 0)
            {
                Hand(buffer.AsSpan(start, lineLength), bufferOffset + start);
                start += lineLength + 1;
                continue;
            }

            buffer.AsSpan(start, end - start).CopyTo(buffer);
            (bufferOffset, end, start) = (bufferOffset + start, end - start, 0);
            if (end == buffer.Length)
            {
                Array.Resize(ref buffer, buffer.Length * 2);
            }

            var read = file.Read(buffer, end, (int)Math.Min(buffer.Length - end, unread));
            unread -= read;
            if (read == 0)
            {
                if (end > 0)
                {
                    Hand(buffer.AsSpan(0, end), bufferOffset);
                }

                return;
            }

            end += read;
        }

        // Without the carriage return before its break, and the first line without a byte-order mark.
        void Hand(ReadOnlySpan<byte> line, long offset)
        {
            var skipped = offset == 0 && line.StartsWith("\uFEFF"u8) ? 3 : 0;
            line = line[skipped..];
            onLine(line.EndsWith((byte)'\r') ? line[..^1] : line, offset + skipped);
        }
    }

    /// <summary>The line's event joins the mirror; otherwise what is wrong with the line.</summary>
    private Exception? AddLine(ReadOnlySpan<byte> line, long offset, OrderedDictionary<string, Line> lines)
    {
        // Noise is told from an event without throwing, which would cost far more than the reading.
        if (!line.TrimStart(" \t\f\v"u8).StartsWith("{"u8))
        {
            return new InvalidDataException("The line holds no JSON object.");
        }

        try
        {
            var id = EventIdOf(line);
            if (lines.TryAdd(id, new Line(null, offset, line.Length)))
            {
                return null;
            }

            // Of two lines with one id, the first that reads as the event is kept: a rare case, worth reading both in full.
            var first = lines[id];
            if (!IsEvent(ReadAt(first), id) && IsEvent(line, id))
            {
                lines[id] = new Line(null, offset, line.Length);
                return new InvalidDataException($"The first line of the event {id} holds no event.");
            }

            return new InvalidDataException($"The event {id} is cached twice.");
        }
        catch (Exception error)
        {
            return error;
        }
    }

    /// <summary>
    /// The id of the event on the line, which must be one JSON object. Its members are read only when it is sent, so that a start
    /// with a long backlog reads it at the cost of checking its syntax.
    /// </summary>
    private static string EventIdOf(ReadOnlySpan<byte> line)
    {
        var reader = new Utf8JsonReader(line);
        string? id = null;
        while (reader.Read())
        {
            // As the full reading takes it: the name in any case, and the last one of several.
            if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 } && IsEventIdName(ref reader))
            {
                reader.Read();
                id = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
            }
        }

        return id is { Length: > 0 } ? id : throw new InvalidDataException("The line holds no event with an id.");
    }

    private void Report(Action<IDataPlatformLogger> report) => _reports.Enqueue(report);

    /// <summary>A warning of the reading worker, given on the game's thread as its other findings are.</summary>
    private void WarnLater(string message) => Report(_ => EngineLog.Warning(message));

    private void Logged(Action work) => Logged<bool>(() =>
    {
        work();
        return true;
    });

    private T Logged<T>(Func<T> work)
    {
        LogReports();
        try
        {
            return work();
        }
        finally
        {
            LogReports();
        }
    }

    /// <summary>Logs what the workers and the call have found; called by every entry of the game's thread, at its start and end.</summary>
    private void LogReports()
    {
        while (_reports.TryDequeue(out var report))
        {
            report(_logger);
        }
    }

    private static bool IsEventIdName(ref Utf8JsonReader reader) => reader.ValueIsEscaped
        ? string.Equals(reader.GetString(), "EventId", StringComparison.OrdinalIgnoreCase)
        : System.Text.Ascii.EqualsIgnoreCase(reader.ValueSpan, "EventId"u8);

    private static bool IsEvent(ReadOnlySpan<byte> line, string id)
    {
        try
        {
            return EventDto.FromJson(Encoding.UTF8.GetString(line)).EventId == id;
        }
        catch (Exception error) when (error is Newtonsoft.Json.JsonException or JsonException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>A cache of noise holds a line of it every few hundred bytes: the first few tell what happened, a count the rest.</summary>
    private void ReportUnread(Exception error)
    {
        if (++_unread <= MaxReportedLines)
        {
            Report(logger => logger.Critical(CorruptionMessage, error));
            _unreadReported = _unread;
        }
    }

    private void ReportUnreadCount()
    {
        if (_unread > _unreadReported)
        {
            var more = _unread - _unreadReported;
            Report(logger => logger.Critical($"{CorruptionMessage}: {more:N0} more lines like these", null));
            _unreadReported = _unread;
        }
    }

    private void Append(byte[] line)
    {
        // An append must not hide a change made by something else from the check of the places.
        _changedOnDisk |= _wasRead && HasChangedOnDisk();
        AppendTo(line);
        (_known, _knownFromAppend) = (Stat(), true);
    }

    private void AppendTo(byte[] line)
    {
        using var file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        file.Position = Math.Max(file.Length - 1, 0);

        // A line torn by a crash must not swallow the next event.
        using var lines = new MemoryStream();
        lines.Write(file.ReadByte() is -1 or '\n' ? [] : NewLine);
        lines.Write(line);
        lines.Write(NewLine);
        file.Write(lines.GetBuffer().AsSpan(0, (int)lines.Length));
    }

    private void RewriteOnWorker()
    {
        // The list of lines is lent by the pool: a rewrite follows every few sends of a long backlog.
        (string Id, Line Line)[] lines;
        string[] removed;
        var count = 0;
        lock (Gate)
        {
            removed = [.. _removed];
            (lines, _appendedWhileSaving, _isStale) = (ArrayPool<(string, Line)>.Shared.Rent(_lines.Count), [], false);
            foreach (var (id, line) in _lines)
            {
                lines[count++] = (id, line);
            }
        }

        var succeeded = Attempt("a rewrite", () => Rewrite(new ArraySegment<(string, Line)>(lines, 0, count), removed));
        ArrayPool<(string, Line)>.Shared.Return(lines, clearArray: true);
        lock (Gate)
        {
            (_saving, _appendedWhileSaving) = (null, null);
            if (succeeded)
            {
                SaveUnlogged();
            }
            else
            {
                _isStale = true;
            }
        }
    }

    /// <summary>
    /// Writes the lines anew, those that the file holds taken from it, and then keeps each event whose line the mirror has not
    /// changed meanwhile as its place in the new file.
    /// </summary>
    private void Rewrite(ArraySegment<(string Id, Line Line)> lines, string[] removed)
    {
        var (backupPath, nextPath) = (_path + "_bkp", _path + "_next");

        // A pipe or device that could not be set aside is never opened here, where it would hold the worker: the new file replaces it.
        if (File.Exists(_path) && FileKind.DescribeIfNotAFile(_path) is null)
        {
            using var source = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var backup = File.Create(backupPath);
            source.CopyTo(backup);
        }

        var placed = ArrayPool<long>.Shared.Rent(lines.Count);
        try
        {
            AtomicFile.Write(nextPath, stream => WriteLines(stream, lines, placed));
            lock (Gate)
            {
                List<(string Id, Line Was, long Offset)> appended = [];
                using (var next = new FileStream(nextPath, FileMode.Append, FileAccess.Write))
                {
                    foreach (var (id, line) in _appendedWhileSaving!)
                    {
                        appended.Add((id, line, next.Position));
                        next.Write(line.Bytes);
                        next.Write(NewLine);
                    }
                }

                File.Move(nextPath, _path, overwrite: true);
                (_known, _changedOnDisk) = (Stat(), false);
                _removed.ExceptWith(removed);
                for (var i = 0; i < lines.Count; i++)
                {
                    Place(lines[i].Id, lines[i].Line, placed[i]);
                }

                appended.ForEach(line => Place(line.Id, line.Was, line.Offset));
            }
        }
        finally
        {
            ArrayPool<long>.Shared.Return(placed);
        }

        File.Delete(backupPath);
    }

    /// <summary>Writes each line, taking from the file those that it holds, and notes where each begins.</summary>
    private void WriteLines(Stream stream, ArraySegment<(string Id, Line Line)> lines, long[] placed)
    {
        using var source = lines.Any(entry => entry.Line.Bytes is null)
            ? new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 64 << 10)
            : null;
        var copied = new byte[4 << 10];
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i].Line;
            placed[i] = stream.Position;
            if (line.Bytes is { } bytes)
            {
                stream.Write(bytes);
            }
            else
            {
                copied = copied.Length >= line.Length ? copied : new byte[line.Length];
                source!.Position = line.Offset;
                source.ReadExactly(copied, 0, line.Length);
                stream.Write(copied, 0, line.Length);
            }

            stream.Write(NewLine);
        }
    }

    /// <summary>The event now lies at this place in the file, unless the mirror has changed it since it was written.</summary>
    private void Place(string id, Line written, long offset)
    {
        if (_lines.TryGetValue(id, out var now) && now == written)
        {
            _lines[id] = new Line(null, offset, written.Bytes?.Length ?? written.Length);
        }
    }

    /// <summary>The line of an event that the file holds.</summary>
    private byte[] ReadAt(Line line)
    {
        using var file = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        file.Position = line.Offset;
        var bytes = new byte[line.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private readonly record struct ReadResult(OrderedDictionary<string, Line> Lines, bool HasUnread, (long, DateTime)? Known);

    /// <summary>A cached event's line: its bytes, or, with none, the place where the file holds it.</summary>
    private readonly record struct Line(byte[]? Bytes, long Offset, int Length);

    /// <param name="work">What is done to the file, within a sentence: "a rewrite".</param>
    private bool Attempt(string work, Action fileWork)
    {
        var failures = _failures.GetOrAdd(work, static work => new FailureStreak($"accessing the event cache for {work}"));
        try
        {
            fileWork();
            if (failures.Succeeded() is { } recovered)
            {
                Report(_ => EngineLog.Log(recovered));
            }

            return true;
        }
        catch (Exception error)
        {
            // Every flush tries again: the story is told once, then a line each time until the file can be used again.
            var again = failures.Failed(error);
            Report(logger =>
            {
                if (again is null)
                {
                    logger.Error("Error encountered when accessing the event cache", error);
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
