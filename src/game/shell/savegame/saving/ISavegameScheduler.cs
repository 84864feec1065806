namespace SavegameFramework;

public interface ISavegameScheduler
{
    /// <summary>Announces a save of everything, so that features can stamp their records. Periodic saves are not announced.</summary>
    IObservable<Unit> OnBeforeSaving { get; }

    /// <summary>Writes to every destination at once, even while suspended.</summary>
    void SaveAll();

    /// <summary>Stops the periodic saves and those on pause and quit.</summary>
    void Suspend();

    void Resume();
}

public interface ISavegameReplacerService<in T>
{
    void ReplaceSavegame(ISavegame<T> savegame);
}
