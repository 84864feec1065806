namespace Game.Features.WhatsNew;

public sealed class WhatsNewRepository(IWhatsNewConfig config, IWhatsNewPersistence persistence)
{
    /// <summary>The entries unseen at the first reading, newest first.</summary>
    public IReadOnlyList<WhatsNewUpdateEntity> NewUpdates => field ??= FindNewUpdates();

    public void MarkAllUpdatesAsSeen() => config.WhatsNewUpdates.ForEach(update => persistence.MarkEntityAsSeen(update.Id));

    private List<WhatsNewUpdateEntity> FindNewUpdates()
    {
        // Nothing is news to a new player.
        if (persistence.IsAppFreshInstalled)
        {
            MarkAllUpdatesAsSeen();
            persistence.MarkAppNotFreshInstalled();
        }

        return [.. config.WhatsNewUpdates.Where(update => !persistence.HasEntityBeenSeen(update.Id)).Reverse()];
    }
}
