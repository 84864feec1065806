using System.Text;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Framework.DataPlatform;

/// <summary>
/// How the cache file's lines are read: in pieces, each line's event told by its id without building it, and read in full only at
/// its place in the file when it is sent.
/// </summary>
internal static class EventLineReading
{
    public delegate void LineAction(ReadOnlySpan<byte> line, long offset);

    /// <summary>Hands over each line of the file without its line break, holding no more of the file than the longest line.</summary>
    public static void ForEachLine(Stream file, LineAction onLine)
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

            var read = file.Read(buffer, end, buffer.Length - end);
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

    /// <summary>The line's event joins the events read; otherwise what is wrong with the line.</summary>
    public static Exception? AddLine(SafeFileHandle file, ReadOnlySpan<byte> line, long offset, EventLines read)
    {
        // Noise is told from an event without throwing, which would cost far more than the reading.
        if (!line.TrimStart(" \t\f\v"u8).StartsWith("{"u8))
        {
            return new InvalidDataException("The line holds no JSON object.");
        }

        try
        {
            var id = EventIdOf(line);
            if (!read.TryGet(id, out var first))
            {
                read.Put(id, new EventLine(null, offset, line.Length));
                return null;
            }

            // Of two lines with one id, the first that reads as the event is kept: a rare case, worth reading both in full.
            if (!IsEvent(ReadAt(file, first), id) && IsEvent(line, id))
            {
                read.Put(id, new EventLine(null, offset, line.Length));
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
    public static string EventIdOf(ReadOnlySpan<byte> line)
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

    public static bool IsEventIdName(ref Utf8JsonReader reader) => reader.ValueIsEscaped
        ? string.Equals(reader.GetString(), "EventId", StringComparison.OrdinalIgnoreCase)
        : Ascii.EqualsIgnoreCase(reader.ValueSpan, "EventId"u8);

    /// <summary>
    /// Whether the line at an event's place still holds its id. The game writes the id first, which is told at once; a line written
    /// otherwise is read through.
    /// </summary>
    public static bool HoldsEvent(ReadOnlySpan<byte> line, string id)
    {
        var start = "{\"EventId\":\""u8;
        if (line.StartsWith(start) && line.Length > start.Length + id.Length
            && Ascii.Equals(line.Slice(start.Length, id.Length), id) && line[start.Length + id.Length] == '"')
        {
            return true;
        }

        try
        {
            return EventIdOf(line) == id;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return false;
        }
    }

    public static bool IsEvent(ReadOnlySpan<byte> line, string id)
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

    /// <summary>The line at its place in the file as it was read; shorter if the file has been cut since.</summary>
    public static byte[] ReadAt(SafeFileHandle file, EventLine line)
    {
        var bytes = new byte[line.Length];
        var count = ReadAt(file, line.Offset, bytes);
        return count == bytes.Length ? bytes : bytes[..count];
    }

    /// <summary>Fills the span from the offset on, and tells how much of it the file held.</summary>
    public static int ReadAt(SafeFileHandle file, long offset, Span<byte> into)
    {
        var count = 0;
        while (count < into.Length && RandomAccess.Read(file, into[count..], offset + count) is var read and > 0)
        {
            count += read;
        }

        return count;
    }
}
