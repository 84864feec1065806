/*
 * Watches facilities and expansion areas and turns their changes into progression events on the
 * bus. Initialize sets up the subscriptions once, for the facilities and areas that exist at that
 * moment. Each stream of moments runs through Publish, which asks the factory for a payload and
 * ties the subscription to the injected disposer.
 */
using Game.Features.Expansions;
using Game.Features.Facilities;
using Services.Analytics;
using Services.Analytics.Payloads;

namespace Game.Features.AnalyticEvents;

/// <summary>Publishes every tenth upgrade, and the start and end of every module and expansion. Loading publishes nothing.</summary>
public sealed class ProgressionEventModel(
    IFacilityCollectionModel facilities, IBaseExpansionAreaCollectionModel areas, IProgressionEventFactory factory,
    IProgressionMilestoneEventBus bus, IDisposer disposer) : IInitializable
{
    private const int UpgradesPerMilestone = 10;

    public void Initialize()
    {
        // Sums the upgrades of the facilities first and looks for milestones in the sum, so 6
        // upgrades in one facility and 4 in another reach the total milestone of 10 though neither
        // reaches its own.
        Publish(Milestones(facilities.GetAllFacilities().Select(Upgrades).CombineToSum()), factory.CreateTotalUpgradeMilestonePayload);
        foreach (var facility in facilities.GetAllFacilities())
        {
            var (id, modules) = (facility.FacilityId, facility.ModulesModel);
            Publish(Milestones(Upgrades(facility)), upgrades => factory.CreateFacilityUpgradeMilestonePayload(id, upgrades));
            // NextLevel is read when unlocking starts, not when subscribing, so the event carries
            // the module count being worked towards.
            Publish(modules.IsUnlocking.IfSwitchedToTrue(), _ => factory.CreateModulePurchasePayload(id, modules.NextLevel.Value));
            Publish(modules.Level.IfIncremented(), level => factory.CreateModuleFinishedPayload(id, level.Current));
        }

        foreach (var area in areas.GetAllAreas())
        {
            Publish(area.IsUnlocking.IfSwitchedToTrue(), _ => factory.CreateExpandPurchasePayload(area.Id));
            Publish(area.IsUnlocked.IfSwitchedToTrue(), _ => factory.CreateExpandFinishedPayload(area.Id));
        }
    }

    /// <summary>
    /// Level 1 counts as no upgrade, so level 11 means 10 upgrades. The lower bound keeps level 0
    /// from giving -1.
    /// </summary>
    private static IObservable<int> Upgrades(IFacility facility) => facility.UpgradableModel.Level.Select(level => Math.Max(level - 1, 0));

    /// <summary>
    /// Tests the reported count itself: 20 passes, 21 does not.
    /// </summary>
    private static IObservable<int> Milestones(IObservable<int> upgrades) =>
        upgrades.RegisterIncrease().Where(count => count % UpgradesPerMilestone == 0);

    private void Publish<T>(IObservable<T> moments, Func<T, ProgressionMilestoneEventPayload> describe) =>
        moments.Select(describe).Subscribe(bus.Publish).AddTo(disposer);
}
