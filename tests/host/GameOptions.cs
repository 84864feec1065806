namespace Duskwall.Tests;

/// <summary>How a <see cref="TestGame"/> starts.</summary>
public sealed record GameOptions
{
    public bool IsDebugBuild { get; init; }

    /// <summary>The text of savegame.json before the first start.</summary>
    public string? Savegame { get; init; }

    /// <summary>Tutorials take over input and suspend saving, so they are marked as completed on the way in unless this is set.</summary>
    public bool PlaysTutorials { get; init; }

    /// <summary>The date on the clock at the first start, if not the virtual clock's own.</summary>
    public DateTimeOffset? StartTime { get; init; }

    /// <summary>False leaves the game at its first frame, for tests of the start itself.</summary>
    public bool EnterLevel { get; init; } = true;

    /// <summary>Runs before every start, on the new engine: set preferences, write files, replace host services.</summary>
    public Action<Host>? Prepare { get; init; }

    /// <summary>Pieces of error messages that do not fail the test.</summary>
    public IReadOnlyList<string> AllowedErrors { get; init; } = [];
}
