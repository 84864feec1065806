using System.Text;

namespace Duskwall.Engine.Platform;

/// <summary>
/// A text log that moves to "name.old.ext" when it is full, so the two never hold more than twice the limit. A line longer than
/// <paramref name="maxLineChars"/> is written as an excerpt, so that no single line can pass the limit.
/// </summary>
public sealed class BoundedLogFile(string path, long maxBytes = 1 << 20, int maxLineChars = LogExcerpt.MaxChars)
{
    private readonly Lock _gate = new();

    /// <summary>Any thread may call this. False when the line could not be written.</summary>
    public bool TryAppendLine(string line)
    {
        line = LogExcerpt.Of(line, maxLineChars);
        lock (_gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists)
                {
                    OwnerOnly.CreateDirectory(file.DirectoryName!);
                }
                else if (file.Length + Encoding.UTF8.GetByteCount(line) >= maxBytes)
                {
                    File.Move(path, Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
                }

                OwnerOnly.AppendAllBytes(path, Encoding.UTF8.GetBytes(line + "\n"));
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
