/*
 * Binds a modules strip to one facility at a time and handles its buttons. A derived class calls
 * Follow with its stream of facilities; each facility that arrives replaces the previous bindings,
 * then Show feeds the view and HandleButtons connects the clicks. Starting, skipping and claiming
 * go to the modules model, and the view changes through that model's observables. When a start is
 * refused although there is enough cash, the derived class explains why through ExplainRefusal.
 */
using Game.Features.Currencies;
using Game.Features.Facilities;
using Game.Features.Feedback.Banner;
using Game.Features.Localization;
using Game.Features.Modules;
using Game.Features.Workers;

namespace Game.Features.FacilityPanel;

/// <summary>Leads through the selected facility's next module: start it, watch or skip its timer, claim it.</summary>
public abstract class AbstractModulesComponentController(
    FacilityModulesComponentView view, ILogger logger, IWorkerCollectionModel workers, IFeedbackBannerModel banner, IDisposer disposer)
{
    protected IFeedbackBannerModel Banner => banner;

    /// <summary>
    /// Nothing is bound until a derived constructor calls this. It is meant to be called once,
    /// since a second call would create a second lifecycle writing into the same view.
    /// </summary>
    protected void Follow(IObservable<IFacility> selection)
    {
        var lifecycle = CustomLifecycle.Create(disposer);
        selection.Subscribe(facility =>
        {
            // Comes first, so that the buttons stop acting on the facility that was shown before.
            lifecycle.Reset();
            Show(facility.ModulesModel, lifecycle);
            HandleButtons(facility, lifecycle);
        }).AddTo(disposer);
    }

    /// <summary>Says why a module that can be paid for cannot be started.</summary>
    protected abstract void ExplainRefusal(IFacility facility, bool isUsingAllWorkers);

    private void Show(IModulesModel modules, IDisposer lifecycle)
    {
        view.VideoButton.OverwriteAvailableButtonText = LocalizationService.SkipTime(modules.AdWatchSkipDurationSeconds);
        modules.Level.Subscribe(count => view.ModulesCountText.Text = $"{count}/{modules.MaxLevel}").AddTo(lifecycle);
        // The text is rebuilt when any of the four inputs changes, and appears once all four have
        // delivered a value.
        modules.GetCostByCurrency(CurrencyType.Cash)
            .CombineLatest(modules.CanAfford, modules.IsMaxed, workers.IsUsingAllWorkers, FormatCost)
            .Subscribe(text => view.NextModuleCost.Text = text)
            .AddTo(lifecycle);
        modules.IsUnlockCompleted.Subscribe(isBuilt => view.ShowCompleteUnlockBtn = isBuilt).AddTo(lifecycle);
        modules.UnlockDurationSecondsLeft.EachWholeSecond()
            .Subscribe(seconds => view.AddModuleDuration.Text = LocalizationService.DurationAdaptive(seconds, useIcon: true))
            .AddTo(lifecycle);
        // The video button is there for as long as the timer runs, and the view hides the add
        // button meanwhile.
        modules.DurationFacade.IsActive.Subscribe(isBuilding => view.ShowVideoButton = isBuilding).AddTo(lifecycle);
        modules.CanUnlockAndAfford.Subscribe(canStart => view.AddModuleBtn.Interactable = canStart).AddTo(lifecycle);
        // One value drives two setters, so the note for the maximum and the add button's container
        // never show together.
        modules.IsMaxed.Subscribe(isMaxed => (view.HasReachedMaxModule, view.ShowAddModuleButton) = (isMaxed, !isMaxed)).AddTo(lifecycle);
    }

    /// <summary>
    /// The maximum is checked first, because there is no next module whose price could be shown.
    /// </summary>
    private static string FormatCost(double cost, bool canAfford, bool isMaxed, bool isUsingAllWorkers) =>
        isMaxed ? FacilityPanelTexts.MaxLevel : FacilityPanelTexts.ConstructionPrice(cost, canAfford, isUsingAllWorkers);

    private void HandleButtons(IFacility facility, IDisposer lifecycle)
    {
        var modules = facility.ModulesModel;
        view.AddModuleBtn.OnClickAsObservable().Subscribe(_ => OnClickAddModule(modules)).AddTo(lifecycle);
        view.AddModuleBtn.OnClickNonInteractableAsObservable().Subscribe(_ => OnClickAddModuleNonInteractable(facility)).AddTo(lifecycle);
        view.CompleteUnlockBtn.OnClickAsObservable().Subscribe(_ => modules.TryCompleteUnlock()).AddTo(lifecycle);
        view.VideoButton.Button.OnClickAsObservable().Subscribe(_ => OnClickAdSkipUnlock(modules)).AddTo(lifecycle);
    }

    /// <summary>
    /// The button is interactable only while a start is possible, so a refusal here is logged as an
    /// error and not shown to the player.
    /// </summary>
    private void OnClickAddModule(IModulesModel modules)
    {
        if (!modules.TryStartUnlock())
        {
            logger.Error("Couldn't start module upgrade");
        }
    }

    /// <summary>
    /// Cash is judged here, for all strips alike. The derived class is asked only when the module
    /// is affordable and something else stands in the way.
    /// </summary>
    private void OnClickAddModuleNonInteractable(IFacility facility)
    {
        if (facility.ModulesModel.CanAfford.Value)
        {
            ExplainRefusal(facility, workers.IsUsingAllWorkers.Value);
        }
        else
        {
            banner.ShowBannerForLocaKey("NotEnoughCash");
        }
    }

    private void OnClickAdSkipUnlock(IModulesModel modules)
    {
        if (!modules.DurationFacade.TryAdSkip())
        {
            logger.Error("Failed to skip module unlock timer with ad. Button shouldn't be interactable unless it should work");
        }
    }
}
