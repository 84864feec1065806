using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Duskwall.Engine.Platform;

/// <summary>
/// What lies under a name of the data directory, asked of the system without opening it: opening a named pipe waits for a writer,
/// and opening a device can start whatever the device does.
/// </summary>
public static class FileKind
{
    private const int AtCurrentDirectory = -100;
    private const int AtEmptyPath = 0x1000;
    private const int AtNoFollow = 0x100;
    private const uint TypeField = 0x1;
    private const int StatusBytes = 256;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;
    private const int Link = 0xA000;

    private static bool isAvailable = true;

    /// <summary>What the name is when it is not a regular file, following links ("a link to a named pipe"); null for a file.</summary>
    /// <returns>Null as well when the name cannot be looked up, for the open that follows to report why.</returns>
    public static string? DescribeIfNotAFile(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return Directory.Exists(path) ? "a directory" : null;
        }

        if (TypeOf(AtCurrentDirectory, path, 0) is not { } target || target == Regular)
        {
            return null;
        }

        var name = Describe(target);
        return TypeOf(AtCurrentDirectory, path, AtNoFollow) == Link ? $"a link to {name} ({ResolvedTarget(path)})" : name;
    }

    /// <summary>Whether the name is a link or anything else that is not a regular file, without following links.</summary>
    public static bool IsLinkOrSpecial(string path) =>
        OperatingSystem.IsLinux() ? TypeOf(AtCurrentDirectory, path, AtNoFollow) is { } type && type != Regular : Directory.Exists(path);

    /// <summary>What an open file is when it is not a regular one: its name may have been replaced after it was looked at.</summary>
    public static string? DescribeIfNotAFile(SafeFileHandle file) =>
        OperatingSystem.IsLinux() && TypeOf((int)file.DangerousGetHandle(), "", AtEmptyPath) is { } type and not Regular ? Describe(type) : null;

    /// <summary>Null when the system cannot tell, for lack of the name or of the call: the open that follows then decides.</summary>
    private static int? TypeOf(int directory, string path, int flags)
    {
        var status = new byte[StatusBytes];
        try
        {
            return isAvailable && statx(directory, path, flags, TypeField, status) == 0
                ? BitConverter.ToUInt16(status, ModeOffset) & TypeMask
                : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the call: files are then bounded by their reading alone.
            isAvailable = false;
            return null;
        }
    }

    private static string Describe(int type) => type switch
    {
        0x1000 => "a named pipe",
        0x2000 => "a character device",
        0x4000 => "a directory",
        0x6000 => "a block device",
        0xC000 => "a socket",
        _ => string.Create(CultureInfo.InvariantCulture, $"a file of the unknown kind {type:X}"),
    };

    private static string ResolvedTarget(string path)
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? "?";
        }
        catch (IOException)
        {
            return "?";
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int directory, string path, int flags, uint mask, byte[] status);
}
