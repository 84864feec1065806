namespace SavegameFramework;

/// <summary>One entry for each time a savegame too old to migrate was replaced by a new one.</summary>
public sealed class ResetHistorySavegame
{
    public List<ResetHistoryEntrySavegame> ResetEntries { get; set; } = null!;
}

public sealed class ResetHistoryEntrySavegame
{
    public DateTime CreatedAtUtc { get; set; }

    public int FromVersion { get; set; }

    public int ToVersion { get; set; }
}
