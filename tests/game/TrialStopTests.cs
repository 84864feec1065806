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
        // A group of its own, with interrupts as a terminal delivers them, however the test runner was started.
        using var trials = Leftovers.Start(new ProcessStartInfo(
            "setsid", ["env", "--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "Duskwall.Trials.dll"), trial, "5"])
        {
            Environment = { ["TMPDIR"] = temporary },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        var errorOutput = new ConcurrentQueue<string>();
        trials.ErrorDataReceived += (_, line) => errorOutput.Enqueue(line.Data ?? "");
        trials.BeginErrorReadLine();
        List<Child> children = [];
        WaitUntil(() =>
        {
            children = Descendants(trials.Id);
            return trials.HasExited || (errorOutput.Any(line => line.StartsWith($"{trial}: 0 of 5 ", StringComparison.Ordinal))
                && Folders().Length > 0
                && (trial != "kills" || (children.Exists(child => child.Command.Contains("Duskwall.dll", StringComparison.Ordinal))
                    && children.Exists(child => child.Command.StartsWith("Xvfb", StringComparison.Ordinal)))));
        });
        Assert.False(trials.HasExited, string.Join('\n', errorOutput));

        Assert.Equal(0, kill(toGroup ? -trials.Id : trials.Id, signal));

        Assert.True(trials.WaitForExit(Patience), "The trials do not end.");
        Assert.Equal(code, trials.ExitCode);
        WaitUntil(() => !children.Exists(child => child.IsAlive) && Folders().Length == 0);
        Assert.Empty(children.Where(child => child.IsAlive).Select(child => child.Command));
        Assert.Empty(Folders());
    }

    private static void WaitUntil(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); !condition() && waiting.Elapsed < Patience; Thread.Sleep(200))
        {
        }
    }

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

    private sealed record Child(int Id, int Parent, string Started, string Command)
    {
        public bool IsAlive => Read($"{Id}") is { } now && now.Started == Started && !now.IsZombie;

        private bool IsZombie { get; init; }

        public static Child? Read(string id)
        {
            try
            {
                // The name in parentheses may hold spaces; the fields after it are plain.
                var stat = File.ReadAllText($"/proc/{id}/stat");
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                var command = File.ReadAllText($"/proc/{id}/cmdline").Replace('\0', ' ').Trim();
                return new Child(int.Parse(id), int.Parse(fields[1]), fields[19], command) { IsZombie = fields[0] == "Z" };
            }
            catch (Exception exception) when (exception is IOException or FormatException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }
}
