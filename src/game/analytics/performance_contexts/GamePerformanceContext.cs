/*
 * Names the stretches of play that are measured and tells a panel's loading contexts from the
 * others, which PanelPerformanceStrategy uses to mark a first load.
 */
namespace Game.Features.GamePerformance;

/// <summary>The names are sent to the backend.</summary>
public enum GamePerformanceContext
{
    GameLoad = 0,
    StageSwitch = 1,
    AdCampaignLoading = 2,
    AdCampaign = 3,
    IdleCashLoading = 4,
    IdleCash = 5,
    AreaUpgradeLoading = 6,
    AreaUpgrade = 7,
    InstantCashLoading = 8,
    InstantCash = 9,
}

/// <summary>
/// A new loading context must be added to the list in IsLoadingEvent, or it counts as an ordinary
/// one. An undefined value, such as 42, throws.
/// </summary>
public static class GamePerformanceContextExtensions
{
    /// <summary>Whether the context covers a panel's first frames.</summary>
    public static bool IsLoadingEvent(this GamePerformanceContext context) => context switch
    {
        GamePerformanceContext.AdCampaignLoading or GamePerformanceContext.IdleCashLoading or GamePerformanceContext.AreaUpgradeLoading
            or GamePerformanceContext.InstantCashLoading => true,
        _ when Enum.IsDefined(context) => false,
        _ => throw new ArgumentOutOfRangeException(
            nameof(context), $"{context} has not been implemented in {nameof(GamePerformanceContext)}"),
    };
}
