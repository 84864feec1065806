/*
 * Fills the card of a locked facility and reacts to its buttons. A new selection runs
 * UpdateComponent, which drops the previous facility's subscriptions and then binds icon, name,
 * expansion track, timer and price to the view. The track decides which of three pairs of
 * container and button is visible: price and start, timer and ad skip, or claim. Clicks go to the
 * track or its timer, and what they change comes back through the subscriptions, so no click
 * handler touches the view itself.
 */
using Game.Features.Buttons;
using Game.Features.Currencies;
using Game.Features.Durations;
using Game.Features.Expansions;
using Game.Features.Facilities;
using Game.Features.FacilityData;
using Game.Features.Feedback.Banner;
using Game.Features.GameWorld;
using Game.Features.Localization;
using Game.Features.Workers;
using Services.Localization.Utility;

namespace Game.Features.FacilityPanel;

/// <summary>Covers a locked facility's controls and, for the one that is next in line, leads through its expansion.</summary>
public sealed class FacilityLockedComponentController
{
    private readonly ITurretsExpansionAreaDataProvider _turretsExpansionData;
    private readonly ICurrencyCollectionProvider _currencies;
    private readonly IExpansionAreaDataProvider _baseExpansionData;
    private readonly IExpansionUnlockModelProvider _tracks;
    private readonly IFacilityUpgradePanelConfig _config;
    private readonly IFacilityCollectionModel _facilities;
    private readonly IWorkerCollectionModel _workers;
    private readonly IFeedbackBannerModel _banner;
    private readonly FacilityLockedComponentView _view;
    private readonly ILogger _logger;
    /// <summary>
    /// Owns the subscriptions that belong to the facility on show, while the one to the selection
    /// itself belongs to the disposer and outlives a reset.
    /// </summary>
    private readonly ICustomLifecycle _lifecycle;

    public FacilityLockedComponentController(
        IReadOnlyReactiveProperty<FacilityId> selectedFacilityId,
        ITurretsExpansionAreaDataProvider turretsExpansionData,
        ICurrencyCollectionProvider currencies,
        IExpansionAreaDataProvider baseExpansionData,
        IExpansionUnlockModelProvider tracks,
        IFacilityUpgradePanelConfig config,
        IFacilityCollectionModel facilities,
        IWorkerCollectionModel workers,
        IFeedbackBannerModel banner,
        FacilityLockedComponentView view,
        ILogger logger,
        IDisposer disposer)
    {
        _turretsExpansionData = turretsExpansionData;
        _currencies = currencies;
        _baseExpansionData = baseExpansionData;
        _tracks = tracks;
        _config = config;
        _facilities = facilities;
        _workers = workers;
        _banner = banner;
        _view = view;
        _logger = logger;
        _lifecycle = CustomLifecycle.Create(disposer);
        // Stays last in the constructor: a reactive property passes on its current value on
        // subscribing, so UpdateComponent can run right here and needs the fields above.
        selectedFacilityId.Subscribe(UpdateComponent).AddTo(disposer);
    }

    private void UpdateComponent(FacilityId id)
    {
        // Has to come before the new bindings. Otherwise one click would run a handler for every
        // facility selected so far, and old timers would keep writing into the same labels.
        _lifecycle.Reset();
        _view.FacilityIconImage.Sprite = _config.GetFacilityTab(id.FacilityType).LockedTabIcon;
        _view.FacilityIdText.Text = id.LocalizedName;

        var track = _tracks.GetExpansionUnlockModelByFacility(id);
        SetModel(track, id.FacilityIndex);
        SetUpTimer(track.DurationFacade);
        SetUpInfo(id);
        // The card hides itself as soon as the facility is unlocked, even while it stays selected.
        // Bound last, so that the card is filled before it is shown.
        _facilities.GetFacility(id).IsUnlocked.Subscribe(isUnlocked => _view.SetActive(!isUnlocked)).AddTo(_lifecycle);
    }

    /// <summary>
    /// Ties the start, skip and claim states to the track. The index is the selected facility's
    /// place in that track, and it counts as next when it is one above the current expansion: at
    /// expansion 2, index 3 is next, while 4 is not.
    /// </summary>
    private void SetModel(IExpansionUnlockModel track, int index)
    {
        // A claim out in the world can make the selected facility the next one.
        var isNext = track.OnCurrentExpansionLevelChanged
            .StartWithCurrent(() => track.CurrentExpansion)
            .Select(current => index == current + 1);
        var expand = _view.ExpandButton.Button;
        // Being able to pay is not enough. The track's flag speaks of its next area, so without
        // isNext a facility further down the line would offer to start an expansion that isn't its
        // own.
        track.CanUnlockAndAfford.CombineUsingAnd(isNext).Subscribe(canStart => expand.Interactable = canStart).AddTo(_lifecycle);
        // The state also belongs to the track's next area. While area 3 is being built, facility 4
        // is therefore treated as Locked and shows its own time and price instead of the timer of
        // area 3.
        track.NextExpansionAreaState
            .CombineLatest(isNext, (state, next) => next ? state : BaseExpansionUnlockState.Locked)
            .Subscribe(UpdateContainers)
            .AddTo(_lifecycle);

        expand.OnClickAsObservable().Subscribe(_ => OnClickExpand(track)).AddTo(_lifecycle);
        expand.OnClickNonInteractableAsObservable().Subscribe(_ => OnClickExpandNonInteractable(track)).AddTo(_lifecycle);
        _view.UnlockButton.Button.OnClickAsObservable().Subscribe(_ => track.TryCompleteUnlock(index)).AddTo(_lifecycle);
    }

