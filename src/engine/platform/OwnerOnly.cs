using System.Runtime.InteropServices;

namespace Duskwall.Engine.Platform;

/// <summary>
/// Creates the files and folders that hold a player's state so that no other user of the machine can read them: they hold the
/// savegame, the ids that the services know the player by, and the cloud save. What exists already keeps its rights, unless it
/// is narrowed on purpose (<see cref="Narrow"/>).
/// </summary>
/// <remarks>On Windows a new file takes the rights of its folder, which under the user's own profile are the user's alone.</remarks>
public static class OwnerOnly
{
    public const UnixFileMode FileRights = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderRights = FileRights | UnixFileMode.UserExecute;

    private const int AtCurrentDirectory = -100;
    private const int AtNoFollow = 0x100;

    /// <summary>Creates the folder and every missing one above it, each for the owner alone.</summary>
    public static DirectoryInfo CreateDirectory(string path)
    {
        if (OperatingSystem.IsWindows() || Directory.Exists(path))
        {
            return Directory.CreateDirectory(path);
        }

        // The system's call gives the rights to the last folder alone, and makes those above it as it makes any.
        if (Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path))) is { } parent && !Directory.Exists(parent))
        {
            CreateDirectory(parent);
        }

        return Directory.CreateDirectory(path, FolderRights);
    }

    /// <summary>How to open a file that, if the open creates it, is created for the owner alone.</summary>
    public static FileStreamOptions Open(FileMode mode, FileAccess access, FileShare share = FileShare.Read, FileOptions options = FileOptions.None)
    {
        var open = new FileStreamOptions { Mode = mode, Access = access, Share = share, Options = options };

        // The runtime refuses rights for an open that never creates.
        if (!OperatingSystem.IsWindows() && mode is not (FileMode.Open or FileMode.Truncate))
        {
            open.UnixCreateMode = FileRights;
        }

        return open;
    }

    /// <summary>Appends to the file, which is created for the owner alone if it is missing; its folder must exist.</summary>
    public static void AppendAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, Open(FileMode.Append, FileAccess.Write));
        file.Write(bytes);
    }

    /// <summary>
    /// Makes a file the owner's alone, but never what a link points to: the system refuses a link in the same call that changes the
    /// rights, so that a link put in the file's place after the caller looked changes nothing.
    /// </summary>
    /// <returns>False for a link, and where the system offers no such call (rights then stay as they were).</returns>
    public static bool Narrow(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        if (!OperatingSystem.IsLinux())
        {
            // Without the call, the look at the name must do.
            if (new FileInfo(path).LinkTarget is not null)
            {
                return false;
            }

            File.SetUnixFileMode(path, FileRights);
            return true;
        }

        try
        {
            return fchmodat(AtCurrentDirectory, path, (uint)FileRights, AtNoFollow) == 0;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fchmodat(int directory, string path, uint mode, int flags);
}
