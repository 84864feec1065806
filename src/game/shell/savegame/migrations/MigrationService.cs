/*
 * Raises a fetched document to the current version by running the numbered migrations one after
 * another. The constructor checks that the chain is complete, so a gap shows at startup and not on
 * a player's old savegame. Migrate returns the new text, a reset request or a load error, and does
 * not throw for a failing migration.
 */
using Packages.Promises;

namespace SavegameFramework;

public interface IMigrationService
{
    IPromise<SavegameJsonObject, ILoadError> Migrate(MigrationObject savegame);
}

public sealed class MigrationService : IMigrationService
{
    private const int FirstMigration = 2;

    private readonly ICurrentSavegameVersionProvider _current;
    private readonly Dictionary<int, IMigration> _migrations;

    public MigrationService(ICurrentSavegameVersionProvider current, IEnumerable<IMigration> migrations)
    {
        _current = current;
        // Two migrations with the same number throw here.
        _migrations = migrations.ToDictionary(migration => migration.Number);
        for (var number = FirstMigration; number <= current.Version; number++)
        {
            if (!_migrations.ContainsKey(number))
                throw new ArgumentException($"Not all Migration scripts where provided for the current version missing {number}");
        }
    }

    public IPromise<SavegameJsonObject, ILoadError> Migrate(MigrationObject savegame)
    {
        var (document, from) = savegame;
        var to = _current.Version;
        try
        {
            if (!document.Exists("Data"))
                throw new ArgumentException("Missing [Data] property");

            // From version 1 to 4 this runs 2, 3 and 4, unless one throws. At version 4 nothing
            // runs and the document is only printed again.
            for (var number = from + 1; number <= to; number++)
            {
                document = _migrations[number].Migrate(document);
                // Set needs an existing top-level Version; without one the migration ends as a
                // load error.
                document.Set("Version", number);
            }

            return Promise.Resolve<SavegameJsonObject, ILoadError>(new(to, document.ToString()));
        }
        catch (HardSavegameResetNeededException)
        {
            // Migrations edit the tree in place, so this text includes the edits made before the
            // throw.
            return SavegameHardResetNeededError.HardResetNeeded<SavegameJsonObject>(document.ToString());
        }
        catch (Exception exception)
        {
            return SavegameLoadingMigrationError.ErrorWhileMigrating<SavegameJsonObject>(from, to, exception, document);
        }
    }
}
