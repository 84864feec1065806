/*
 * Carries the reason, description and refused data of a failed load through a rejected promise
 * instead of a thrown exception. Specific errors derive from LoadError, and Reject turns any of
 * them into a promise of the type the caller expects.
 */
using Packages.Promises;

namespace SavegameFramework;

public enum LoadErrorReason
{
    Unknown = 0,
    SavegameVersionTooHigh = 1,
    NoFile = 2,
    JsonParsing = 3,
    JsonMigrationObjectCreation = 4,
    NoVersion = 5,
    SavegameCreationError = 6,
    MigrationError = 7,
    EmptyJsonString = 8,
    HardResetNeeded = 9,
}

/// <summary>Why a savegame could not be loaded.</summary>
public interface ILoadError
{
    string Text { get; }

    LoadErrorReason Reason { get; }

    string Description { get; }

    /// <summary>The text that was refused, where there is one.</summary>
    string Data { get; }
}

public class LoadError(LoadErrorReason reason, string description, string? data) : ILoadError
{
    protected const string LineBreak = "\r\n";

    public LoadError(Exception exception, string description, string? data)
        : this(LoadErrorReason.Unknown, exception, description, data)
    {
    }

    /// <summary>
    /// The exception's full text becomes part of the description; a null one adds nothing, but the
    /// line break stays.
    /// </summary>
    public LoadError(LoadErrorReason reason, Exception? exception, string description, string? data)
        : this(reason, description + LineBreak + exception, data)
    {
    }

    public LoadErrorReason Reason { get; } = reason;

    public string Description { get; } = description;

    /// <summary>
    /// Null becomes empty, so Text then ends with a line break.
    /// </summary>
    public string Data { get; } = data ?? "";

    public string Text => Description + LineBreak + Data;

    public IPromise<T, ILoadError> Reject<T>() => Promise.Reject<T, ILoadError>(this);
}
