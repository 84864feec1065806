namespace SavegameFramework;

public sealed class MetaDataSavegame
{
    public DateTime CreatedAtUtc { get; set; }

    public DateTime UpdatedAtUtc { get; set; }

    public string? ClientVersionCreatedAt { get; set; }

    public string? ClientBuildCreatedAt { get; set; }

    public string? ClientVersion { get; set; }

    public string? ClientBuild { get; set; }

    /// <summary>The span from creation to the last stamp, time away included.</summary>
    public long PlayTimeTicks { get; set; }
}
