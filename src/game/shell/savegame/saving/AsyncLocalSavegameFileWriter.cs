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
    private readonly ConcurrentQueue<Exception> _failures = new();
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
        LogFailures();
    }

    public void Dispose() => Flush();

    private void WriteWaiting()
    {
        lock (accessLock)
        {
            try
            {
                // A run writes the newest data, if any: an older request left unwritten was superseded, which is no failure to report.
                if (Interlocked.Exchange(ref _waiting, null) is { } data)
                    AtomicFile.WriteAllText(_primaryPath, data);
            }
            catch (Exception exception)
            {
                // The log's sinks belong to the main thread.
                _failures.Enqueue(exception);
                MainThread.Post(LogFailures);
            }
        }
    }

    private void LogFailures()
    {
        while (_failures.TryDequeue(out var failure))
            logger.Error(failure);
    }
}
