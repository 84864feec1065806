using Newtonsoft.Json;
using Packages.Promises;

namespace SavegameFramework;

/// <summary>Turns a stored text into the savegame document at the current version. The promises settle within the call.</summary>
public interface ISavegameLoader
{
    IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ISavegameFetcher fetcher);

    IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ITextSavegameFetcher fetcher, string text);
}

public interface ICurrentSavegameVersionProvider
{
    int Version { get; }
}

public sealed class SavegameLoader(
    ICurrentSavegameVersionProvider current,
    IMigrationObjectCreator migrationObjectCreator,
    IMigrationService migrationService,
    ISavegameConverter converter) : ISavegameLoader
{
    public IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ISavegameFetcher fetcher) => Load(fetcher.Fetch);

    public IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ITextSavegameFetcher fetcher, string text) =>
        Load(() => fetcher.Fetch(text));

    private IPromise<SavegameJsonObject, ILoadError> Load(Func<IPromise<SavegameJsonObject, ILoadError>> fetch) =>
        Promise.Resolve()
            .ThenContinueWith(fetch)
            .ThenContinueWith(fetched => CheckVersion(fetched))
            .ThenContinueWith(stored => Unpack(stored))
            .ThenContinueWith(document => IsCurrent(document)
                ? Promise.Resolve<SavegameJsonObject, ILoadError>(document)
                : migrationObjectCreator.Create(document).ThenContinueWith(migrationService.Migrate));

    /// <summary>
    /// A sound document of the current version needs no migration, and is passed on as it is rather than built as a tree and
    /// written out again, which took longer than reading it. Any other one takes the migration's way, which finds what is wrong.
    /// </summary>
    private bool IsCurrent(SavegameJsonObject document)
    {
        try
        {
            return document.Version == current.Version && JsonTree.ReadMembers(document.JsonString).ContainsKey("Data");
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Refused as a document that does not make a savegame, as it was before its data was checked on unpacking.</summary>
    private IPromise<SavegameJsonObject, ILoadError> Unpack(SavegameJsonObject stored)
    {
        try
        {
            return Promise.Resolve<SavegameJsonObject, ILoadError>(converter.FromStorable(stored));
        }
        catch (InvalidDataException exception)
        {
            return new SavegameCreationError(exception).Reject<SavegameJsonObject>();
        }
    }

    private IPromise<SavegameJsonObject, ILoadError> CheckVersion(SavegameJsonObject savegame) => savegame.Version > current.Version
        ? SavegameLoadingError.SavegameVersionTooHigh<SavegameJsonObject>(savegame.Version, current.Version, savegame.JsonString)
        : Promise.Resolve<SavegameJsonObject, ILoadError>(savegame);
}
