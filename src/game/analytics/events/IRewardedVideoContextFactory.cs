/*
 * Turns the counts and durations of each ad placement into named values. The loose dictionary lets
 * placements report different facts through one event type, and its values may be null. Durations
 * are given in seconds.
 */
namespace Game.Features.AnalyticEvents;

/// <summary>The facts that each ad placement attaches to its rewarded-video event.</summary>
public interface IRewardedVideoContextFactory
{
    Dictionary<string, object?> CreateInstantCashContext(int shownCount, int watchCount);

    Dictionary<string, object?> CreateAdBoostContext(int watches, double seconds, double limitSeconds);

    Dictionary<string, object?> CreateIdleCashContext(double idleCash, double idleSeconds, long limitSeconds);

    Dictionary<string, object?> CreateBaseExpansionSkipped(double expansionSeconds, double skippedSeconds);

    Dictionary<string, object?> CreateModuleUpgradeSkipped(
        int facilityId, FacilityType facilityType, int modulesCount, double seconds, double skippedSeconds);
}
