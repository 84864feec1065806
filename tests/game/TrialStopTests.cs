using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duskwall.Tests;

/// <summary>The trials tool, stopped as a user stops it in the middle of its kills, leaves no game, display or folder behind.</summary>
public sealed class TrialStopTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly string temporary = Directory.CreateTempSubdirectory("duskwall-trials-").FullName;

    public void Dispose() => Directory.Delete(temporary, recursive: true);

    [Theory]
    [InlineData("kills", 15, false, 143)] // a plain kill
    [InlineData("kills", 2, true, 130)] // Ctrl-C, which reaches the whole group in the foreground
    [InlineData("kills", 9, false, 137)] // a kill that allows no clean-up at all
    [InlineData("soak", 15, false, 143)] // a game in the trials' own process, writing to its folder
    [InlineData("soak", 2, true, 130)]
    public void Trials_stopped_by_a_signal_end_their_games_and_displays_and_remove_their_folders(
        string trial, int signal, bool toGroup, int code)
    {
        // Interrupts as a terminal delivers them, however the test runner was started; the trials lead a group of their own.
        using var trials = Leftovers.Start(new ProcessStartInfo(
            "env", ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "Duskwall.Trials.dll"), trial, "5"])
        {
            Environment = { ["TMPDIR"] = temporary },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        var errorOutput = new ConcurrentQueue<string>();
        trials.ErrorDataReceived += (_, line) => errorOutput.Enqueue(line.Data ?? "");
        trials.BeginErrorReadLine();
        List<Child> children = [];
        Assert.True(
            WaitUntil(() =>
            {
                children = Descendants(trials.Id);
                return trials.HasExited || (errorOutput.Any(line => line.StartsWith($"{trial}: 0 of 5 ", StringComparison.Ordinal))
                    && Folders().Length > 0
                    && (trial != "kills" || (children.Exists(child => child.Command.Contains("Duskwall.dll", StringComparison.Ordinal))
                        && children.Exists(child => child.Program == "Xvfb"))));
            }),
            $"The trial does not get under way:\n{string.Join('\n', errorOutput)}");
        Assert.False(trials.HasExited, string.Join('\n', errorOutput));

        // An interrupt at the terminal is for the trials to handle; a game or display that got it too could end first and fail
        // the trial before the trials know that they are stopping.
        var withTheTrials = children.Where(child => child.Group == Child.Read($"{trials.Id}")?.Group
            && (child.Program == "Xvfb" || child.Command.Contains("Duskwall.dll", StringComparison.Ordinal)));
        Assert.Empty(withTheTrials.Select(child => child.Command));

        Assert.Equal(0, kill(toGroup ? -trials.Id : trials.Id, signal));

        Assert.True(trials.WaitForExit(Patience), "The trials do not end.");
        Assert.Equal(code, trials.ExitCode);

        // Children started after the look above, or handed to another parent, still carry the trials' temporary directory.
        string[] LeftBehind() => [.. Carriers(), .. children.Where(child => child.IsAlive).Select(child => child.Command), .. Folders()];
        Assert.True(WaitUntil(() => LeftBehind().Length == 0), $"Left behind: {string.Join(", ", LeftBehind())}");
    }

    [Fact]
    public void A_program_that_is_not_there_fails_at_its_start_by_name()
    {
        var missing = Assert.Throws<FileNotFoundException>(() => Leftovers.Start(new ProcessStartInfo("duskwall-no-such-program")));
        Assert.Contains("duskwall-no-such-program", missing.Message, StringComparison.Ordinal);
    }

    private static bool WaitUntil(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience; Thread.Sleep(200))
        {
            if (condition())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The living processes whose environment names this test's temporary directory.</summary>
    private List<string> Carriers() =>
        [.. Directory.GetDirectories("/proc").Select(path => Path.GetFileName(path)).Where(id => id.All(char.IsAsciiDigit)).Where(id =>
        {
            try
            {
                return File.ReadAllText($"/proc/{id}/environ").Split('\0').Contains($"TMPDIR={temporary}")
                    && Child.Read(id) is { IsAlive: true };
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }).Select(id => Child.Read(id)?.Command ?? id)];

    /// <summary>Every process below the given one, each known by when it started, so that a number used again is not taken for it.</summary>
    private static List<Child> Descendants(int root)
    {
        var all = Directory.GetDirectories("/proc").Select(path => Child.Read(Path.GetFileName(path))).OfType<Child>().ToList();
        var found = new List<Child>();
        for (var parents = new HashSet<int> { root }; parents.Count > 0;)
        {
            var next = all.Where(child => parents.Contains(child.Parent)).ToList();
            found.AddRange(next);
            parents = [.. next.Select(child => child.Id)];
        }

        return found;
    }

    private string[] Folders() => Directory.GetDirectories(temporary, "duskwall-*");

    [DllImport("libc")]
    private static extern int kill(int pid, int signal);

    private sealed record Child(int Id, int Parent, int Group, string Started, string Command)
    {
        public bool IsAlive => Read($"{Id}") is { } now && now.Started == Started && !now.IsZombie;

        /// <summary>The name of the program, without the folder that it was found in.</summary>
        public string Program => Path.GetFileName(Command.Split(' ')[0]);

        private bool IsZombie { get; init; }

        public static Child? Read(string id)
        {
            try
            {
                // The name in parentheses may hold spaces; the fields after it are plain.
                var stat = File.ReadAllText($"/proc/{id}/stat");
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                var command = File.ReadAllText($"/proc/{id}/cmdline").Replace('\0', ' ').Trim();
                return new Child(int.Parse(id), int.Parse(fields[1]), int.Parse(fields[2]), fields[19], command)
                {
                    IsZombie = fields[0] == "Z",
                };
            }
            catch (Exception exception) when (exception is IOException or FormatException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }
}
