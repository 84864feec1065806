using Packages.Promises;
using SavegameFramework;

namespace Game.Features.SavegameSystem;

public interface ISavegameHardResetService
{
    /// <summary>Answers a savegame too old to migrate with a new one that records the reset; passes any other error on.</summary>
    IPromise<Savegame, ILoadError> TryCatchHardResetError(ILoadError error);
}

public sealed class SavegameHardResetService(ISavegameFactory factory, ICurrentSavegameVersionProvider current) : ISavegameHardResetService
{
    public IPromise<Savegame, ILoadError> TryCatchHardResetError(ILoadError error)
    {
        if (error is not SavegameHardResetNeededError)
            return Promise.Reject<Savegame, ILoadError>(error);

        // Read first: creating a savegame is announced, and must not be if the old document turns out to be unusable.
        var history = CreateResetHistory(new JsonMigrationObject(error.Data));
        var savegame = factory.CreateNew();
        savegame.ResetHistorySavegame = history;
        return Promise.Resolve<Savegame, ILoadError>(savegame);
    }

    private ResetHistorySavegame CreateResetHistory(JsonMigrationObject document)
    {
        var earlier = document.Get<ResetHistorySavegame>(nameof(ISavegame.ResetHistorySavegame))?.ResetEntries ?? [];
        var reset = new ResetHistoryEntrySavegame
        {
            CreatedAtUtc = Time.Clock.GetUtcNow().UtcDateTime,
            FromVersion = document.GetInt(nameof(ISavegame.Version)),
            ToVersion = current.Version,
        };
        return new ResetHistorySavegame { ResetEntries = [.. earlier.Where(entry => entry is not null), reset] };
    }
}
