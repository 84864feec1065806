using System.Collections;

namespace Framework.DataPlatform;

/// <summary>A cached event's line: its bytes, or, with none, the place where the file as it was read holds it.</summary>
internal readonly record struct EventLine(byte[]? Bytes, long Offset, int Length)
{
    public static EventLine Of(byte[] bytes) => new(bytes, 0, bytes.Length);
}

/// <summary>
/// Cached events in the file's order, found by id: adding, changing and removing one cost the same however many there are. They
/// are kept in one array rather than as linked objects, which every collection of the heap would visit one by one.
/// </summary>
internal sealed class EventLines : IEnumerable<(string Id, EventLine Line)>
{
    private Dictionary<string, int> _slots;
    private (string? Id, EventLine Line)[] _entries;

    /// <summary>The slots in use, those of removed events included.</summary>
    private int _end;

    /// <param name="capacity">About as many events as are expected, so that a long backlog's index is not built by doubling.</param>
    public EventLines(int capacity = 0) => (_slots, _entries) = (new(capacity), new (string?, EventLine)[Math.Max(capacity, 16)]);

    public int Count => _slots.Count;

    public bool TryGet(string id, out EventLine line)
    {
        var isFound = _slots.TryGetValue(id, out var slot);
        line = isFound ? _entries[slot].Line : default;
        return isFound;
    }

    /// <summary>A new event goes to the end, a known one keeps its place; whether it was new.</summary>
    public bool Put(string id, EventLine line)
    {
        if (_slots.TryGetValue(id, out var slot))
        {
            _entries[slot].Line = line;
            return false;
        }

        if (_end == _entries.Length)
        {
            Array.Resize(ref _entries, _entries.Length * 2);
        }

        _entries[_end] = (id, line);
        _slots[id] = _end++;
        return true;
    }

    public bool Remove(string id)
    {
        if (!_slots.Remove(id, out var slot))
        {
            return false;
        }

        _entries[slot] = default;

        // Closing the gaps only once they are most of the slots keeps each removal's share of the cost constant.
        if (_end > 64 && Count < _end / 4)
        {
            var kept = 0;
            for (var i = 0; i < _end; i++)
            {
                if (_entries[i].Id is { } keptId)
                {
                    (_entries[kept], _slots[keptId]) = (_entries[i], kept);
                    kept++;
                }
            }

            Array.Clear(_entries, kept, _end - kept);
            _end = kept;
        }

        return true;
    }

    public EventLines Copy() => new() { _slots = new(_slots), _entries = ((string?, EventLine)[])_entries.Clone(), _end = _end };

    /// <summary>
    /// These events, just read from the file, take in the events that an index holds as bytes: a known one in its place, any other
    /// at the end. Those that the index held as places in an earlier reading are gone if the file no longer holds them.
    /// </summary>
    public EventLines WithBytesOf(EventLines index)
    {
        foreach (var (id, line) in index)
        {
            if (line.Bytes is not null)
            {
                Put(id, line);
            }
        }

        return this;
    }

    public IEnumerator<(string Id, EventLine Line)> GetEnumerator()
    {
        for (var i = 0; i < _end; i++)
        {
            if (_entries[i] is { Id: { } id, Line: var line })
            {
                yield return (id, line);
            }
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
