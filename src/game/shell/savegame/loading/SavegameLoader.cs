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
            .ThenSelect(stored => converter.FromStorable(stored))
            .ThenContinueWith(document => PassCurrent(document) ?? migrationObjectCreator.Create(document).ThenContinueWith(migrationService.Migrate));

    /// <summary>
    /// A document of the current version needs no migration, and is passed on as it is rather than built as a tree and written out
    /// again, which took longer than reading it. One whose data is no object, such as an envelope whose data did not unpack, is
    /// refused here as it would be on creating the savegame, without a second pass over data that may be megabytes long.
    /// Any other one, or one that does not read, takes the migration's way, which finds what is wrong.
    /// </summary>
    private IPromise<SavegameJsonObject, ILoadError>? PassCurrent(SavegameJsonObject document)
    {
        if (document.Version != current.Version)
            return null;

        JsonToken kind;
        try
        {
            if (!JsonTree.ReadMembers(document.JsonString).TryGetValue("Data", out var data))
                return null;
            kind = data.Kind;
        }
        catch (JsonException)
        {
            return null;
        }

        return kind == JsonToken.StartObject
            ? Promise.Resolve<SavegameJsonObject, ILoadError>(document)
            : new SavegameCreationError(new InvalidDataException($"The savegame's data is no object but a {kind}.")).Reject<SavegameJsonObject>();
    }

    private IPromise<SavegameJsonObject, ILoadError> CheckVersion(SavegameJsonObject savegame) => savegame.Version > current.Version
        ? SavegameLoadingError.SavegameVersionTooHigh<SavegameJsonObject>(savegame.Version, current.Version, savegame.JsonString)
        : Promise.Resolve<SavegameJsonObject, ILoadError>(savegame);
}
