namespace Game.Features.WhatsNew;

public sealed class WhatsNewSavegame
{
    /// <summary>True until the list of new entries is first computed for this savegame.</summary>
    public bool IsAppFreshInstalled { get; set; }

    public Dictionary<string, bool> SeenUpdates { get; set; } = null!;
}
