using System.Collections.Concurrent;

namespace SavegameFramework;

/// <summary>Held while the primary file is written or read.</summary>
public sealed class SavegameAccessLock;

/// <summary>
/// Writes the primary file on a worker. Only the newest request waits, and it is taken under the lock, so whichever thread
/// gets there first writes it and older data can never follow newer data.
/// </summary>
public sealed class AsyncLocalSavegameFileWriter(ISavegameLogger logger, SavegameAccessLock accessLock, ISavegamePathProvider paths)
    : ISavegameFileWriter, IDisposable
{
    private readonly string _primaryPath = paths.GetCompleteInternalPath();
    private readonly string _backupPath = paths.GetCompleteBackupPath();
    private readonly ConcurrentQueue<Action> _reports = new();
    private readonly FailureStreak _failures = new("writing the savegame");
    private string? _waiting;

    public void WriteSavegame(string data)
    {
        Volatile.Write(ref _waiting, data);
        Task.Run(WriteWaiting);
    }

    public void WriteBackup(string data) => AtomicFile.WriteAllText(_backupPath, data);

    public void Flush()
    {
        WriteWaiting();
        LogReports();
    }

    public void Dispose() => Flush();

    private void WriteWaiting()
    {
        lock (accessLock)
        {
            // Under the lock, so that the streak counts the writes in the order they were made.
            try
            {
                // A run writes the newest data, if any: an older request left unwritten was superseded, which is no failure to report.
                if (Interlocked.Exchange(ref _waiting, null) is { } data)
                {
                    AtomicFile.WriteAllText(_primaryPath, data);
                    if (_failures.Succeeded() is { } recovered)
                        Report(() => logger.Recovered(recovered));
                }
            }
            catch (Exception exception)
            {
                // A directory made read-only fails every save: the story is told once, then a line for each time.
                var again = _failures.Failed(exception);
                Report(again is null
                    ? () => logger.Error("Writing the savegame failed: {0}", exception, exception.Message)
                    : () => logger.ErrorAgain(again));
            }
        }
    }

    // The log's sinks belong to the main thread.
    private void Report(Action report)
    {
        _reports.Enqueue(report);
        MainThread.Post(LogReports);
    }

    private void LogReports()
    {
        while (_reports.TryDequeue(out var report))
            report();
    }
}
