/*
 * Connects a concrete tutorial to its runner, the player's input and the shared turn. The
 * constructor creates the runner with this object as its options, so the runner gets its steps
 * from GetTutorialSteps and reports through the enter and exit callbacks. Derived classes supply
 * the steps and build them with Scope and the helpers below. When the state turns to Completed,
 * the turn is ended so that another tutorial can take it.
 */
using Game.Features.Tutorial.Arrows;
using Game.Features.Tutorial.Dialogs;
using Game.Features.Tutorial.Persistence;
using Game.Features.Tutorial.Steps;
using Game.Features.UserInput;
using Packages.Tutorials;

namespace Game.Features.Tutorial;

/// <summary>What every tutorial needs besides its own steps.</summary>
public sealed record TutorialDependencies(
    ITutorialModelFactory<TutorialId> ModelFactory,
    ITutorialCollectionPersistence Persistences,
    TutorialTurn Turn,
    IUserInputModel UserInput,
    ITutorialArrowModel Arrow,
    ITutorialDialogDtoFactory DialogDtoFactory,
    TutorialDialogStep.Factory DialogStepFactory,
    IPublishMarketingTutorialStepCompletionEventStepFactory MarketingStepFactory,
    IDisposer Disposer);

/// <summary>One of the game's tutorials: it hands its runner the steps and holds the player's input while they play.</summary>
public abstract class AbstractTutorialModel : ITutorialStateProvider<TutorialId>, IConcreteTutorialOptions, IInitializable
{
    private readonly TutorialDependencies _dependencies;

    protected AbstractTutorialModel(TutorialId id, TutorialDependencies dependencies)
    {
        _dependencies = dependencies;
        TutorialModel = dependencies.ModelFactory.Create(dependencies.Persistences[id], dependencies.Disposer, this);
    }

    public ITutorialState<TutorialId> State => TutorialModel.State;
    /// <summary>
    /// Null until it is assigned, so Scope and the steps created with it need this set first.
    /// </summary>
    public ITutorialContext Context { private get; set; } = null!;

    protected ITutorialModel<TutorialId> TutorialModel { get; }

    /// <summary>The disposer that every step is created with.</summary>
    protected IDisposer Scope => Context.StepDisposer;

    public void Initialize()
    {
        // The first value is dropped: for a tutorial that was already completed it would call End,
        // which saves and frees a turn that another tutorial may hold. The subscription precedes
        // the runner's Initialize so that no change made there is missed.
        State.ExecutionState
            .Skip(1)
            .Where(state => state == TutorialExecutionState.Completed)
            .Subscribe(_ => _dependencies.Turn.End())
            .AddTo(_dependencies.Disposer);
        TutorialModel.Initialize();
    }

    public abstract TutorialStepsDTO GetTutorialSteps();

    public void OnEnterTutorialMode() => _dependencies.UserInput.Disable();

    /// <summary>
    /// Cleans up in the same way whether or not the tutorial completed. An override must call this,
    /// or the input stays disabled.
    /// </summary>
    public virtual void OnExitTutorialMode(bool completed)
    {
        _dependencies.Arrow.DisableArrows();
        _dependencies.UserInput.Enable();
    }

    protected IIntermediateTutorialStep Dialog(params int[] textIds) =>
        _dependencies.DialogStepFactory.Create(Scope, State.TutorialId, _dependencies.DialogDtoFactory.Create(textIds));

    protected IIntermediateTutorialStep PublishTutorialStepCompletionMarketingEvent(TutorialId tutorialId, string tutorialStep) =>
        _dependencies.MarketingStepFactory.Create(tutorialId, tutorialStep);
}
