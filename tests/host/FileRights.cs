namespace Duskwall.Tests;

/// <summary>The rights that files and folders give to users other than their owner.</summary>
public static class FileRights
{
    private const UnixFileMode GroupOrOthers = (UnixFileMode)0b000_111_111;

    /// <summary>The folder and everything in it that its group or other users may read, write or enter, each with its rights in octal.</summary>
    public static IEnumerable<string> OpenToOthers(string folder) =>
        OperatingSystem.IsWindows()
            ? []
            : new[] { new DirectoryInfo(folder) }.Concat(new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
                .Where(entry => (entry.UnixFileMode & GroupOrOthers) != 0)
                .Select(entry => $"{Convert.ToString((int)entry.UnixFileMode, 8).PadLeft(4, '0')} {entry.FullName}");

    /// <summary>Every name under the folder, relative to it and with "/" between folders.</summary>
    public static IEnumerable<string> Names(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace(Path.DirectorySeparatorChar, '/'));
}
