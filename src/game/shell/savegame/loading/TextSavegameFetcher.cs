/*
 * Turns savegame text that the caller already holds into a fetch result by handing it to the
 * shared fetcher utility.
 */
using Packages.Promises;

namespace SavegameFramework;

public interface ITextSavegameFetcher
{
    IPromise<SavegameJsonObject, ILoadError> Fetch(string text);
}

public sealed class TextSavegameFetcher(ISavegameFetcherUtility utility) : ITextSavegameFetcher
{
    public IPromise<SavegameJsonObject, ILoadError> Fetch(string text) => utility.ConvertToFetchResult(text);
}
