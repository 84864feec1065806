using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Framework.DataPlatform;

/// <summary>
/// The cached events, one JSON line each, mirrored in memory as the file's own bytes. The file is read on a worker while the game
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
    private OrderedDictionary<string, byte[]> _lines = [];
    private bool _wasRead;
    private bool _isStale;
    private Task? _saving;
    private List<byte[]>? _appendedWhileSaving;
    private int _unread;
    private int _unreadReported;

    private delegate void LineAction(ReadOnlySpan<byte> line);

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
    public void ForEachId(Action<string> take)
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
    public EventDto? Find(string id)
    {
        _reading.Wait();
        lock (Gate)
        {
            if (!_lines.TryGetValue(id, out var line))
            {
                return null;
            }

            try
            {
                return EventDto.FromJson(Encoding.UTF8.GetString(line));
            }
            catch (Exception error)
            {
                (_, _isStale) = (_lines.Remove(id), true);
                ReportUnread(error);
                return null;
            }
        }
    }

    public void Put(EventDto envelope)
    {
        var line = Encoding.UTF8.GetBytes(envelope.ToJson());

        // Not before the reading has taken the file's length, or the file has been set aside with the new event in it.
        _isOpenForReading.Wait();
        lock (Gate)
        {
            if (_lines.TryAdd(envelope.EventId, line))
            {
                _appendedWhileSaving?.Add(line);
                _isStale |= !Attempt(() => Append(line));
            }
            else
            {
                (_lines[envelope.EventId], _isStale) = (line, true);
            }
        }
    }

    public void Remove(string id)
    {
        _reading.Wait();
        lock (Gate)
        {
            _isStale |= _lines.Remove(id);
        }
    }

    /// <summary>
    /// Brings the file up to date. One that could not be read, or is still being read, is left alone: it holds events that the
    /// mirror lacks.
    /// </summary>
    public void Save()
    {
        lock (Gate)
        {
            if (!_wasRead)
            {
                return;
            }

            ReportUnreadCount();
            if (!_isStale || _saving is not null)
            {
                return;
            }

            if (_lines.Count == 0)
            {
                _isStale = !Attempt(() => File.Delete(_path));
            }
            else
            {
                _saving = Task.Run(RewriteOnWorker);
            }
        }
    }

    public void Dispose()
    {
        _reading.Wait();
        Save();
        while (Volatile.Read(ref _saving) is { } saving)
        {
            saving.Wait();
        }
    }

    /// <summary>The events of the file in its order, and whether it held lines that are not events; null if it could not be read.</summary>
    private (OrderedDictionary<string, byte[]> Lines, bool HasUnread)? TryRead()
    {
        OrderedDictionary<string, byte[]> lines = [];
        var hasUnread = false;
        try
        {
            return Attempt(() => hasUnread = Read(lines)) ? (lines, hasUnread) : null;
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
    private void Adopt((OrderedDictionary<string, byte[]> Lines, bool HasUnread)? read)
    {
        if (read is not var (lines, hasUnread))
        {
            return;
        }

        _isStale |= hasUnread;
        foreach (var (id, line) in _lines)
        {
            lines[id] = line;
        }

        (_lines, _wasRead) = (lines, true);
    }

    /// <summary>Fills in the events of the file and tells whether it held lines that are not events.</summary>
    private bool Read(OrderedDictionary<string, byte[]> lines)
    {
        if (new FileInfo(_path) is { Exists: true, Length: > EventCache.MaxFileBytes } file)
        {
            DamagedFile.SetAside(_path, new FileTooLargeException(_path, file.Length, EventCache.MaxFileBytes).Reason);
            return false;
        }

        if (!File.Exists(_path))
        {
            return false;
        }

        // Each line is kept as the file's bytes, read piece by piece: decoded to text it would take twice the room, and a backlog
        // at the limit is tens of megabytes. Events cached meanwhile go past the length that the file had when it was opened.
        var hasUnread = false;
        using (var stream = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0))
        {
            var length = stream.Length;
            _isOpenForReading.Set();
            ForEachLine(stream, length, line =>
            {
                if (AddLine(line, lines) is { } error)
                {
                    hasUnread = true;
                    ReportUnread(error);
                }
            });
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
        var (start, end) = (0, 0);
        var isFirst = true;
        while (true)
        {
            if (buffer.AsSpan(start, end - start).IndexOf((byte)'\n') is var lineLength and >= 0)
            {
                onLine(Unwrapped(buffer.AsSpan(start, lineLength), ref isFirst));
                start += lineLength + 1;
                continue;
            }

            buffer.AsSpan(start, end - start).CopyTo(buffer);
            (end, start) = (end - start, 0);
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
                    onLine(Unwrapped(buffer.AsSpan(0, end), ref isFirst));
                }

                return;
            }

            end += read;
        }
    }

    /// <summary>The line without a carriage return before its break, and the first without a byte-order mark.</summary>
    private static ReadOnlySpan<byte> Unwrapped(ReadOnlySpan<byte> line, ref bool isFirst)
    {
        if (isFirst && line.StartsWith("\uFEFF"u8))
        {
            line = line[3..];
        }

        isFirst = false;
        return line.EndsWith((byte)'\r') ? line[..^1] : line;
    }

    /// <summary>The line's event joins the mirror; otherwise what is wrong with the line.</summary>
    private static Exception? AddLine(ReadOnlySpan<byte> line, OrderedDictionary<string, byte[]> lines)
    {
        // Noise is told from an event without throwing, which would cost far more than the reading.
        if (!line.TrimStart(" \t\f\v"u8).StartsWith("{"u8))
        {
            return new InvalidDataException("The line holds no JSON object.");
        }

        try
        {
            var id = EventIdOf(line);
            return lines.TryAdd(id, line.ToArray()) ? null : new InvalidDataException($"The event {id} is cached twice.");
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
            if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 } && reader.ValueTextEquals("EventId"u8))
            {
                reader.Read();
                id = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
            }
        }

        return id is { Length: > 0 } ? id : throw new InvalidDataException("The line holds no event with an id.");
    }

    /// <summary>A cache of noise holds a line of it every few hundred bytes: the first few tell what happened, a count the rest.</summary>
    private void ReportUnread(Exception error)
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

    private void Append(byte[] line)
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
        byte[][] lines;
        int count;
        lock (Gate)
        {
            (lines, count, _appendedWhileSaving, _isStale) = (ArrayPool<byte[]>.Shared.Rent(_lines.Count), _lines.Count, [], false);
            _lines.Values.CopyTo(lines, 0);
        }

        var succeeded = Attempt(() => Rewrite(new ArraySegment<byte[]>(lines, 0, count)));
        ArrayPool<byte[]>.Shared.Return(lines, clearArray: true);
        lock (Gate)
        {
            (_saving, _appendedWhileSaving) = (null, null);
            if (succeeded)
            {
                Save();
            }
            else
            {
                _isStale = true;
            }
        }
    }

    private void Rewrite(IEnumerable<byte[]> lines)
    {
        var (backupPath, nextPath) = (_path + "_bkp", _path + "_next");
        if (File.Exists(_path))
        {
            using var source = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var backup = File.Create(backupPath);
            source.CopyTo(backup);
        }

        AtomicFile.Write(nextPath, stream => WriteLines(stream, lines));
        lock (Gate)
        {
            using (var next = new FileStream(nextPath, FileMode.Append, FileAccess.Write))
            {
                WriteLines(next, _appendedWhileSaving!);
            }

            File.Move(nextPath, _path, overwrite: true);
        }

        File.Delete(backupPath);
    }

    private static void WriteLines(Stream stream, IEnumerable<byte[]> lines)
    {
        foreach (var line in lines)
        {
            stream.Write(line);
            stream.Write(NewLine);
        }
    }

    private bool Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error)
        {
            _logger.Error("Error encountered when accessing the event cache", error);
            return false;
        }
    }
}
