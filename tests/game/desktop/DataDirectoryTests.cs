using System.Runtime.InteropServices;
using Duskwall.Desktop;

namespace Duskwall.Tests.Desktop;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("duskwall-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData("named pipe")]
    [InlineData("directory")]
    public async Task A_lock_that_is_no_file_is_named_for_what_it_is_without_waiting_on_it(string kind)
    {
        var lockPath = Path.Combine(directory, "game.lock");
        if (kind == "directory")
            Directory.CreateDirectory(lockPath);
        else
            Assert.Equal(0, mkfifo(lockPath, Convert.ToUInt32("600", 8)));

        // Opened, a pipe would wait for a writer: the guard only keeps a failure from hanging the run.
        var opening = Task.Run(() => new DataDirectory(directory).Dispose());
        Assert.Same(opening, await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(30))));

        var refused = await Assert.ThrowsAsync<StartupException>(() => opening);
        Assert.Equal($"{lockPath} is a {kind}, not the game's lock file (remove it, or choose another data directory with --data-dir)", refused.Message);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
