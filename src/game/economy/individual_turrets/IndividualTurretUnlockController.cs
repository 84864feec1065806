/*
 * Connects the bubbles at a turret spot with the turret track. SetView derives three conditions
 * from the unlocked count and the track's state, at most one of which holds at a time, and ties
 * each to one bubble. Clicks go to the unlock model; the handlers leave the bubbles alone, which
 * change when the count or the state does.
 */
using Game.Features.Durations;
using Game.Features.Expansions;
using Game.Features.Tutorial.Persistence;

namespace Game.Features.IndividualTurrets;

/// <summary>Shows, at the next turret's spot, the button or timer that fits the state of the turret track.</summary>
public sealed class IndividualTurretUnlockController(
    IDurationSkipSpeechBubbleControllerFactory timerControllers,
    ITurretsExpansionUnlockModel track,
    IndividualTurretsUnlockModel model,
    ITutorialCollectionPersistence tutorials,
    IDisposer disposer) : IInjectableViewController<IndividualTurretUnlockView>
{
    public void SetView(IndividualTurretUnlockView view)
    {
        // With 2 turrets unlocked of at most 5, the view with Id 2 reacts; at 5 none does.
        // DistinctUntilChanged keeps an unrelated change from restarting the timer.
        IObservable<bool> IsMineAnd(BaseExpansionUnlockState wanted) => model.UnlockedTurretsCount
            .CombineLatest(
                track.NextExpansionAreaState, (count, state) => count == view.Id && count < track.MaxExpansions && state == wanted)
            .DistinctUntilChanged();

        // The timer gets a lifecycle of its own because it can start and stop repeatedly while the
        // view lives on.
        var timer = CustomLifecycle.Create(disposer);
        IsMineAnd(BaseExpansionUnlockState.Locked)
            .CombineUsingAnd(tutorials.ObserveIntroductionCompleted())
            .Subscribe(view.UnlockButton.SetActive)
            .AddTo(disposer);
        IsMineAnd(BaseExpansionUnlockState.Unlocking).Subscribe(isBuilding => ShowTimer(view, isBuilding, timer)).AddTo(disposer);
        IsMineAnd(BaseExpansionUnlockState.UnlockCompleted).Subscribe(view.ClaimButton.SetActive).AddTo(disposer);

        view.UnlockButton.OnClickAsObservable().Subscribe(model.TryUnlockTurret).AddTo(disposer);
        view.ClaimButton.OnClickAsObservable().Subscribe(_ => model.TryCompleteExpansion()).AddTo(disposer);
    }

    private void ShowTimer(IndividualTurretUnlockView view, bool isBuilding, ICustomLifecycle timer)
    {
        // Reset in both cases: it ends the previous timer before a new one is created, or leaves
        // none running.
        timer.Reset();
        view.DurationSkipSpeechBubbleView.SetActive(isBuilding);
        if (isBuilding)
        {
            timerControllers.Create(view.DurationSkipSpeechBubbleView, track.DurationFacade, view.Transform.Position, false, timer);
        }
    }
}
