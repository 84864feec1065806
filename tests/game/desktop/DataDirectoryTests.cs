using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Duskwall.Desktop;

namespace Duskwall.Tests.Desktop;

[UnsupportedOSPlatform("windows")]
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

    [Fact]
    public void A_data_directory_that_the_game_makes_is_the_players_alone_and_one_the_player_made_keeps_its_rights()
    {
        var made = Path.Combine(directory, "made", "data");
        var own = Directory.CreateDirectory(Path.Combine(directory, "own")).FullName;
        File.SetUnixFileMode(own, (UnixFileMode)0b111_101_101);

        using (new DataDirectory(made))
        using (new DataDirectory(own))
        {
            Assert.Equal(["0700 made", "0700 made/data", "0600 made/data/game.lock", "0755 own", "0600 own/game.lock"], Rights());
        }
    }

    private IEnumerable<string> Rights() => Directory.EnumerateFileSystemEntries(directory, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(path => $"{Convert.ToString((int)File.GetUnixFileMode(path), 8).PadLeft(4, '0')} {Path.GetRelativePath(directory, path)}");

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
