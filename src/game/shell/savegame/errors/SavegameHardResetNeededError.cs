using Packages.Promises;

namespace SavegameFramework;

/// <summary>The savegame is too old to migrate. Its data is the document as far as it was migrated.</summary>
public sealed class SavegameHardResetNeededError(string document)
    : LoadError(LoadErrorReason.HardResetNeeded, "hard reset required", document)
{
    public static IPromise<T, ILoadError> HardResetNeeded<T>(string document) => new SavegameHardResetNeededError(document).Reject<T>();
}
