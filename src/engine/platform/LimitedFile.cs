using System.Globalization;

namespace Duskwall.Engine.Platform;

/// <summary>
/// Reads a file of the data directory only as far as play can make it: one that is, say, a gigabyte of noise is refused by its
/// size, before it costs memory, time or log, and one whose size says nothing (a link to a device) is refused by its kind, or once
/// more than the limit has come out of it.
/// </summary>
public static class LimitedFile
{
    /// <exception cref="RefusedFileException">The file is no regular file, or holds more than <paramref name="maxBytes"/>.</exception>
    public static string ReadAllText(string path, long maxBytes)
    {
        using var reader = OpenText(path, maxBytes);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="ReadAllText"/>
    /// <remarks>The reader throws <see cref="FileTooLargeException"/> as it reads past the limit.</remarks>
    public static StreamReader OpenText(string path, long maxBytes) => new(Open(path, maxBytes));

    /// <inheritdoc cref="OpenText"/>
    public static Stream Open(string path, long maxBytes)
    {
        // Looked at before the open, which would wait for a pipe's writer.
        if (FileKind.DescribeIfNotAFile(path) is { } kind)
        {
            throw new NotAFileException(path, kind, maxBytes);
        }

        // The open file is what counts, not a name that might be replaced between a look and the read.
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        try
        {
            if (FileKind.DescribeIfNotAFile(stream.SafeFileHandle) is { } opened)
            {
                throw new NotAFileException(path, opened, maxBytes);
            }

            // A stream without a size is no regular file, whatever its kind was taken for.
            return !stream.CanSeek ? throw new NotAFileException(path, "a file that has no size", maxBytes)
                : stream.Length > maxBytes ? throw new FileTooLargeException(path, stream.Length, maxBytes)
                : new Limited(stream, path, maxBytes);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>Counts what is read, whatever the file said of its size: it may grow, or be one that the system makes up.</summary>
    private sealed class Limited(FileStream file, string path, long maxBytes) : Stream
    {
        private long read;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => read;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            // One byte past the limit tells a file that ends there from one that goes on.
            var count = file.Read(buffer[..(int)Math.Min(buffer.Length, maxBytes + 1 - read)]);
            read += count;
            return read > maxBytes ? throw new FileTooLargeException(path, null, maxBytes) : count;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}

/// <summary>A file that cannot be what play makes, and so is treated as damaged without being read (further).</summary>
public abstract class RefusedFileException(string path, string reason)
    : IOException($"{Path.GetFileName(path)} {reason}")
{
    /// <summary>What is wrong, to follow the file's name.</summary>
    public string Reason => reason;
}

/// <summary>A file that holds more than any that play makes.</summary>
/// <param name="size">Null when only the reading told: more than the limit came out of it.</param>
public sealed class FileTooLargeException(string path, long? size, long limit) : RefusedFileException(path, Describe(size, limit))
{
    public long? Size => size;

    public long Limit => limit;

    private static string Describe(long? size, long limit) => size is { } known
        ? string.Create(CultureInfo.InvariantCulture, $"holds {known:N0} bytes, more than the {limit:N0} that it may hold")
        : string.Create(CultureInfo.InvariantCulture, $"holds more than the {limit:N0} bytes that it may hold");
}

/// <summary>A name that stands for no regular file: a device, a named pipe, a socket, a directory, or a link to one.</summary>
public sealed class NotAFileException(string path, string kind, long limit)
    : RefusedFileException(path, string.Create(CultureInfo.InvariantCulture, $"is {kind}, not a file of at most {limit:N0} bytes"))
{
    public string Kind => kind;

    /// <summary>A directory, or a link to one, in the file's place: no file stands there at all.</summary>
    public bool IsDirectory => kind == "a directory" || kind.StartsWith("a link to a directory ", StringComparison.Ordinal);
}
