/*
 * Builds the errors of the migration step through static factories, each returning an already
 * rejected promise.
 */
using Packages.Promises;

namespace SavegameFramework;

public sealed class SavegameLoadingMigrationError(
    string text, Exception? exception, LoadErrorReason reason, JsonMigrationObject? document = null)
    : LoadError(reason, exception, text, document?.ToString())
{
    public static IPromise<T, ILoadError> JsonMigrationConversionFailed<T>() =>
        new SavegameLoadingMigrationError(
            "Tried to migrate a savegame, but the JsonMigrationObject could not get created.",
            null,
            LoadErrorReason.JsonMigrationObjectCreation).Reject<T>();

    /// <summary>
    /// An inner exception is reported in place of its wrapper, and its presence also leaves the
    /// document out: a wrapped failure has empty data, a bare one quotes the document. The
    /// exception is already in the text, hence the null.
    /// </summary>
    public static IPromise<T, ILoadError> ErrorWhileMigrating<T>(int from, int to, Exception exception, JsonMigrationObject document) =>
        new SavegameLoadingMigrationError(
            $"Migration failed while migrating from version {from} to {to}.{LineBreak}{exception.InnerException ?? exception}",
            null,
            LoadErrorReason.MigrationError,
            exception.InnerException is null ? document : null).Reject<T>();

    /// <summary>
    /// Attaches no document, so the two version numbers are all it tells.
    /// </summary>
    public static IPromise<T, ILoadError> SavegameVersionTooHigh<T>(int from, int to) =>
        new SavegameLoadingMigrationError(
            $"Tried to migrate a savegame of version {from}, but max client version is {to}.",
            null,
            LoadErrorReason.SavegameVersionTooHigh).Reject<T>();
}
