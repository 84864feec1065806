namespace Duskwall.Engine.Platform;

/// <summary>
/// Creates the files and folders that hold a player's state so that no other user of the machine can read them: they hold the
/// savegame, the ids that the services know the player by, and the cloud save. What exists already keeps its rights.
/// </summary>
/// <remarks>On Windows a new file takes the rights of its folder, which under the user's own profile are the user's alone.</remarks>
public static class OwnerOnly
{
    public const UnixFileMode FileRights = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderRights = FileRights | UnixFileMode.UserExecute;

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
}
