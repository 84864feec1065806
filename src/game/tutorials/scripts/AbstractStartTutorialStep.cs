using Game.Features.IdleProgression;
using Game.Features.Tutorial.Steps;
using Packages.GUIFramework.Runtime;
using Packages.Tutorials;

namespace Game.Features.Tutorial;

/// <summary>What the triggers of the tutorials after the introduction have in common.</summary>
public sealed record TutorialGate(TutorialTurn Turn, IIdleProgressionOfflineStateModel IdleProgression, IPanelManagementService Panels);

/// <summary>A trigger that is armed only once the time away has been dealt with and its pop-up is closed.</summary>
public abstract class AbstractStartTutorialStep(IDisposer disposer, TutorialGate gate) : AbstractTutorialStep, IStartTutorialStep
{
    private readonly ICustomLifecycle _idleInitializedLifecycle = CustomLifecycle.Create(disposer);

    public bool CanContinueTutorial => true;

    protected IDisposer Disposer => disposer;

    public override void Start() => gate.IdleProgression.IdleProgressionInitializationCompleted
        .CombineUsingAnd(gate.Panels.IsPanelOpened<IdleCashPopUpView>().Negate())
        .Subscribe(isOpen =>
        {
            _idleInitializedLifecycle.Reset();
            if (isOpen)
            {
                OnAfterIdleInitialization();
            }
        })
        .AddTo(disposer);

    /// <summary>True while the tutorial wants to begin.</summary>
    protected abstract IObservable<bool> ObserveCondition();

    /// <summary>The last word, asked at the moment the trigger would fire.</summary>
    protected virtual bool CanFire() => true;

    private void OnAfterIdleInitialization() => ObserveCondition()
        .CombineUsingAnd(gate.Turn.IsFree)
        .Where(isDue => isDue && CanFire() && gate.Turn.TryTake())
        .Subscribe(_ => Complete())
        .AddTo(_idleInitializedLifecycle);
}
