/*
 * Runs the part of a facility section that is the same for all kinds. SetView feeds the selection
 * into one shared property, hands that property to the component controllers, and binds the kind's
 * total and the facility's name for as long as the section lives. Each id that the property emits
 * also resets a shorter lifecycle and calls SetupStatsForFacility, where a subclass binds its own
 * labels with the formatting helpers and Show.
 */
using Game.Features.Colors;
using Game.Features.Facilities;
using Game.Features.Stats;
using Services.Localization;
using Services.Localization.Utility;

namespace Game.Features.FacilityPanel;

public sealed record FacilityUpgradeSectionDependencies(
    FacilityModulesComponentController.Factory ModulesFactory,
    FacilityUpgradesComponentController.Factory UpgradesFactory,
    FacilityLockedComponentController.Factory LockedFactory,
    IFacilityCollectionModel Facilities,
    IGlobalStatCollection GlobalStats,
    ILanguageService Languages,
    IDisposer Disposer);

/// <summary>Shows the figures of the selected facility of one kind and hosts the components that sell its improvements.</summary>
public abstract class AbstractFacilityUpgradeSectionController<T>(
    IObservable<FacilityId> selection, GlobalStatType totalStat, FacilityUpgradeSectionDependencies dependencies)
    : IInjectableViewController<T>
    where T : AbstractFacilityUpgradeSectionView
{
    /// <summary>
    /// Holds default(FacilityId) until both the selection and the language have emitted.
    /// </summary>
    private readonly ReactiveProperty<FacilityId> _selectedFacilityId = new();

    /// <summary>
    /// Decides the colours in FormatUpgradableStatValue: Production tints only the gain,
    /// Consumption the whole text.
    /// </summary>
    protected enum StatValueStringFormat
    {
        Production = 0,
        Consumption = 1,
    }

    protected IReadOnlyReactiveProperty<FacilityId> SelectedFacilityId => _selectedFacilityId;

    public virtual void SetView(T view)
    {
        // The selection is connected before anything reads SelectedFacilityId, so sources that
        // emit on subscription have already replaced the default id when the components and the
        // lookup below subscribe. The forced notification matters because a language change brings
        // the same id, which a plain assignment would swallow as equal.
        var disposer = dependencies.Disposer;

        // A change of language selects the facility anew, which makes every component write its texts again.
        selection.CombineLatest(dependencies.Languages.CurrentLanguage, (id, _) => id)
            .Subscribe(_selectedFacilityId.SetValueAndForceNotify)
            .AddTo(disposer);

        dependencies.UpgradesFactory.Create(SelectedFacilityId, view.UpgradesComponentView);
        dependencies.ModulesFactory.Create(SelectedFacilityId, view.ModulesComponentView);
        if (view.FacilityLockedComponentView is { } locked)
        {
            dependencies.LockedFactory.Create(SelectedFacilityId, locked);
        }

        // The total belongs to the kind and not to the selected facility, so it is bound once, to
        // the section's disposer.
        Show(dependencies.GlobalStats.GetGlobalStat(totalStat).CurrentValue.Select(Numbers.Minified), view.TotalThroughputText, disposer);
        Show(SelectedFacilityId.Select(id => id.LocalizedName), view.UpgradesComponentView.FacilityIdText, disposer);

        // Reset has to come before the new setup: the labels are shared by all facilities of the
        // kind, and a binding left over from the previous one would go on writing into them.
        var lifecycle = CustomLifecycle.Create(disposer);
        SelectedFacilityId.Subscribe(id =>
        {
            lifecycle.Reset();
            SetupStatsForFacility(view, dependencies.Facilities.GetFacility(id), lifecycle);
        }).AddTo(disposer);
    }

    /// <summary>
    /// Indices count from 1, as in the selection list, and go into the id unchanged.
    /// </summary>
    protected static IObservable<FacilityId> SelectionOf(FacilityType type, IFacilityUpgradePanelSelectionModel selectionModel) =>
        selectionModel.GetSelectedFacilityIndexByFacilityType(type).Select(index => new FacilityId(type, index));

    protected static void Show(IObservable<string> texts, Label label, IDisposer disposer) =>
        texts.Subscribe(text => label.Text = text).AddTo(disposer);

    /// <summary>
    /// Emits once both the value and its delta are known, then again when either changes. At the
    /// level cap the delta switches from the next upgrade's stream to the next module's, so the
    /// gain follows what can be bought.
    /// </summary>
    protected static IObservable<string> GetUpgradableStatValueString(
        IFacility facility, ComponentStatType statType, StatValueStringFormat format) =>
        facility.GetStatValue(statType).CombineLatest(
            GetStatValueDeltaOnUpgrade(facility, statType), (value, delta) => FormatUpgradableStatValue(value, delta, format));

    /// <summary>A turret consumes its damage per shot times its shots per second.</summary>
    protected static IObservable<string> GetUpgradableConsumptionValueString(IFacility facility) => Observable.CombineLatest(
        facility.GetStatValue(ComponentStatType.TurretDamagePerShot),
        facility.GetStatValue(ComponentStatType.TurretShotsPerSecond),
        GetStatValueDeltaOnUpgrade(facility, ComponentStatType.TurretDamagePerShot),
        GetStatValueDeltaOnUpgrade(facility, ComponentStatType.TurretShotsPerSecond),
        (damage, rate, damageDelta, rateDelta) =>
        {
            // The gain is taken from the two products, because the separate gains also multiply
            // each other. With damage 10 +5 and rate 2 +1, current is 20 and next is 15 * 3 = 45,
            // so the gain is 25, where adding 5 * 2 and 10 * 1 would give only 20.
            var (current, next) = (damage * rate, (damage + damageDelta) * (rate + rateDelta));
            return $"{Numbers.Minified(current)} +{Numbers.Minified(next - current)}".Colorize(UIColors.RedLight);
        });

    /// <summary>Follows a newly selected facility until <paramref name="lifecycle"/> ends.</summary>
    protected abstract void SetupStatsForFacility(T view, IFacility facility, IDisposer lifecycle);

    /// <summary>What the next purchase brings: a level or, at the level cap, a module.</summary>
    private static IObservable<double> GetStatValueDeltaOnUpgrade(IFacility facility, ComponentStatType statType) =>
        facility.UpgradableModel.IsMaxedForCurrentModules
            .Select(isCapped => isCapped
                ? facility.StatProgressionModel.GetStatValueDeltaForNextModule(statType)
                : facility.StatProgressionModel.GetStatValueDeltaForNextUpgrade(statType))
            .Switch();

    private static string FormatUpgradableStatValue(double currentValue, double nextLevelDelta, StatValueStringFormat format)
    {
        var current = Numbers.Minified(currentValue);
        // Without a gain the value stands alone and uncoloured, in either format.
        if (nextLevelDelta <= 0)
        {
            return current;
        }

        var gain = $"+{Numbers.Minified(nextLevelDelta)}";
        return format == StatValueStringFormat.Production
            ? $"{current} {gain.Colorize(UIColors.GreenDark)}"
            : $"{current} {gain}".Colorize(UIColors.RedDark);
    }
}
