/*
 * Exposes one savegame unlock record as a reactive flag, together with the feature and sub type
 * that identify it.
 */
using SavegameFramework;

namespace Game.Features.UnlockableFeature;

public interface IFeature
{
    FeatureId Feature { get; }
    int SubType { get; }
}

public interface IFeatureUnlockPersistence : IFeature
{
    IReactiveProperty<bool> IsUnlocked { get; }
}

public sealed class FeatureUnlockPersistence : AbstractPersistence, IFeatureUnlockPersistence
{
    private readonly FeatureUnlockSavegame _savegame;

    public FeatureUnlockPersistence(FeatureUnlockSavegame savegame)
    {
        _savegame = savegame;
        // The property starts from the stored flag and the callback writes new values back, so
        // changes must go through the property to reach both subscribers and savegame.
        IsUnlocked = CreateSyncedProperty(savegame.IsUnlocked, value => savegame.IsUnlocked = value);
    }

    public FeatureId Feature => _savegame.Feature;
    public int SubType => _savegame.SubType;
    public IReactiveProperty<bool> IsUnlocked { get; }

    public sealed class Factory : Factory<FeatureUnlockSavegame, FeatureUnlockPersistence>;
}
