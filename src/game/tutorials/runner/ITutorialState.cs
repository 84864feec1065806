/*
 * Separates the stored state of a tutorial, which the runner writes, from the read-only state of a
 * run that others observe.
 */
namespace Packages.Tutorials;

public interface ITutorialPersistence<out TId>
{
    TId TutorialId { get; }
    IReactiveProperty<TutorialExecutionState> State { get; }
}

public interface ITutorialState<out TId>
{
    TId TutorialId { get; }
    IReadOnlyReactiveProperty<int> StepIndex { get; }
    IReadOnlyReactiveProperty<TutorialExecutionState> ExecutionState { get; }
    IReadOnlyReactiveProperty<bool> IsCompleted { get; }
    /// <summary>
    /// Emits the index of the step that has just finished, not of the one that follows.
    /// </summary>
    IObservable<int> OnStepCompleted { get; }
    IObservable<Unit> OnTutorialRestarted { get; }
}

public interface ITutorialStateProvider<out TId>
{
    ITutorialState<TId> State { get; }
}
