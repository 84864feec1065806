namespace Services.RewardedVideo;

/// <summary>Where a video is offered. The values are stored in savegames and the names are sent to analytics.</summary>
public enum AdLocation
{
    [StringRepresentation("IdleCash")]
    IdleCash = 1,

    [StringRepresentation("DoubleIncomeBoost")]
    DoubleIncomeBoost = 2,

    [StringRepresentation("InstantCash")]
    InstantCash = 3,

    [StringRepresentation("SkipBaseExpansion")]
    SkipBaseExpansion = 4,

    [StringRepresentation("SkipModuleUpgrade")]
    SkipModuleUpgrade = 5,
}
