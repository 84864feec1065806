using System.Globalization;

namespace Duskwall.Engine.Platform;

/// <summary>
/// Reads a file of the data directory only when it is no larger than play can make it: one that is, say, a gigabyte of noise is
/// refused by its size, before it costs memory, time or log.
/// </summary>
public static class LimitedFile
{
    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="maxBytes"/>.</exception>
    public static string ReadAllText(string path, long maxBytes)
    {
        using var reader = OpenText(path, maxBytes);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="ReadAllText"/>
    public static StreamReader OpenText(string path, long maxBytes)
    {
        // The size of the open file, not of a name that might be replaced between a look and the read.
        var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > maxBytes)
        {
            var size = stream.Length;
            stream.Dispose();
            throw new FileTooLargeException(path, size, maxBytes);
        }

        return new StreamReader(stream);
    }
}

/// <summary>A file that holds more than any that play makes, and so is treated as damaged without being read.</summary>
public sealed class FileTooLargeException(string path, long size, long limit)
    : IOException(string.Create(CultureInfo.InvariantCulture, $"{Path.GetFileName(path)} {Describe(size, limit)}"))
{
    public long Size => size;

    public long Limit => limit;

    /// <summary>What is wrong, to follow the file's name.</summary>
    public string Reason => Describe(size, limit);

    private static string Describe(long size, long limit) =>
        string.Create(CultureInfo.InvariantCulture, $"holds {size:N0} bytes, more than the {limit:N0} that it may hold");
}
