using System.Diagnostics;
using System.Text;

namespace Duskwall.Engine.Platform;

/// <summary>
/// Replaces files so that a crash or a full disk leaves either the old content or the new, never a mixture. What it writes, and the
/// folders it makes for it, are the owner's alone (<see cref="OwnerOnly"/>), whatever rights the file it replaces had.
/// </summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text) => Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(text)));

    private static readonly object Gate = new();
    private static int writing;
    private static int holds;

    /// <summary>Writers of the same path must take turns: they share one temporary file, so that crashes leave no litter.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        lock (Gate)
        {
            while (holds > 0)
            {
                Monitor.Wait(Gate);
            }

            writing++;
        }

        try
        {
            Replace(path, write);
        }
        finally
        {
            lock (Gate)
            {
                writing--;
                Monitor.PulseAll(Gate);
            }
        }
    }

    /// <summary>
    /// Waits up to <paramref name="timeout"/> for the writes under way to finish, and makes later ones wait until the hold is
    /// disposed: for a process that is about to end without its main thread.
    /// </summary>
    /// <returns>The hold, and whether every write under way has finished.</returns>
    public static (IDisposable Hold, bool IsQuiet) HoldWrites(TimeSpan timeout)
    {
        var start = Stopwatch.GetTimestamp();
        lock (Gate)
        {
            holds++;
            while (writing > 0 && timeout - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } remaining)
            {
                Monitor.Wait(Gate, remaining);
            }

            return (Disposable.Create(Release), writing == 0);
        }

        static void Release()
        {
            lock (Gate)
            {
                holds--;
                Monitor.PulseAll(Gate);
            }
        }
    }

    private static void Replace(string path, Action<Stream> write)
    {
        var temporary = path + ".tmp";
        OwnerOnly.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // One left by a crash would keep its rights through the open, and an older version made them wider. Deleted, a link
        // goes and never what it points to.
        File.Delete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, OwnerOnly.Open(FileMode.CreateNew, FileAccess.Write)))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }
}
