/*
 * Supplies the button icons and the ad skip length, which AbstractAreaExpansionUnlockModel hands
 * to the facade around its timer.
 */
namespace Game.Features.Expansions;

public interface IBaseExpansionConfig
{
    int AdWatchSkipDurationSeconds { get; }
    Sprite ExpandButtonIcon { get; }
    Sprite ClaimButtonIcon { get; }
}

/// <summary>Serves both expansion tracks.</summary>
public sealed class BaseExpansionConfig : IBaseExpansionConfig, IValidatedConfig
{
    /// <summary>What one video takes off an expansion's building time.</summary>
    public int AdWatchSkipDurationSeconds { get; init; } = 1800;

    public required Sprite ExpandButtonIcon { get; init; }
    public required Sprite ClaimButtonIcon { get; init; }

    /// <summary>
    /// Zero or less is reported as a problem, because a watched video would then take nothing off
    /// the building time.
    /// </summary>
    public IEnumerable<string> FindProblems() => AdWatchSkipDurationSeconds > 0 ? [] : ["AdWatchSkipDurationSeconds must be above 0"];
}
