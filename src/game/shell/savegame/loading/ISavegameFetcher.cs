using Packages.Promises;

namespace SavegameFramework;

public interface ISavegameFetcher
{
    IPromise<SavegameJsonObject, ILoadError> Fetch();
}

/// <summary>The binding ids of the primary file's fetcher and the backup's.</summary>
public enum LoadingContext
{
    Local = 0,
    Backup = 1,
}
