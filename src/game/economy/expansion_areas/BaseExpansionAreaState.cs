/*
 * Follows BaseExpansionUnlockState for a single area and adds Unlocked for claimed ones.
 */
namespace Game.Features.Expansions;

public enum BaseExpansionAreaState
{
    Locked = 0,
    Unlocking = 1,
    UnlockCompleted = 2,
    Unlocked = 3,
}
