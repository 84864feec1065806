/*
 * Reads a savegame file and turns each way that can fail into a load error, so that the caller
 * gets a rejected promise and not an exception. The base class does the reading and passes the
 * text to the utility, which finds its version. The derived classes choose the primary or the
 * backup path, which is fixed when the fetcher is constructed; one of them also orders its read
 * against a writer.
 */
using Packages.Promises;

namespace SavegameFramework;

public abstract class SavegameFileFetcher(ISavegameFetcherUtility utility, string path) : ISavegameFetcher
{
    /// <summary>A larger file is refused unread, as a damaged one. See <see cref="SavegameLimit"/>.</summary>
    public const long MaxFileBytes = SavegameLimit.MaxBytes;

    public virtual IPromise<SavegameJsonObject, ILoadError> Fetch()
    {
        string json;
        try
        {
            json = LimitedFile.ReadAllText(path, MaxFileBytes);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return SavegameLoadingFetchingError.NoFile<SavegameJsonObject>();
        }
        catch (NotAFileException exception) when (exception.IsDirectory)
        {
            // A directory at the path counts as no file, but its exception goes along, so the
            // error still tells it from a plain absence.
            return SavegameLoadingFetchingError.NoFile<SavegameJsonObject>(exception);
        }
        catch (RefusedFileException exception)
        {
            return SavegameLoadingFetchingError.FileTooLarge<SavegameJsonObject>(exception);
        }
        catch (Exception exception)
        {
            return SavegameLoadingFetchingError.ReadingError<SavegameJsonObject>(exception);
        }

        // Empty text gets its own error before any parsing, as the loader service treats it as
        // nothing to load.
        return json.Length == 0 ? SavegameLoadingFetchingError.EmptyJson<SavegameJsonObject>() : utility.ConvertToFetchResult(json);
    }
}

public sealed class LocalSavegameFetcher(ISavegameFetcherUtility utility, ISavegamePathProvider paths)
    : SavegameFileFetcher(utility, paths.GetCompleteInternalPath());

public sealed class LocalBackupSavegameFetcher(ISavegameFetcherUtility utility, ISavegamePathProvider paths)
    : SavegameFileFetcher(utility, paths.GetCompleteBackupPath());

/// <summary>Reads the primary file beside a writer that works on another thread.</summary>
public sealed class AsyncLocalSavegameFetcher(
    ISavegameFetcherUtility utility, ISavegamePathProvider paths, SavegameAccessLock accessLock, ISavegameFileWriter writer)
    : SavegameFileFetcher(utility, paths.GetCompleteInternalPath())
{
    public override IPromise<SavegameJsonObject, ILoadError> Fetch()
    {
        // The reload after a replacement must find the replacement, even if its write has not begun.
        writer.Flush();
        // The base reads and checks the text before it returns, so the lock covers the whole read.
        lock (accessLock)
            return base.Fetch();
    }
}
