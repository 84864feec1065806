/*
 * Wraps the stored unlock records in persistence objects once, at construction; records added to
 * the savegame list later are not picked up.
 */
namespace Game.Features.UnlockableFeature;

public interface IFeatureUnlockCollectionPersistence
{
    IReadOnlyList<IFeatureUnlockPersistence> All { get; }
}

public sealed class FeatureUnlockCollectionPersistence(FeatureUnlockCollectionSavegame savegame, FeatureUnlockPersistence.Factory factory)
    : IFeatureUnlockCollectionPersistence
{
    public IReadOnlyList<IFeatureUnlockPersistence> All { get; } = [.. savegame.FeatureUnlockSavegames.Select(factory.Create)];
}
