/*
 * Builds the dictionaries of analytics values that describe a rewarded video's offer, one method
 * for each kind. The instant cash, ad boost and idle cash contexts pass through InSession, which
 * adds the session count and the city. The two contexts for skipped waiting times go through
 * WithPrestige instead and get no session count from here.
 */
using Game.Features.Facilities;
using Packages.Sessions;

namespace Game.Features.AnalyticEvents;

public sealed class RewardedVideoContextFactory(ISessionService session) : IRewardedVideoContextFactory
{
    /// <summary>
    /// Module upgrades use this key and the next one too, so their times are also reported under
    /// the base expansion names.
    /// </summary>
    private const string TimerKey = "BaseExpansionTimeSeconds";
    private const string SkippedKey = "SkippedBaseExpansionTimeSeconds";

    /// <summary>
    /// Read once at construction; a later change of the session count does not reach contexts made
    /// by this instance.
    /// </summary>
    private readonly int _sessionsCount = session.CurrentSessionCount.Value;

    public Dictionary<string, object> CreateInstantCashContext(int shownCount, int watchCount) =>
        InSession(new() { ["InstantCashDisplaysSinceSessionStart"] = shownCount, ["InstantCashWatchesSinceSessionStart"] = watchCount });

    public Dictionary<string, object> CreateAdBoostContext(int watches, double seconds, double limitSeconds) => InSession(new()
    {
        ["AdBoostWatchesSinceSessionStart"] = watches,
        ["AdBoostSeconds"] = seconds,
        ["AdBoostLimitSeconds"] = limitSeconds,
    });

    public Dictionary<string, object> CreateIdleCashContext(double idleCash, double idleSeconds, long limitSeconds) =>
        InSession(new() { ["IdleCash"] = idleCash, ["IdleTimeSeconds"] = idleSeconds, ["IdleTimeLimitSeconds"] = limitSeconds });

    public Dictionary<string, object> CreateBaseExpansionSkipped(double expansionSeconds, double skippedSeconds) =>
        new Dictionary<string, object> { [TimerKey] = expansionSeconds, [SkippedKey] = skippedSeconds }.WithPrestige();

    /// <summary>
    /// The facility type goes in as the value itself, not as text, so its written form depends on
    /// whoever serialises the dictionary.
    /// </summary>
    public Dictionary<string, object> CreateModuleUpgradeSkipped(
        int facilityId, FacilityType facilityType, int modulesCount, double expansionSeconds, double skippedSeconds) =>
        new Dictionary<string, object>
        {
            ["FacilityId"] = facilityId,
            ["FacilityType"] = facilityType,
            ["ModulesCount"] = modulesCount,
            [TimerKey] = expansionSeconds,
            [SkippedKey] = skippedSeconds,
        }.WithPrestige();

    private Dictionary<string, object> InSession(Dictionary<string, object> context) => context.WithSessions(_sessionsCount).WithCity();
}
