/*
 * Reports a failed object creation with its exception, quoting no data.
 */
namespace SavegameFramework;

public sealed class SavegameCreationError(Exception exception)
    : LoadError(LoadErrorReason.SavegameCreationError, exception, "Creating the savegame object from its JSON failed:", null);
