/*
 * Initialize fetches the steps and starts the first; each completion reaches HandleStepCompleted,
 * which starts the next step or completes the run. The state machine leads from None to Running to
 * Completed, allows Skipped from anywhere, and has its state copied to the persistence. Separate
 * lifecycles hold what belongs to one Initialize, one run and one step. SkipTutorial cuts a run
 * short, and Restart ends it and initializes again.
 */
namespace Packages.Tutorials;

/// <summary>Runs one tutorial: its start step, its script and its end step, each a frame after the one before has completed.</summary>
internal sealed class TutorialModel<TId> : ITutorialModel<TId>, ITutorialState<TId>, ITutorialContext, IDebugTutorialModel
    where TId : struct, Enum
{
    private readonly ITutorialPersistence<TId> _persistence;
    private readonly ITutorialSystemLogger _logger;
    private readonly IConcreteTutorialOptions _tutorialOptions;
    private readonly IFrameManipulator _frameManipulator;
    /// <summary>
    /// Holds the steps and the restart subscription; Initialize resets it, so those of an earlier
    /// run are gone before new ones are made.
    /// </summary>
    private readonly ICustomLifecycle _perInitializeDisposer;
    private readonly ICustomLifecycle _stepDisposer;
    private readonly ICustomLifecycle _tutorialDisposer;
    private readonly ReactiveStateMachine<TutorialExecutionState> _stateMachine;
    private readonly Subject<int> _onStepCompleted;
    private readonly Subject<Unit> _onTutorialRestarted;
    /// <summary>
    /// Empty until Initialize fills it, and it stays so for a tutorial that was already finished.
    /// </summary>
    private TutorialStepsEnumerator _tutorialSteps = new([]);
    private bool _isInitialized;

    public TutorialModel(
        ITutorialSystemLogger logger,
        ITutorialPersistence<TId> persistence,
        IDisposer disposer,
        IConcreteTutorialOptions tutorialOptions,
        IFrameManipulator frameManipulator,
        ICustomLifecycleFactory lifecycleFactory)
    {
        _logger = logger;
        _persistence = persistence;
        _tutorialOptions = tutorialOptions;
        _frameManipulator = frameManipulator;
        _onStepCompleted = new Subject<int>().AddTo(disposer);
        _onTutorialRestarted = new Subject<Unit>().AddTo(disposer);
        _perInitializeDisposer = lifecycleFactory.Create(disposer);
        _stepDisposer = lifecycleFactory.Create(disposer);
        _tutorialDisposer = lifecycleFactory.Create(disposer);
        // Starts from the stored state, so a finished tutorial is finished from the outset. Other
        // transitions throw, for example None to Completed.
        _stateMachine = new StateMachineBuilder<TutorialExecutionState>(logger)
            .Default(TutorialExecutionState.None)
            .Initial(persistence.State.Value)
            .Allow(TutorialExecutionState.None, TutorialExecutionState.Running)
            .Allow(TutorialExecutionState.Running, TutorialExecutionState.Completed)
            .AllowFromAny(TutorialExecutionState.Skipped)
            .Build()
            .AddTo(disposer);

        // Subscribed first, so that the stored state has changed by the time anyone else hears of it.
        ExecutionState.Subscribe(state => persistence.State.Value = state).AddTo(disposer);
        IsCompleted = ExecutionState.Select(state => state.IsCompletedOrSkipped()).ToReadOnlyReactiveProperty().AddTo(disposer);
    }

    public ITutorialState<TId> State => this;
    public ITutorialContext Context => this;
    public IDisposer StepDisposer => _stepDisposer;
    public IDisposer TutorialDisposer => _tutorialDisposer;
    public TId TutorialId => _persistence.TutorialId;
    public IReadOnlyReactiveProperty<TutorialExecutionState> ExecutionState => _stateMachine.State;
    public IReadOnlyReactiveProperty<bool> IsCompleted { get; }
    public IObservable<Unit> OnTutorialRestarted => _onTutorialRestarted;

    /// <summary>
    /// Belongs to the current steps, which a restart replaces, so read it again after one instead
    /// of keeping the property.
    /// </summary>
    public IReadOnlyReactiveProperty<int> StepIndex
    {
        get
        {
            CheckInitialized();
            return _tutorialSteps.CurrentIndex;
        }
    }

    public IObservable<int> OnStepCompleted
    {
        get
        {
            CheckInitialized();
            return _onStepCompleted;
        }
    }

    public void Initialize()
    {
        // Restart clears this flag first; any other repeated call only logs a warning.
        if (_isInitialized)
        {
            LogWarning("Should not run TutorialModel.Initialize more than once!");
            return;
        }

        _isInitialized = true;
        _perInitializeDisposer.Reset();
        _tutorialOptions.Context = this;
        // A finished tutorial gets its context but no steps.
        if (IsCompleted.Value)
        {
            return;
        }

        // A stored Running comes from a run that didn't finish. Steps are not resumed, so the
        // tutorial begins again from None; otherwise the start step would attempt Running to
        // Running, which throws.
        if (ExecutionState.Value == TutorialExecutionState.Running)
        {
            LogWarning("Resetting State");
            _stateMachine.Reset();
        }

        _tutorialSteps = new TutorialStepsEnumerator(GetSteps()).AddTo(_perInitializeDisposer);
        _tutorialSteps.OnRestartRequired.Subscribe(_ => Restart()).AddTo(_perInitializeDisposer);
        // Runs when EndRun resets the lifecycle, hence after completing, skipping and restarting
        // alike.
        _tutorialDisposer.OnDisposal(() => _tutorialOptions.OnExitTutorialMode(IsCompleted.Value));
        _tutorialSteps.MoveNext();
        StartCurrentStep();
    }

    /// <summary>
    /// The outcome depends on the state. A running tutorial jumps to its end step and runs it,
    /// finishing as Completed; one that hasn't started goes to Skipped without running the end
    /// step; a finished one ignores the call.
    /// </summary>
    public void SkipTutorial()
    {
        CheckInitialized();
        // Drops the current step's subscription, so a completion still waiting for its frame can't
        // advance the steps after the jump.
        _stepDisposer.Reset();
        switch (ExecutionState.Value)
        {
            case TutorialExecutionState.Completed or TutorialExecutionState.Skipped:
                LogDebug($"Ignoring SKIP attempt. State is [{ExecutionState.Value}]");
                break;
            case TutorialExecutionState.Running:
                SkipToEnd();
                StartCurrentStep();
                break;
            case TutorialExecutionState.None:
                Skip();
                break;
            default:
                throw new InvalidOperationException($"Invalid state: _stateMachine.State.Value = {ExecutionState.Value}");
        }
    }

    private IEnumerable<ITutorialStep> GetSteps()
    {
        try
        {
            return _tutorialOptions.GetTutorialSteps().GetSequence();
        }
        catch (Exception exception)
        {
            // A tutorial whose steps can't be built is logged and left without steps, rather than
            // breaking the caller of Initialize.
            _logger.Critical(exception.Message, exception);
            return [];
        }
    }

    private void StartCurrentStep()
    {
        if (_tutorialSteps.Current is { } step)
        {
            // Subscribes before Start, because a step may complete at once. The delay of one frame
            // keeps the handler from running inside Start.
            _frameManipulator.DelayFrame(step.OnCompleted, 1).Subscribe(HandleStepCompleted).AddTo(_stepDisposer);
            step.Start();
        }
    }

    private void HandleStepCompleted(ITutorialStep step)
    {
        // Read before MoveNext changes it: when step 1 completes, StepIndex moves on to 2 but
        // OnStepCompleted still emits 1.
        var index = StepIndex.Value;
        if (step is IStartTutorialStep start)
        {
            LogDebug("Starting");
            if (!start.CanContinueTutorial)
            {
                // Skips before emitting, so listeners already find the state Skipped.
                Skip();
                _onStepCompleted.OnNext(index);
                return;
            }

            // Called before the state turns to Running, so the tutorial's own setup is done when
            // observers hear of it.
            _tutorialOptions.OnEnterTutorialMode();
            _stateMachine.To(TutorialExecutionState.Running);
        }

        if (_tutorialSteps.MoveNext())
        {
            // Comes after MoveNext and before the next Start: the finished step keeps its
            // subscriptions while its successor is created, and the new step registers its own on
            // an empty lifecycle.
            _stepDisposer.Reset();
            _onStepCompleted.OnNext(index);
            StartCurrentStep();
        }
        else
        {
            // Allowed only from Running, so a sequence without a start step would throw here.
            Complete();
            _onStepCompleted.OnNext(index);
        }
    }

    private void Complete()
    {
        LogDebug("Completing");
        EndRun();
        _stateMachine.To(TutorialExecutionState.Completed);
    }

    private void Skip()
    {
        LogDebug("Skipping");
        // Only moves the position forward; the steps passed over, and the end step, are not
        // started.
        SkipToEnd();
        EndRun();
        _stateMachine.To(TutorialExecutionState.Skipped);
    }

    private void Restart()
    {
        LogDebug("Restarting");
        EndRun();
        // Without this, Initialize would warn and return.
        _isInitialized = false;
        // Goes back to None without a transition check, so a restart works from Running, and
        // Initialize doesn't take the tutorial for finished.
        _stateMachine.Reset();
        Initialize();
    }

    private void SkipToEnd()
    {
        // Stops at the end step or, where there is none, once the steps run out.
        while (_tutorialSteps is { HasCurrent: true, Current: not IEndTutorialStep })
        {
            _tutorialSteps.MoveNext();
        }
    }

    /// <summary>
    /// Releases what the step holds before what the run holds; the second reset also calls
    /// OnExitTutorialMode.
    /// </summary>
    private void EndRun()
    {
        _stepDisposer.Reset();
        _tutorialDisposer.Reset();
    }

    /// <summary>
    /// Only warns; the caller carries on with the empty steps.
    /// </summary>
    private void CheckInitialized()
    {
        if (!_isInitialized)
        {
            LogWarning("Should run TutorialModel.Initialize before calling any other method!");
        }
    }

    private void LogDebug(string message) => _logger.Debug($"ID [{TutorialId}]: {message}");

    private void LogWarning(string message) => _logger.Warning($"ID [{TutorialId}]: {message}");
}
