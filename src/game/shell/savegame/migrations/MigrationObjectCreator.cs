/*
 * Parses the fetched text into an editable tree, the step before MigrationService.
 */
using Packages.Promises;

namespace SavegameFramework;

/// <summary>An editable document and the version it had when it was fetched.</summary>
public sealed record MigrationObject(JsonMigrationObject JsonMigrationObject, int Version);

public interface IMigrationObjectCreator
{
    IPromise<MigrationObject, ILoadError> Create(SavegameJsonObject savegame);
}

public sealed class MigrationObjectCreator : IMigrationObjectCreator
{
    public IPromise<MigrationObject, ILoadError> Create(SavegameJsonObject savegame)
    {
        try
        {
            // The parse runs inside the try, so malformed text becomes a load error and no
            // exception reaches the caller. The version is the one the fetcher reported, not one
            // read from the tree.
            return Promise.Resolve<MigrationObject, ILoadError>(new(new JsonMigrationObject(savegame.JsonString), savegame.Version));
        }
        catch (Exception)
        {
            return SavegameLoadingMigrationError.JsonMigrationConversionFailed<MigrationObject>();
        }
    }
}
