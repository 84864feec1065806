using Game.Features.Durations;

namespace Game.Features.Expansions;

/// <summary>The stored state of one expansion track: base areas or turrets.</summary>
public sealed class BaseExpansionsSavegame
{
    /// <summary>The last claimed step; 1 is the starting base.</summary>
    public int CurrentExpansion { get; set; }

    public BaseExpansionUnlockState NextExpansionState { get; set; }
    public DurationSavegame DurationSavegame { get; set; } = new();
}
