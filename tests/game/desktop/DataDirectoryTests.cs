/*
 * Checks how the game claims its data directory: the rights it gives to what it creates, and the
 * message when the lock file cannot be taken. Most tests open DataDirectory in this process; the
 * one about refused rights starts the real program, because it may have to run as another user.
 * Every test works in its own temporary directory, which Dispose deletes with all it holds.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Duskwall.Desktop;

namespace Duskwall.Tests.Desktop;

/// <summary>
/// The tests rely on Unix file modes, named pipes and user names, which Windows does not offer in
/// this form.
/// </summary>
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
        // mkfifo returns 0 on success. Its mode is octal: "600" read in base 8 is 384, which is
        // read and write for the owner alone.
        if (kind == "directory")
            Directory.CreateDirectory(lockPath);
        else
            Assert.Equal(0, mkfifo(lockPath, Convert.ToUInt32("600", 8)));

        // Opened, a pipe would wait for a writer: the guard only keeps a failure from hanging the run.
        var opening = Task.Run(() => new DataDirectory(directory).Dispose());
        // WhenAny returns the task that finishes first and does not throw its exception. The
        // refusal therefore surfaces only where the task is awaited below.
        Assert.Same(opening, await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(30))));

        var refused = await Assert.ThrowsAsync<StartupException>(() => opening);
        Assert.Equal($"{lockPath} is a {kind}, not the game's lock file (remove it, or choose another data directory with --data-dir)", refused.Message);
    }

    [Fact]
    public void A_data_directory_that_the_game_makes_is_the_players_alone_and_one_the_player_made_keeps_its_rights()
    {
        var made = Path.Combine(directory, "made", "data");
        var own = Directory.CreateDirectory(Path.Combine(directory, "own")).FullName;
        // The bits spell 0755. They are set explicitly because the rights of a newly created
        // directory depend on the umask.
        File.SetUnixFileMode(own, (UnixFileMode)0b111_101_101);

        using (new DataDirectory(made))
        using (new DataDirectory(own))
        {
            // The listing covers the whole tree in ordinal order, so an extra file fails the test
            // as surely as a wrong mode does.
            Assert.Equal(["0700 made", "0700 made/data", "0600 made/data/game.lock", "0755 own", "0600 own/game.lock"], Rights());
        }
    }

    [Fact]
    public void A_lock_that_another_game_holds_is_named_as_that_game()
    {
        // Stays open until the test returns, so the second attempt meets a held lock, here within
        // one process.
        using var first = new DataDirectory(directory);

        var refused = Assert.Throws<StartupException>(() => new DataDirectory(directory));
        Assert.Equal($"another game is already using the data directory {directory}", refused.Message);
    }

    [Fact]
    public void A_lock_whose_rights_refuse_the_player_names_its_owner_and_what_to_do_and_no_other_game()
    {
        var lockPath = Path.Combine(directory, "game.lock");
        File.WriteAllBytes(lockPath, []);
        File.SetUnixFileMode(lockPath, UnixFileMode.None);

        // The administrator opens a file whatever its rights: the game then plays as a user that has no rights of its own.
        var owner = Environment.UserName;
        // Picks both the user name expected in the message and the command prefix that switches to
        // that user. An ordinary user needs no prefix.
        var (player, runAs) = Environment.IsPrivilegedProcess
            ? ("nobody", new[] { "setpriv", "--reuid=nobody", "--regid=nogroup", "--clear-groups" })
            : (owner, []);
        if (runAs.Length > 0)
        {
            // It comes with util-linux, which every Debian system has. Without it the test would show nothing, so it must not pass.
            Assert.True(IsOnPath("setpriv"), "Run as the administrator, this test needs setpriv (util-linux) to play as another user.");
            // CreateTempSubdirectory gives access to its owner only. With 0777 the other user can
            // reach the directory, which leaves the lock's own rights as the obstacle.
            File.SetUnixFileMode(directory, (UnixFileMode)0b111_111_111);
        }

        var (exitCode, errorOutput) = Run([.. runAs, "dotnet", Path.Combine(AppContext.BaseDirectory, "Duskwall.dll"), "--data-dir", directory]);
        Assert.True(exitCode == 1, $"exit code {exitCode}: {errorOutput}");
        // The message is checked from both ends, because the user id between them differs from
        // machine to machine.
        Assert.StartsWith($"Duskwall cannot start: {lockPath} belongs to the user {owner} (id ", errorOutput);
        Assert.EndsWith(
            $") and cannot be opened: its rights keep the user {player} out. It holds nothing: remove it once no game uses this " +
            "directory, or choose another data directory with --data-dir.",
            errorOutput.TrimEnd());
    }

    /// <summary>
    /// Modes are written as four octal digits: owner read and write is 384, which becomes "600" and
    /// then "0600".
    /// </summary>
    private IEnumerable<string> Rights() => Directory.EnumerateFileSystemEntries(directory, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(path => $"{Convert.ToString((int)File.GetUnixFileMode(path), 8).PadLeft(4, '0')} {Path.GetRelativePath(directory, path)}");

    private static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, program)));

    private static (int ExitCode, string ErrorOutput) Run(string[] command)
    {
        var start = new ProcessStartInfo("env", ["DOTNET_EnableDiagnostics=0", .. command]) { RedirectStandardError = true };
        using var process = Leftovers.Start(start);
        // The output is read to its end before waiting. The other way round, a child that filled
        // the pipe would block while this process waited for it to exit.
        var errorOutput = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errorOutput);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
