/*
 * Holds the module settings: two button icons and the time one video saves, which is 1800 seconds,
 * or half an hour, unless set.
 */
namespace Game.Features.Modules;

public interface IModulesConfig
{
    int AdWatchSkipDurationSeconds { get; }
    Sprite ClaimButtonIcon { get; }
    Sprite UnlockButtonIcon { get; }
}

public sealed class ModulesConfig : IModulesConfig, IValidatedConfig
{
    /// <summary>What one video takes off a module's building time.</summary>
    public int AdWatchSkipDurationSeconds { get; init; } = 1800;

    public required Sprite ClaimButtonIcon { get; init; }
    public required Sprite UnlockButtonIcon { get; init; }

    /// <summary>
    /// An empty result means there is nothing to report.
    /// </summary>
    public IEnumerable<string> FindProblems() => AdWatchSkipDurationSeconds > 0 ? [] : ["AdWatchSkipDurationSeconds must be above 0"];
}
