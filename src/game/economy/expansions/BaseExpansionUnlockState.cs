namespace Game.Features.Expansions;

/// <summary>The state of a track's next step. Stored as its number.</summary>
public enum BaseExpansionUnlockState
{
    Locked = 0,
    Unlocking = 1,
    UnlockCompleted = 2,
}
