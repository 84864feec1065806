/*
 * Checks how ProcessEnding ends the process after a signal when the main thread is silent,
 * finishes in time, or answers and then takes too long, and that it waits for a file still being
 * written. Ending builds it with callbacks that record log lines and the exit status in place of a
 * real exit, so the tests can wait on exited. The bounds run in real time.
 */
using System.Runtime.InteropServices;
using Duskwall.Desktop;

namespace Duskwall.Tests.Desktop;

public sealed class ProcessEndingTests : IDisposable
{
    /// <summary>
    /// Grace bounds the wait for the main thread's answer and is short to keep the tests quick.
    /// Patience only stops a broken test from hanging.
    /// </summary>
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string directory = Directory.CreateTempSubdirectory("duskwall-").FullName;
    private readonly List<string> log = [];
    /// <summary>
    /// Continuations run asynchronously, so the rest of a test does not run on the thread that
    /// reports the exit.
    /// </summary>
    private readonly TaskCompletionSource<int> exited = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData(PosixSignal.SIGTERM, 143)]
    [InlineData(PosixSignal.SIGINT, 130)]
    public async Task A_main_thread_that_does_not_answer_is_done_without_and_the_process_ends_with_the_signals_status(
        PosixSignal signal, int status)
    {
        var ending = Ending();
        ending.Ask(signal);
        // A repeated signal must not bring a second forced ending: the log may hold just one such
        // line.
        ending.Ask(signal);

        // The status is 128 plus the signal's number: 15 for SIGTERM gives 143, 2 for SIGINT gives
        // 130.
        Assert.Equal(status, await exited.Task.WaitAsync(Patience));
        // Only the ending's own lines count: a write by anything else in the process may add that it was waited for.
        Assert.Contains($"ends on {signal} without its main thread", Assert.Single(log, line => line.Contains("without its main thread")));
    }

    [Fact]
    public async Task A_main_thread_that_ends_the_game_in_time_is_left_to_it()
    {
        var ending = Ending();
        ending.Ask(PosixSignal.SIGTERM);
        ending.MarkEnded();

        // Five times the grace has passed, so a forced ending would have shown by now.
        await Task.Delay(Grace * 5);
        Assert.False(exited.Task.IsCompleted);
    }

    [Fact]
    public async Task A_main_thread_that_has_answered_is_given_the_long_bound_to_save_and_then_no_more()
    {
        // Ten times the grace is 1 s, the figure expected in the log line below.
        var ending = Ending(quitting: Grace * 10);
        ending.Ask(PosixSignal.SIGTERM);
        ending.MarkAnswered();

        // At 500 ms the 100 ms grace is long over but the 1 s bound is not, so an exit here would
        // mean that the answer was ignored.
        await Task.Delay(Grace * 5);
        Assert.False(exited.Task.IsCompleted);
        Assert.Empty(log);

        Assert.Equal(143, await exited.Task.WaitAsync(Patience));
        Assert.Contains("did not finish quitting within 1 s", Assert.Single(log, line => line.Contains("without its main thread")));
    }

    [Fact]
    public async Task The_end_waits_for_a_file_being_written_to_be_whole()
    {
        var path = Path.Combine(directory, "savegame.json");
        File.WriteAllText(path, "old");
        var (started, release) = (new TaskCompletionSource(), new TaskCompletionSource());
        // The writer stops halfway, with "ne" written, until the test releases it. This makes sure
        // that the signal arrives in the middle of a write.
        var writing = Task.Run(() => AtomicFile.Write(path, stream =>
        {
            stream.Write("ne"u8);
            started.SetResult();
            release.Task.Wait();
            stream.Write("w"u8);
        }));
        await started.Task.WaitAsync(Patience);

        Ending().Ask(PosixSignal.SIGTERM);
        await Task.Delay(Grace * 5);
        Assert.False(exited.Task.IsCompleted);

        release.SetResult();
        // Once the exit is reported the file must already read "new", not "old" or "ne".
        await exited.Task.WaitAsync(Patience);
        Assert.Equal("new", File.ReadAllText(path));
        await writing.WaitAsync(Patience);
    }

    /// <summary>The exit is only recorded, so the hold on writes ends with it, as the process would.</summary>
    private ProcessEnding Ending(TimeSpan? quitting = null) =>
        new(Grace, quitting ?? Patience, entry => log.Add(entry.Message), code => exited.TrySetResult(code));
}
