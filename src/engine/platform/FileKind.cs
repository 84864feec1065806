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
    private const uint OwnerField = 0x8;
    private const int StatusBytes = 256;
    private const int OwnerOffset = 20;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;
    private const int Link = 0xA000;
    private const int NoSuchName = 2;
    private const int NotADirectory = 20;

    private static bool isAvailable = true;

    /// <summary>What the name is when it is not a regular file, following links ("a link to a named pipe"); null for a file.</summary>
    /// <returns>
    /// Null as well when nothing stands under the name, for the open that follows to report it. When the system cannot tell the
    /// kind, a name that reports no size is taken for one that is no file: a pipe or a device reports none, and opening it could wait.
    /// </returns>
    public static string? DescribeIfNotAFile(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return Directory.Exists(path) ? "a directory" : null;
        }

        var target = TypeOf(AtCurrentDirectory, path, 0, out var isMissing);
        if (target is null)
        {
            return isMissing ? null : Untold(path);
        }

        if (target == Regular)
        {
            return null;
        }

        var name = Describe(target.Value);
        return TypeOf(AtCurrentDirectory, path, AtNoFollow, out _) == Link ? $"a link to {name} ({ResolvedTarget(path)})" : name;
    }

    /// <summary>Whether the name is a link or anything else that is not a regular file, without following links.</summary>
    public static bool IsLinkOrSpecial(string path) =>
        OperatingSystem.IsLinux()
            ? TypeOf(AtCurrentDirectory, path, AtNoFollow, out var isMissing) is { } type ? type != Regular : !isMissing && (Untold(path) is not null || new FileInfo(path).LinkTarget is not null)
            : Directory.Exists(path);

    /// <summary>What an open file is when it is not a regular one: its name may have been replaced after it was looked at.</summary>
    public static string? DescribeIfNotAFile(SafeFileHandle file) =>
        OperatingSystem.IsLinux() && TypeOf((int)file.DangerousGetHandle(), "", AtEmptyPath, out _) is { } type and not Regular ? Describe(type) : null;

    /// <summary>The user id of the file's owner, following links; null where the system does not tell it.</summary>
    public static uint? OwnerOf(string path)
    {
        var status = new byte[StatusBytes];
        try
        {
            return OperatingSystem.IsLinux() && isAvailable && statx(AtCurrentDirectory, path, 0, OwnerField, status) == 0
                ? BitConverter.ToUInt32(status, OwnerOffset)
                : null;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            isAvailable = false;
            return null;
        }
    }

    /// <summary>Null when the system cannot tell, for lack of the name (<paramref name="isMissing"/>) or of the call.</summary>
    private static int? TypeOf(int directory, string path, int flags, out bool isMissing)
    {
        isMissing = false;
        var status = new byte[StatusBytes];
        try
        {
            if (isAvailable && statx(directory, path, flags, TypeField, status) == 0)
            {
                return BitConverter.ToUInt16(status, ModeOffset) & TypeMask;
            }

            isMissing = isAvailable && Marshal.GetLastPInvokeError() is NoSuchName or NotADirectory;
            return null;
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the call: the kind is then told only where the size gives it away.
            isAvailable = false;
            return null;
        }
    }

    /// <summary>The kind as far as it shows without the call: a directory, or no size at all as pipes and devices have.</summary>
    private static string? Untold(string path)
    {
        if (Directory.Exists(path))
        {
            return "a directory";
        }

        var file = new FileInfo(path);
        return !file.Exists ? null : file.Length == 0 ? "a file of an unknown kind that reports no size" : null;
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
