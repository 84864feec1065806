using System.Reactive.Concurrency;

namespace SavegameFramework;

public sealed class SavegameScheduler<T> : ISavegameScheduler, ISavegameReplacerService<T>
{
    private readonly IReadOnlyList<ISavegameSaver> _savers;
    private readonly ISavegameFileWriter _writer;
    private readonly ISavegameLogger _logger;
    private readonly Subject<Unit> _onBeforeSaving = new();
    private readonly HashSet<ISavegameSaver> _refusedAsTooLarge = [];
    private readonly Dictionary<ISavegameSaver, FailureStreak> _failures = [];
    private ISavegame<T>? _savegame;
    private bool _isEnabled = true;

    public SavegameScheduler(
        ISavegame<T> savegame,
        IReadOnlyList<ISavegameSaver> savers,
        ISavegameFileWriter writer,
        IDispatcher dispatcher,
        IScheduler scheduler,
        ISavegameLogger logger,
        IDisposer disposer)
    {
        _savegame = savegame;
        _savers = savers;
        _writer = writer;
        _logger = logger;

        dispatcher.OnApplicationPauseEnter().Subscribe(_ => SaveBeforeLeaving()).AddTo(disposer);
        dispatcher.OnApplicationQuit().Subscribe(_ => SaveBeforeLeaving()).AddTo(disposer);
        SaveOnSchedule(scheduler).AddTo(disposer);
    }

    public IObservable<Unit> OnBeforeSaving => _onBeforeSaving;

    private bool CanSave => _savegame is not null && _isEnabled;

    public void SaveAll()
    {
        try
        {
            _onBeforeSaving.OnNext(Unit.Default);
        }
        catch (Exception exception)
        {
            _logger.Error("Stamping the savegame failed; saving it as it is.", exception);
        }

        foreach (var saver in _savers)
            Save(saver);
    }

    public void Suspend() => _isEnabled = false;

    public void Resume()
    {
        _isEnabled = true;
        SaveAll();
    }

    public void ReplaceSavegame(ISavegame<T> savegame)
    {
        _savegame = savegame;
        SaveAll();
    }

    // The process may end at any moment after a pause or a quit, and would take the writer's worker with it.
    private void SaveBeforeLeaving()
    {
        if (CanSave)
            SaveAll();
        _writer.Flush();
    }

    /// <summary>
    /// Each saver saves at its due time and then every interval, counted from now, however late a frame or a write runs: a save
    /// that waited never pushes the next one back. Savers due in the same frame save in list order, so the primary file is taken
    /// before the backup's write holds up the frame.
    /// </summary>
    private IDisposable SaveOnSchedule(IScheduler scheduler)
    {
        // Started before the ticks, so that a tick never finds the clock short of its own time.
        var clock = scheduler.StartStopwatch();
        var due = _savers.Select(saver => saver.DueTime).ToArray();
        var tick = _savers.Aggregate(TimeSpan.Zero, (step, saver) => Divisor(Divisor(step, saver.DueTime), saver.Interval));
        return Observable.Interval(tick, scheduler).Subscribe(_ =>
        {
            var now = clock.Elapsed;
            foreach (var (index, saver) in _savers.Index())
            {
                if (now < due[index])
                    continue;

                // Times missed in a gap are skipped, as the clock's other timers skip them.
                var missed = saver.Interval > TimeSpan.Zero ? (now - due[index]).Ticks / saver.Interval.Ticks : 0;
                due[index] += TimeSpan.FromTicks(saver.Interval.Ticks * (missed + 1));
                if (CanSave)
                    Save(saver);
            }
        });
    }

    /// <summary>The longest step that lands on every multiple of both.</summary>
    private static TimeSpan Divisor(TimeSpan a, TimeSpan b)
    {
        var (x, y) = (Math.Abs(a.Ticks), Math.Abs(b.Ticks));
        while (y != 0)
            (x, y) = (y, x % y);
        return TimeSpan.FromTicks(x);
    }

    private void Save(ISavegameSaver saver)
    {
        var failures = _failures.TryGetValue(saver, out var streak) ? streak : _failures[saver] = new FailureStreak(saver.GetType().Name);
        try
        {
            if (_savegame is not null)
                saver.Save(_savegame);
            _refusedAsTooLarge.Remove(saver);
            if (failures.Succeeded() is { } recovered)
                _logger.Recovered(recovered);
        }
        catch (SavegameTooLargeException exception)
        {
            // The files keep the last savegame that fitted. Said once, not at every save, until a save fits again.
            if (_refusedAsTooLarge.Add(saver))
                _logger.Error("{0} wrote nothing, and the file keeps what it held: {1}", saver.GetType().Name, exception.Message);
        }
        catch (Exception exception)
        {
            // Told in full once; while it goes on failing at every interval, a line each time.
            if (failures.Failed(exception) is { } again)
                _logger.ErrorAgain(again);
            else
                _logger.Error("{0} failed to save.", exception, saver.GetType().Name);
        }
    }
}
