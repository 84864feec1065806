/*
 * Exposes three values about the personalized-ads panel by passing each get and set straight to
 * the savegame record given to the constructor. The wrapper keeps no copy, so a change made
 * directly on the record shows here at once, and storing it is left to the record's owner.
 */
namespace Game.Features.PersonalizedAds;

public sealed class PersonalizedAdsPanelSavegame
{
    public DateTime LastShownAtTimestamp { get; set; }
    public int PanelShownAmount { get; set; }
    public bool HasSeenNativePanel { get; set; }
}

public interface IPersonalizedAdsPanelPersistence
{
    DateTime LastShownAtTimestamp { get; set; }
    int PanelShownAmount { get; set; }
    bool HasSeenNativePanel { get; set; }
}

public sealed class PersonalizedAdsPanelPersistence(PersonalizedAdsPanelSavegame savegame) : IPersonalizedAdsPanelPersistence
{
    public DateTime LastShownAtTimestamp { get => savegame.LastShownAtTimestamp; set => savegame.LastShownAtTimestamp = value; }
    public int PanelShownAmount { get => savegame.PanelShownAmount; set => savegame.PanelShownAmount = value; }
    public bool HasSeenNativePanel { get => savegame.HasSeenNativePanel; set => savegame.HasSeenNativePanel = value; }
}
