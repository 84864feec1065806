/*
 * Stores one unlocked flag, identified by feature and sub type.
 */
namespace Game.Features.UnlockableFeature;

public sealed class FeatureUnlockSavegame
{
    public FeatureId Feature { get; set; }
    public int SubType { get; set; }
    public bool IsUnlocked { get; set; }
}
