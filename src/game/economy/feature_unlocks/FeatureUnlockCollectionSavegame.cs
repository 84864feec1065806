/*
 * Holds the stored unlock records; a new instance starts empty.
 */
namespace Game.Features.UnlockableFeature;

public sealed class FeatureUnlockCollectionSavegame
{
    public List<FeatureUnlockSavegame> FeatureUnlockSavegames { get; set; } = [];
}
