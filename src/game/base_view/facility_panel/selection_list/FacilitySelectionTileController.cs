/*
 * Binds one facility's model to its tile in the selection list. All the wiring is done in the
 * constructor: it subscribes to the model's streams, and each value that arrives sets a property
 * of the view or of one of its labels and images. Control flows back only through a tap, which
 * writes the tile's index into the selection shared by its facility type. The static helpers build
 * the streams that need more than one source, and every subscription is handed to the disposer,
 * which ends them together.
 */
using Game.Features.Currencies;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.IndividualTurrets;
using Game.Features.Workers;

namespace Game.Features.FacilityPanel;

public sealed class FacilitySelectionTileController
{
    public FacilitySelectionTileController(
        IFacility model,
        FacilitySelectionTileView view,
        IFacilityUpgradePanelSelectionModel selectionModel,
        IFacilityUpgradePanelConfig config,
        IFacilityContributionModel contributionModel,
        ITurretElementIconsConfig turretIcons,
        IWorkerCollectionModel workers,
        ITurretsExpansionAreaDataProvider turretsExpansionData,
        ICurrencyCollectionProvider currencies,
        IBaseAreaExpansionUnlockModel baseExpansion,
        IDisposer disposer)
    {
        var (type, index) = model.FacilityId;
        var settings = config.GetFacilityTab(type);
        var selectedIndex = selectionModel.GetSelectedFacilityIndexByFacilityType(type);
        view.Button.OnClickAsObservable().Subscribe(_ => selectedIndex.Value = index).AddTo(disposer);

        view.FacilityNumberText.Text = $"#{index}";
        // Turrets use the tab's consumption icon, the other type its production icon, to go with
        // the percentage beside it.
        view.ContributionIconImage.Sprite = type == FacilityType.Turrets ? settings.ConsumptionIcon : settings.ProductionIcon;
        model.IsUnlocked.Subscribe(isUnlocked => view.IsUnlocked = isUnlocked).AddTo(disposer);
        ObserveIcon(model, settings, turretIcons).Subscribe(icon => view.IconImage.Sprite = icon).AddTo(disposer);
        model.UpgradableModel.Level.Subscribe(level => view.LevelText.Text = $"{level}").AddTo(disposer);
        contributionModel.GetContributionPercentageByFacilityId(model.FacilityId)
            .Subscribe(share => view.ContributionText.Text = FacilityPanelTexts.Contribution(share))
            .AddTo(disposer);

        var cash = currencies[CurrencyType.Cash];
        // Chosen once per tile, so a facility type without a case here throws while the tile is
        // being built. The turret's price is likewise read once, at the prestige level of that
        // moment.
        var canExpand = type switch
        {
            FacilityType.Energy => ObserveCanExpandBase(index, baseExpansion),
            FacilityType.Turrets => ObserveCanBuildTurret(turretsExpansionData.GetCashCost(index, Prestige.Level), cash, workers),
            _ => throw new ArgumentOutOfRangeException(nameof(model), type, null),
        };
        // An affordable upgrade is not enough: the facility must be unlocked too, so a locked tile
        // never shows this badge.
        model.UpgradableModel.CanUpgradeAndAfford.CombineUsingAnd(model.IsUnlocked)
            .Subscribe(isAvailable => view.IsUpgradeAvailable = isAvailable)
            .AddTo(disposer);
        // One badge serves two offers: a built facility announces a module, an unbuilt one its own
        // construction. Nothing is set until all three streams have given a value.
        model.IsUnlocked
            .CombineLatest(model.ModulesModel.CanUnlockAndAfford, canExpand, (isBuilt, module, expansion) => isBuilt ? module : expansion)
            .Subscribe(isAvailable => view.IsUnlockAvailable = isAvailable)
            .AddTo(disposer);
    }

    private static IObservable<Sprite> ObserveIcon(IFacility model, FacilityUpgradePanelTabSettings tab, ITurretElementIconsConfig icons)
    {
        // A turret's icon follows its type as that changes. The other facilities' fixed icon is
        // wrapped in a property so that it emits at once and CombineLatest is not kept waiting.
        var unlockedIcon = model is IIndividualTurretModel turret
            ? turret.TurretType.Select(icons.GetTurretIcon)
            : new ReactiveProperty<Sprite>(tab.TabIcon);
        return model.IsUnlocked.CombineLatest(unlockedIcon, (isUnlocked, icon) => isUnlocked ? icon : tab.LockedTabIcon);
    }

    /// <summary>
    /// Areas open in order, so only the next one qualifies: with CurrentExpansion at 2, the tile
    /// with index 3 can light up and index 4 stays dark.
    /// </summary>
    private static IObservable<bool> ObserveCanExpandBase(int index, IBaseAreaExpansionUnlockModel baseExpansion) =>
        baseExpansion.CanUnlockAndAfford.Select(canExpand => canExpand && index == baseExpansion.CurrentExpansion + 1);

    /// <summary>
    /// Cash equal to the price is enough, but a free worker is needed as well. DistinctUntilChanged
    /// passes a result on only when it flips, not at each change of the amount.
    /// </summary>
    private static IObservable<bool> ObserveCanBuildTurret(double price, ICurrencyModel cash, IWorkerCollectionModel workers) =>
        cash.Amount.Select(amount => amount >= price).DistinctUntilChanged().CombineUsingAnd(workers.IsUsingAllWorkers.Negate());

    public sealed class Factory : Factory<IFacility, FacilitySelectionTileView, FacilitySelectionTileController>;
}
