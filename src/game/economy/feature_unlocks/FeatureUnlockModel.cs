/*
 * Gives a stored unlock flag the model interface. The model keeps no state of its own: reads and
 * writes go straight to the persistence property, whose callback updates the savegame.
 */
using Game.Systems.Unlockable;

namespace Game.Features.UnlockableFeature;

public interface IFeatureUnlockModel : IUnlockProvider
{
    void SetIsUnlocked(bool isUnlocked);
    void Unlock();
}

public sealed class FeatureUnlockModel(IFeatureUnlockPersistence persistence) : IFeatureUnlockModel
{
    public IReadOnlyReactiveProperty<bool> IsUnlocked => persistence.IsUnlocked;

    public void SetIsUnlocked(bool isUnlocked) => persistence.IsUnlocked.Value = isUnlocked;

    public void Unlock() => SetIsUnlocked(true);

    public sealed class Factory : Factory<IFeatureUnlockPersistence, FeatureUnlockModel>;
}
