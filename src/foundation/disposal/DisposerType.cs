/*
 * Names the kinds of context a disposer can belong to and gives each a console colour for logs.
 */
namespace Frameworks.Utilities.Reactive.Disposers;

/// <summary>The context that owns a disposer.</summary>
public enum DisposerType
{
    Game = 0,
    Savegame = 1,
    Project = 2,

    /// <summary>The global context.</summary>
    VersionBlocking = 3,
    SubContext = 4,
    Level = 5,
}

public static class DisposerTypeExtensions
{
    /// <summary>
    /// Wraps the member's name in its colour, so Level and SubContext both come out orange. A value
    /// without an arm throws, so a new member needs one here as well.
    /// </summary>
    public static string ToColoredDisposerName(this DisposerType type) => type.ToString().Colorize(type switch
    {
        DisposerType.Game => LogColorizer.ConsoleBlue,
        DisposerType.Savegame => LogColorizer.ConsoleGreen,
        DisposerType.Project or DisposerType.VersionBlocking => LogColorizer.ConsoleMagenta,
        DisposerType.SubContext or DisposerType.Level => LogColorizer.ConsoleOrange,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    });
}
