using System.Reactive.Concurrency;

namespace SavegameFramework;

public sealed class SavegameScheduler<T> : ISavegameScheduler, ISavegameReplacerService<T>
{
    private readonly IReadOnlyList<ISavegameSaver> _savers;
    private readonly ISavegameFileWriter _writer;
    private readonly ISavegameLogger _logger;
    private readonly Subject<Unit> _onBeforeSaving = new();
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
        foreach (var saver in savers)
            Observable.Timer(saver.DueTime, saver.Interval, scheduler).Where(_ => CanSave).Subscribe(_ => Save(saver)).AddTo(disposer);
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

    private void Save(ISavegameSaver saver)
    {
        try
        {
            if (_savegame is not null)
                saver.Save(_savegame);
        }
        catch (Exception exception)
        {
            _logger.Error("{0} failed to save.", exception, saver.GetType().Name);
        }
    }
}
