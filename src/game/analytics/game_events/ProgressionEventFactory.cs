/*
 * Builds the payloads for upgrade, module and expansion milestones. The public methods only choose
 * an event name, the key for their number and, where it applies, a facility; the private Milestone
 * method turns these into a context dictionary and adds the shared closing entries. The factory
 * keeps no state, so deciding when a milestone is reached is left to the caller.
 */
using Game.Features.Facilities;
using Services.Analytics.Payloads;

namespace Game.Features.AnalyticEvents;

public static class ProgressionEvent
{
    public const string TotalUpgradeMilestone = "TotalUpgradeMilestone";
    public const string FacilityUpgradeMilestone = "FacilityUpgradeMilestone";
    public const string ModulePurchase = "ModulePurchase";
    public const string ModuleFinished = "ModuleFinished";
    public const string ExpandPurchase = "ExpandPurchase";
    public const string ExpandFinished = "ExpandFinished";
}

public interface IProgressionEventFactory
{
    ProgressionMilestoneEventPayload CreateTotalUpgradeMilestonePayload(int totalUpgrades);

    ProgressionMilestoneEventPayload CreateFacilityUpgradeMilestonePayload(FacilityId facility, int upgrades);

    ProgressionMilestoneEventPayload CreateModulePurchasePayload(FacilityId facility, int modulesCount);

    ProgressionMilestoneEventPayload CreateModuleFinishedPayload(FacilityId facility, int modulesCount);

    ProgressionMilestoneEventPayload CreateExpandPurchasePayload(int expansionId);

    ProgressionMilestoneEventPayload CreateExpandFinishedPayload(int expansionId);
}

public sealed class ProgressionEventFactory : IProgressionEventFactory
{
    /// <summary>
    /// Both upgrade milestones use this key: in the total event the number covers the sum over
    /// facilities, in the facility event that facility alone. Readers must look at the event name
    /// to tell them apart.
    /// </summary>
    private const string UpgradesKey = "TotalUpgrades";
    private const string ModulesKey = "ModulesCount";
    private const string ExpansionKey = "ExpansionId";

    public ProgressionMilestoneEventPayload CreateTotalUpgradeMilestonePayload(int totalUpgrades) =>
        Milestone(ProgressionEvent.TotalUpgradeMilestone, UpgradesKey, totalUpgrades);

    public ProgressionMilestoneEventPayload CreateFacilityUpgradeMilestonePayload(FacilityId facility, int upgrades) =>
        Milestone(ProgressionEvent.FacilityUpgradeMilestone, UpgradesKey, upgrades, facility);

    public ProgressionMilestoneEventPayload CreateModulePurchasePayload(FacilityId facility, int modulesCount) =>
        Milestone(ProgressionEvent.ModulePurchase, ModulesKey, modulesCount, facility);

    public ProgressionMilestoneEventPayload CreateModuleFinishedPayload(FacilityId facility, int modulesCount) =>
        Milestone(ProgressionEvent.ModuleFinished, ModulesKey, modulesCount, facility);

    public ProgressionMilestoneEventPayload CreateExpandPurchasePayload(int expansionId) =>
        Milestone(ProgressionEvent.ExpandPurchase, ExpansionKey, expansionId);

    public ProgressionMilestoneEventPayload CreateExpandFinishedPayload(int expansionId) =>
        Milestone(ProgressionEvent.ExpandFinished, ExpansionKey, expansionId);

    /// <summary>
    /// Without a facility the context has no facility entries at all, rather than empty ones. For a
    /// module purchase with a count of 3 it holds ModulesCount = 3, FacilityType, FacilityId,
    /// PrestigeId = 0 and CityId.
    /// </summary>
    private static ProgressionMilestoneEventPayload Milestone(string name, string key, int value, FacilityId? facility = null)
    {
        var context = new Dictionary<string, object> { [key] = value };
        // The facility is split into two entries, and the one keyed FacilityId holds only the
        // index, so it has to be read together with FacilityType.
        if (facility is { } id)
        {
            (context["FacilityType"], context["FacilityId"]) = (id.FacilityType, id.FacilityIndex);
        }

        // The closing entries go in through Dictionary.Add, which throws on a key that is already
        // present, so PrestigeId and CityId must not be set earlier.
        return new(name, context.WithPrestige().WithCity());
    }
}