    /// <summary>
    /// Binds the track's timer whatever the state is. UpdateContainers hides the bar and the skip
    /// button when the selected facility isn't the one being built.
    /// </summary>
    private void SetUpTimer(IAdSkippableDurationFacade timer)
    {
        var skip = _view.SkipButton;
        skip.HeaderText.Text = LocalizationService.SkipTime(timer.SecondsSkippedByAdWatch);
        skip.Button.OnClickAsObservable().Subscribe(_ => OnClickSkip(timer)).AddTo(_lifecycle);
        timer.CanSkipWithAds.Subscribe(canSkip => skip.Button.Interactable = canSkip).AddTo(_lifecycle);
        timer.Progress.Subscribe(progress => _view.UnlockProgressImage.FillAmount = progress).AddTo(_lifecycle);
        // Limits the label to one update per whole second, while the bar above follows every
        // change of the progress.
        timer.EndsInSeconds.EachWholeSecond()
            .Subscribe(seconds => _view.UnlockProgressText.Text = LocalizationService.TimerDuration(seconds))
            .AddTo(_lifecycle);
    }

    /// <summary>
    /// Duration and cost are read once per selection, for the prestige level at that moment.
    /// Turrets have their own expansion table; other facility types share the base's.
    /// </summary>
    private void SetUpInfo(FacilityId id)
    {
        IExpansionDataProvider data = id.FacilityType == FacilityType.Turrets ? _turretsExpansionData : _baseExpansionData;
        var duration = TimeFormatter.ConvertTimeToString(data.GetDurationIndSeconds(id.FacilityIndex, Prestige.Level), timeSuffixCount: 2);
        var cost = data.GetCashCost(id.FacilityIndex, Prestige.Level);
        _view.UnlockInfoText.Text = $"Building Time:  {InLineSprite.Time}   {duration}";
        // Cash is reduced to whether it covers the cost, so the price text isn't rebuilt at each
        // change of the balance. With a cost of 500, going from 480 to 499 changes nothing, and
        // reaching 500 does.
        _currencies.Cash[StageId.Stage_0].Amount
            .Select(cash => cash >= cost)
            .DistinctUntilChanged()
            .CombineLatest(_workers.IsUsingAllWorkers, (enough, allBusy) => FacilityPanelTexts.ConstructionPrice(cost, enough, allBusy))
            .Subscribe(price => _view.ExpandButton.HeaderText.Text = price)
            .AddTo(_lifecycle);
    }

    /// <summary>
    /// The three comparisons exclude one another, so at most one pair is visible, and a state other
    /// than these three would hide them all.
    /// </summary>
    private void UpdateContainers(BaseExpansionUnlockState state)
    {
        Show(_view.UnlockInfoContainer, _view.ExpandButton, state == BaseExpansionUnlockState.Locked);
        Show(_view.UnlockProgressContainer, _view.SkipButton, state == BaseExpansionUnlockState.Unlocking);
        Show(_view.UnlockCompletedContainer, _view.UnlockButton, state == BaseExpansionUnlockState.UnlockCompleted);

        static void Show(SceneObject container, ButtonWithHeader button, bool isShown)
        {
            // Container and button sit in different branches of the card, so hiding one does not
            // hide the other.
            container.SetActive(isShown);
            button.SetActive(isShown);
        }
    }

    private void OnClickSkip(IAdSkippableDurationFacade timer)
    {
        if (!timer.TryAdSkip())
        {
            _logger.Error("Couldn't skip timer with ad.");
        }
    }

    private void OnClickExpand(IExpansionUnlockModel track)
    {
        // The button's interactable flag was set from an earlier value, so the condition is read
        // again at the click.
        if (track.CanUnlockAndAfford.Value)
        {
            track.TryStartUnlock();
        }
        else
        {
            // When CanUnlock holds, money must be what is missing; otherwise the unlock itself is
            // barred. The current expansion is logged with either message.
            _logger.Error(
                track.CanUnlock.Value ? "Can't AFFORD next area unlock. Current:{0}" : "Can't UNLOCK next area unlock. Current:{0}",
                track.CurrentExpansion);
        }
    }

    /// <summary>
    /// Lack of cash is named before busy workers, so a player short of both hears about the cash
    /// first. If neither applies, as may be for a facility that isn't next in line, no banner
    /// appears.
    /// </summary>
    private void OnClickExpandNonInteractable(IExpansionUnlockModel track)
    {
        if (!track.CanAfford.Value)
        {
            _banner.ShowBannerForLocaKey("NotEnoughCash");
        }
        else if (_workers.IsUsingAllWorkers.Value)
        {
            _banner.ShowBanner(FacilityPanelTexts.AllWorkersOccupied);
        }
    }

    public sealed class Factory
        : Factory<IReadOnlyReactiveProperty<FacilityId>, FacilityLockedComponentView, FacilityLockedComponentController>;
}
