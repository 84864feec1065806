using System.Text;

namespace Duskwall.Engine.Platform;

/// <summary>Replaces files so that a crash or a full disk leaves either the old content or the new, never a mixture.</summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text, bool ownerOnly = false) =>
        Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(text)), ownerOnly);

    /// <summary>Writers of the same path must take turns: they share one temporary file, so that crashes leave no litter.</summary>
    public static void Write(string path, Action<Stream> write, bool ownerOnly = false)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var stream = new FileStream(temporary, options))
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
