/*
 * Exposes the two rate-us flags as reactive properties over the savegame: each starts from the
 * stored value and gets a callback that writes a value back into the same savegame object.
 */
using SavegameFramework;

namespace Game.Features.RateUs;

public interface IRateUsPersistence
{
    IReactiveProperty<bool> HasSeenRateUsPanel { get; }
    IReactiveProperty<bool> HasReceivedReward { get; }
}

public sealed class RateUsPersistence : AbstractPersistence, IRateUsPersistence
{
    public RateUsPersistence(RateUsSavegame savegame)
    {
        HasSeenRateUsPanel = CreateSyncedProperty(savegame.HasSeenRateUsPanel, value => savegame.HasSeenRateUsPanel = value);
        HasReceivedReward = CreateSyncedProperty(savegame.HasReceivedReward, value => savegame.HasReceivedReward = value);
    }

    public IReactiveProperty<bool> HasSeenRateUsPanel { get; }
    public IReactiveProperty<bool> HasReceivedReward { get; }
}
