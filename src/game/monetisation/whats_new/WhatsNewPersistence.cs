/*
 * Reads and writes the news savegame directly: which update ids were seen and whether the install
 * is fresh.
 */
namespace Game.Features.WhatsNew;

public interface IWhatsNewPersistence
{
    bool IsAppFreshInstalled { get; }

    void MarkEntityAsSeen(string id);

    bool HasEntityBeenSeen(string id);

    void MarkAppNotFreshInstalled();
}

public sealed class WhatsNewPersistence(WhatsNewSavegame savegame) : IWhatsNewPersistence
{
    public bool IsAppFreshInstalled => savegame.IsAppFreshInstalled;

    public void MarkEntityAsSeen(string id) => savegame.SeenUpdates[id] = true;

    /// <summary>
    /// An id without an entry counts as unseen, so a newly configured update needs no savegame
    /// change.
    /// </summary>
    public bool HasEntityBeenSeen(string id) => savegame.SeenUpdates.GetValueOrDefault(id);

    public void MarkAppNotFreshInstalled() => savegame.IsAppFreshInstalled = false;
}
