using System.Text;

namespace Framework.DataPlatform;

/// <summary>
/// The cached events, one JSON line each, mirrored in memory. A new event is appended to the file at once; changes and removals
/// reach it on <see cref="Save"/>, on a worker. So the cost of a call does not depend on the backlog, and a crash can at worst
/// send an event twice. File errors are logged, and the mirror keeps what could not be written.
/// </summary>
internal sealed class EventCacheFile : IDisposable
{
    private const string CorruptionMessage = "Error encountered when deserializing event from cache, possible data corruption";
    private const int MaxReportedLines = 10;

    private static readonly Lock Gate = new();

    private readonly string _path;
    private readonly IDataPlatformLogger _logger;
    private readonly OrderedDictionary<string, string> _lines = [];
    private bool _wasRead;
    private bool _isStale;
    private Task? _saving;
    private List<string>? _appendedWhileSaving;

    public EventCacheFile(string path, IDataPlatformLogger logger)
    {
        (_path, _logger) = (path, logger);
        lock (Gate)
        {
            _wasRead = Attempt(Read);
        }
    }

    public string[] Ids()
    {
        lock (Gate)
        {
            _wasRead = _wasRead || Attempt(Read);
            return [.. _lines.Keys];
        }
    }

    public EventDto? Find(string id)
    {
        lock (Gate)
        {
            return _lines.TryGetValue(id, out var line) ? EventDto.FromJson(line) : null;
        }
    }

    public void Put(EventDto envelope)
    {
        var line = envelope.ToJson();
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
        lock (Gate)
        {
            _isStale |= _lines.Remove(id);
        }
    }

    /// <summary>Brings the file up to date. One that could not be read is left alone: it holds events that the mirror lacks.</summary>
    public void Save()
    {
        lock (Gate)
        {
            if (!_wasRead || !_isStale || _saving is not null)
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
        Save();
        while (Volatile.Read(ref _saving) is { } saving)
        {
            saving.Wait();
        }
    }

    private void Read()
    {
        if (!Path.Exists(_path))
        {
            return;
        }

        StreamReader file;
        try
        {
            file = LimitedFile.OpenText(_path, EventCache.MaxFileBytes);
        }
        catch (RefusedFileException refused)
        {
            DamagedFile.SetAside(_path, refused.Reason);
            return;
        }

        using var reader = file;
        try
        {
            ReadLines(reader);
        }
        catch (FileTooLargeException grown)
        {
            // It grew past the limit as it was read: none of it is trusted.
            _lines.Clear();
            DamagedFile.SetAside(_path, grown.Reason);
        }
    }

    private void ReadLines(StreamReader reader)
    {
        HashSet<string> seen = [];
        var unread = 0;
        while (reader.ReadLine() is { } line)
        {
            if (AddLine(line, seen) is not { } error)
            {
                continue;
            }

            // A cache of noise holds a line of it every few hundred bytes: the first few tell what happened, a count the rest.
            _isStale = true;
            if (++unread <= MaxReportedLines)
            {
                _logger.Critical(CorruptionMessage, error);
            }
        }

        if (unread > MaxReportedLines)
        {
            _logger.Critical($"{CorruptionMessage}: {unread - MaxReportedLines:N0} more lines like these", null);
        }
    }

    /// <summary>The line's event joins the mirror; otherwise what is wrong with the line.</summary>
    private Exception? AddLine(string line, HashSet<string> seen)
    {
        // Noise is told from an event without throwing, which would cost far more than the reading.
        if (!line.AsSpan().TrimStart().StartsWith('{'))
        {
            return new InvalidDataException("The line holds no JSON object.");
        }

        try
        {
            var id = EventDto.FromJson(line).EventId;
            _lines.TryAdd(seen.Add(id) ? id : throw new InvalidDataException($"The event {id} is cached twice."), line);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private void Append(string line)
    {
        using var file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        file.Position = Math.Max(file.Length - 1, 0);

        // A line torn by a crash must not swallow the next event.
        var lead = file.ReadByte() is -1 or '\n' ? "" : Environment.NewLine;
        file.Write(Encoding.UTF8.GetBytes(lead + line + Environment.NewLine));
    }

    private void RewriteOnWorker()
    {
        string[] lines;
        lock (Gate)
        {
            (lines, _appendedWhileSaving, _isStale) = ([.. _lines.Values], [], false);
        }

        var succeeded = Attempt(() => Rewrite(lines));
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

    private void Rewrite(string[] lines)
    {
        var (backupPath, nextPath) = (_path + "_bkp", _path + "_next");
        if (File.Exists(_path))
        {
            using var source = new FileStream(_path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var backup = File.Create(backupPath);
            source.CopyTo(backup);
        }

        AtomicFile.Write(nextPath, stream => lines.ForEach(line => stream.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine))));
        lock (Gate)
        {
            File.AppendAllLines(nextPath, _appendedWhileSaving!);
            File.Move(nextPath, _path, overwrite: true);
        }

        File.Delete(backupPath);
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
