using System.Globalization;
using System.Runtime.InteropServices;

namespace Duskwall.Desktop;

/// <summary>
/// Ends the process when it is told to end and the main thread does not answer in time, as when a start is busy or waits on a
/// file. The game first gets its chance to quit and save; the end then waits for any file being written to be whole.
/// </summary>
/// <param name="grace">How long the main thread has to leave its loop.</param>
/// <param name="quitting">How long it then has to save and unload, however loaded the machine.</param>
public sealed class ProcessEnding(TimeSpan grace, TimeSpan quitting, Action<LogEntry> log, Action<int> exit)
{
    /// <summary>A frame takes a fraction of it.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);

    /// <summary>Far above the save on quitting and the unloading, even on a busy machine.</summary>
    public static readonly TimeSpan Quitting = TimeSpan.FromSeconds(60);

    /// <summary>Far above the write of the largest savegame.</summary>
    private static readonly TimeSpan WriteWait = TimeSpan.FromSeconds(5);

    private readonly ManualResetEventSlim answered = new();
    private readonly ManualResetEventSlim ended = new();
    private int isAsked;

    /// <summary>Any thread may call this; only the first call counts.</summary>
    public void Ask(PosixSignal signal)
    {
        if (Interlocked.Exchange(ref isAsked, 1) == 0)
        {
            new Thread(() => EndUnlessAnswered(signal)) { IsBackground = true, Name = "Ending" }.Start();
        }
    }

    /// <summary>The main thread has left its loop and is quitting: it is no longer stuck, so the game's own quit is left to save.</summary>
    public void MarkAnswered() => answered.Set();

    /// <summary>The main thread has quit, saved and unloaded the game.</summary>
    public void MarkEnded()
    {
        answered.Set();
        ended.Set();
    }

    /// <summary>The shell's exit status for a process ended by the signal.</summary>
    public static int ExitCode(PosixSignal signal) => 128 + signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        PosixSignal.SIGQUIT => 3,
        _ => 15,
    };

    private void EndUnlessAnswered(PosixSignal signal)
    {
        if (answered.Wait(grace))
        {
            if (ended.Wait(quitting))
            {
                return;
            }

            log(new LogEntry(LogType.Warning, string.Create(
                CultureInfo.InvariantCulture,
                $"Duskwall ends on {signal} without its main thread, which did not finish quitting within {quitting.TotalSeconds:0.#} s; what it had not saved yet is lost.")));
        }
        else
        {
            log(new LogEntry(LogType.Warning, string.Create(
                CultureInfo.InvariantCulture,
                $"Duskwall ends on {signal} without its main thread, which did not answer within {grace.TotalSeconds:0.#} s; what it had not saved yet is lost.")));
        }

        var (hold, isQuiet) = AtomicFile.HoldWrites(WriteWait);
        if (!isQuiet)
        {
            log(new LogEntry(LogType.Warning, "A file was still being written; the file as it stood before is kept."));
        }

        using (hold)
        {
            exit(ExitCode(signal));
        }
    }
}
