/*
 * Covers an unexpected exception, filed under the reason Unknown, and a savegame newer than the
 * client supports.
 */
using Packages.Promises;

namespace SavegameFramework;

public sealed class SavegameLoadingError : LoadError
{
    public SavegameLoadingError(Exception exception)
        : base(exception, "Unhandled error while loading the savegame:", null)
    {
    }

    private SavegameLoadingError(LoadErrorReason reason, string description, string data)
        : base(reason, description, data)
    {
    }

    /// <summary>
    /// Keeps the refused JSON as data, so it follows the description in Text and can reach the
    /// support mail.
    /// </summary>
    public static IPromise<T, ILoadError> SavegameVersionTooHigh<T>(int version, int maxVersion, string json) =>
        new SavegameLoadingError(
            LoadErrorReason.SavegameVersionTooHigh,
            $"Savegame version {version} is too high to migrate. Max version: {maxVersion}.",
            json).Reject<T>();
}
