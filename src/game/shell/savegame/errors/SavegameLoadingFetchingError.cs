using Packages.Promises;

namespace SavegameFramework;

public sealed class SavegameLoadingFetchingError : LoadError
{
    private SavegameLoadingFetchingError(LoadErrorReason reason, string description)
        : base(reason, description, null)
    {
    }

    private SavegameLoadingFetchingError(LoadErrorReason reason, Exception? exception, string description, string? data)
        : base(reason, exception, description, data)
    {
    }

    public static IPromise<T, ILoadError> NoFile<T>() =>
        new SavegameLoadingFetchingError(LoadErrorReason.NoFile, "Could not find the savegame file.").Reject<T>();

    /// <summary>A directory stands in the file's place: no file, though it is named, and set aside like a damaged one.</summary>
    public static IPromise<T, ILoadError> NoFile<T>(NotAFileException exception) =>
        new SavegameLoadingFetchingError(LoadErrorReason.NoFile, $"The local file {exception.Message}.") { IsSomethingElse = true }.Reject<T>();

    /// <summary>Something that is no file stands under the name: it is named in the log even on a first start.</summary>
    public bool IsSomethingElse { get; private init; }

    public static IPromise<T, ILoadError> EmptyJson<T>() =>
        new SavegameLoadingFetchingError(LoadErrorReason.EmptyJsonString, "The Json contained in the local file is empty.").Reject<T>();

    public static IPromise<T, ILoadError> ReadingError<T>(Exception exception) =>
        CreateError<T>("Error when reading the local file:", null, exception, LoadErrorReason.Unknown);

    /// <summary>Refused like a file that does not parse, without reading it.</summary>
    public static IPromise<T, ILoadError> FileTooLarge<T>(RefusedFileException exception) =>
        new SavegameLoadingFetchingError(LoadErrorReason.JsonParsing, $"The local file {exception.Message}.").Reject<T>();

    /// <summary>Refused like a text that does not parse, without parsing it.</summary>
    public static IPromise<T, ILoadError> TextTooLarge<T>(SavegameTooLargeException exception) =>
        new SavegameLoadingFetchingError(LoadErrorReason.JsonParsing, exception.Message).Reject<T>();

    public static IPromise<T, ILoadError> JsonParsingError<T>(Exception exception, string json) =>
        CreateError<T>("Error when parsing JSON string: ", json, exception, LoadErrorReason.JsonParsing);

    /// <param name="json">A text that parses as a JSON object. It is quoted indented, as a tree of it writes it.</param>
    public static IPromise<T, ILoadError> JsonWithoutAVersion<T>(string json, Exception? exception = null) =>
        CreateError<T>("The JObject did not contain any version information: ", JsonTree.Parse(json).ToString(), exception, LoadErrorReason.NoVersion);

    private static IPromise<T, ILoadError> CreateError<T>(string description, string? data, Exception? exception, LoadErrorReason reason) =>
        new SavegameLoadingFetchingError(reason, exception, description, data).Reject<T>();
}
