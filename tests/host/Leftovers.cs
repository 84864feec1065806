using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duskwall.Tests;

/// <summary>
/// The processes and temporary folders that this process makes, so that none outlives it. On Linux the system kills a child
/// started here when this process dies, however it dies, and a shell removes the folders after a kill that allows no clean-up.
/// Each child leads a session of its own, so that an interrupt at the terminal reaches this process alone, which decides. After
/// <see cref="EndAtSignals"/>, an interrupt, a hang-up or a termination ends the children and the folders go with this process.
/// </summary>
public static class Leftovers
{
    private const string Tie = "/usr/bin/setpriv";
    private const string Apart = "/usr/bin/setsid";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static readonly Lock Gate = new();
    private static readonly HashSet<Process> Processes = [];
    private static readonly HashSet<string> Folders = [];
    private static readonly bool CanTie = OperatingSystem.IsLinux() && File.Exists(Tie) && File.Exists(Apart);
    private static int warned;

    // The system tells a child of its parent's death when the thread that started it ends, so a thread that lasts as long as the
    // process starts them all.
    private static readonly BlockingCollection<Action> Starts = StartingThread();

    private static readonly Lazy<StreamWriter?> Sweeper = new(StartSweeper);

    private static PosixSignalRegistration[]? signals;
    private static volatile bool isEnding;

    /// <summary>Whether a signal is ending this process: what fails from now on fails because its children are gone.</summary>
    public static bool IsEnding => isEnding;

    /// <summary>Starts a program that is killed with this process. Arguments go in the argument list.</summary>
    public static Process Start(ProcessStartInfo start)
    {
        if (start.Arguments.Length > 0)
        {
            throw new ArgumentException("Give the arguments as a list.", nameof(start));
        }

        // Behind the wrappers, a missing program would only show as their exit code.
        start.FileName = OperatingSystem.IsLinux() ? Locate(start.FileName) : start.FileName;
        if (CanTie)
        {
            // Neither wrapper forks: the child that this returns is the program itself.
            string[] tie = ["--pdeathsig", "KILL", "--", Apart, "--", start.FileName];
            for (var i = 0; i < tie.Length; i++)
            {
                start.ArgumentList.Insert(i, tie[i]);
            }

            start.FileName = Tie;
        }
        else if (OperatingSystem.IsLinux() && Interlocked.Exchange(ref warned, 1) == 0)
        {
            Console.Error.WriteLine($"warning: without {Tie} and {Apart}, children may outlive this process and share its interrupts");
        }

        var started = new TaskCompletionSource<Process>(TaskCreationOptions.RunContinuationsAsynchronously);
        Starts.Add(() =>
        {
            try
            {
                started.SetResult(Process.Start(start)!);
            }
            catch (Exception exception)
            {
                started.SetException(exception);
            }
        });
        var process = started.Task.GetAwaiter().GetResult();
        lock (Gate)
        {
            Processes.Add(process);
        }

        // A process disposed of can no longer be killed from here, and its pid would not be its own for long.
        process.EnableRaisingEvents = true;
        process.Exited += (_, _) => Forget(process);
        process.Disposed += (_, _) => Forget(process);
        return process;
    }

    /// <summary>A new folder in the temporary directory, removed at a signal or a kill unless <see cref="Delete"/> removed it before.</summary>
    public static string CreateFolder(string prefix)
    {
        var path = Directory.CreateTempSubdirectory(prefix).FullName;
        lock (Gate)
        {
            Folders.Add(path);
            Try(() => Sweeper.Value?.WriteLine(path));
        }

        return path;
    }

    public static void Delete(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        lock (Gate)
        {
            Folders.Remove(folder);
        }
    }

    /// <summary>
    /// From now on, an interrupt, a hang-up or a termination kills every child, removes every folder and ends this process with
    /// the code that a shell gives to that signal.
    /// </summary>
    /// <param name="first">Done before all that, such as ending a line left half-written on the terminal.</param>
    public static void EndAtSignals(Action? first = null)
    {
        if (signals is not null)
        {
            return;
        }

        (PosixSignal Signal, int Number)[] endings = [(PosixSignal.SIGHUP, 1), (PosixSignal.SIGINT, 2), (PosixSignal.SIGTERM, 15)];
        signals = Array.ConvertAll(endings, ending => PosixSignalRegistration.Create(ending.Signal, context =>
        {
            context.Cancel = true;
            isEnding = true;
            Try(() => first?.Invoke());
            EndAll();
            Environment.Exit(128 + ending.Number);
        }));
    }

    /// <summary>Kills every child that still runs and removes every folder, each as far as it can within a few seconds.</summary>
    public static void EndAll()
    {
        Process[] processes;
        lock (Gate)
        {
            processes = [.. Processes];
        }

        foreach (var process in processes)
        {
            Try(() => process.Kill());
        }

        var deadline = Stopwatch.StartNew();
        foreach (var process in processes)
        {
            Try(() => process.WaitForExit(TimeSpan.FromTicks(Math.Max(0, (Patience - deadline.Elapsed).Ticks))));
        }

        // The game in this process may still write into its folder while it goes.
        for (var attempt = 0; attempt < 10; attempt++, Thread.Sleep(100))
        {
            string[] folders;
            lock (Gate)
            {
                folders = [.. Folders];
            }

            if (folders.Length == 0)
            {
                break;
            }

            Array.ForEach(folders, folder => Try(() => Delete(folder)));
        }
    }

    /// <summary>The program's full path, found as the system would find it on PATH.</summary>
    private static string Locate(string program)
    {
        if (program.Contains('/'))
        {
            return File.Exists(program) ? program : throw new FileNotFoundException($"There is no program {program}.", program);
        }

        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        var directories = path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        return directories.Select(directory => Path.Combine(directory, program)).FirstOrDefault(File.Exists)
            ?? throw new FileNotFoundException($"The program {program} is not on the PATH; install it first.", program);
    }

    private static void Forget(Process process)
    {
        lock (Gate)
        {
            Processes.Remove(process);
        }
    }

    /// <summary>A child that has already gone, or a file that another has just removed, is no failure here.</summary>
    private static void Try(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// A shell that learns the folders on its input and, should that end without the word that this process ended as it should,
    /// removes what is left of them. A folder kept after a failure, to be looked into, is kept then too. After a signal it is the
    /// shell that has the last word, once nothing in this process can write into a folder any more.
    /// </summary>
    private static StreamWriter? StartSweeper()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        // It shares the terminal's group, whose interrupt or hang-up must not end it before its work.
        const string Script = """
            trap '' HUP INT TERM
            set --
            while IFS= read -r folder; do
              [ "$folder" = ended ] && exit 0
              for kept do
                shift
                [ -e "$kept" ] && set -- "$@" "$kept"
              done
              set -- "$@" "$folder"
            done
            rm -rf -- "$@"
            """;
        var sweeper = Process.Start(new ProcessStartInfo("sh", ["-c", Script])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var input = sweeper.StandardInput;
        input.AutoFlush = true;
        void Ended()
        {
            lock (Gate)
            {
                if (!isEnding)
                {
                    Try(() => input.WriteLine("ended"));
                }
            }
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => Ended();
        AppDomain.CurrentDomain.UnhandledException += (_, _) => Ended();
        return input;
    }

    private static BlockingCollection<Action> StartingThread()
    {
        var starts = new BlockingCollection<Action>();
        new Thread(() =>
        {
            foreach (var start in starts.GetConsumingEnumerable())
            {
                start();
            }
        })
        {
            IsBackground = true,
            Name = "Child starter",
        }.Start();
        return starts;
    }
}
