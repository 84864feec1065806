/*
 * Checks that reading a file under a byte limit refuses whatever is not a regular file, and stops
 * at the limit even where the reported size is wrong. Each test builds its subject in a temporary
 * directory of its own, which Dispose deletes with its contents. The first test passes the
 * refusal's reason on to DamagedFile.SetAside, so it covers the renaming too. The cases depend on
 * a Unix system with /dev/zero, /proc and mkfifo.
 */
using System.Runtime.InteropServices;

namespace Duskwall.Tests.Platform;

public sealed class LimitedFileTests : IDisposable
{
    private const long Limit = 64;

    private readonly string directory = Directory.CreateTempSubdirectory("duskwall-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData("device link", "a link to a character device (/dev/zero)")]
    [InlineData("named pipe", "a named pipe")]
    [InlineData("link to a pipe", "a link to a named pipe")]
    [InlineData("directory", "a directory")]
    [InlineData("link to a directory", "a link to a directory")]
    public async Task A_name_that_stands_for_no_file_is_refused_without_waiting_or_reading_and_set_aside_as_it_is(
        string kind, string described)
    {
        var path = Path.Combine(directory, "state.json");
        switch (kind)
        {
            case "device link":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "directory":
                Directory.CreateDirectory(path);
                break;
            case "link to a directory":
                File.CreateSymbolicLink(path, Directory.CreateDirectory(Path.Combine(directory, "elsewhere")).FullName);
                break;
            // Both pipe cases: the pipe either takes the tested name itself or lies beside it,
            // with a link of that name. Octal 600 lets its owner read and write.
            default:
                var pipe = kind == "named pipe" ? path : Path.Combine(directory, "pipe");
                Assert.Equal(0, mkfifo(pipe, Convert.ToUInt32("600", 8)));
                if (pipe != path)
                    File.CreateSymbolicLink(path, pipe);
                break;
        }

        // Opened for reading, a pipe waits for a writer that never comes: the guard only keeps a failure from hanging the run.
        var reading = Task.Run(() => LimitedFile.ReadAllText(path, Limit));
        // WhenAny returns the task that ended first, so after 30 seconds the delay would come back
        // and the comparison would fail.
        Assert.Same(reading, await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(30))));

        var refused = await Assert.ThrowsAsync<NotAFileException>(() => reading);
        Assert.StartsWith(described, refused.Kind);
        Assert.Equal($"state.json is {refused.Kind}, not a file of at most 64 bytes", refused.Message);

        // The name itself moves, a link as a link: what it points to stays where it is.
        var target = new FileInfo(path).LinkTarget;
        var lines = new List<string>();
        DamagedFile.SetAside(path, refused.Reason, lines.Add);
        var kept = Path.Combine(directory, "state.damaged-1.json");
        Assert.Equal($"{path} {refused.Reason}; it is kept as state.damaged-1.json.", Assert.Single(lines));
        Assert.False(Path.Exists(path) || File.Exists(path));
        Assert.Equal(target, new FileInfo(kept).LinkTarget);
        // The target is null for a pipe or a directory, which are no links; what a link points to
        // must still be there.
        Assert.True(target is null || Path.Exists(target));
    }

    [Fact]
    public void Reading_stops_past_the_limit_whatever_size_the_file_reports()
    {
        // The system's own files report a size of 0 and hold more.
        var status = Path.Combine(directory, "status.json");
        File.CreateSymbolicLink(status, "/proc/self/status");
        // Pins down the premise: the reported size gives no cause to refuse, so the refusal must
        // come from the bytes read, and Size stays null.
        Assert.Equal(0, new FileInfo("/proc/self/status").Length);

        var refused = Assert.Throws<FileTooLargeException>(() => LimitedFile.ReadAllText(status, Limit));
        Assert.Equal((null, "status.json holds more than the 64 bytes that it may hold"), (refused.Size, refused.Message));
    }

    [Theory]
    [InlineData(Limit, false)]
    [InlineData(Limit + 1, true)]
    public void A_regular_file_is_read_up_to_its_limit_and_refused_by_its_size_past_it(long size, bool isRefused)
    {
        var path = Path.Combine(directory, "state.json");
        // Each x is one byte in UTF-8, so 64 characters just fit and 65 are refused with a Size of
        // 65.
        File.WriteAllText(path, new string('x', (int)size));

        if (isRefused)
            Assert.Equal(size, Assert.Throws<FileTooLargeException>(() => LimitedFile.ReadAllText(path, Limit)).Size);
        else
            Assert.Equal(size, LimitedFile.ReadAllText(path, Limit).Length);
    }

    /// <summary>
    /// Returns 0 on success, which the caller asserts.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
