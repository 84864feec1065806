/*
 * Keeps the state providers of the tutorials by id and derives from them whether any is running. A
 * change in one execution state makes the flag look at all the current states again.
 */
using Packages.Tutorials;

namespace Game.Features.Tutorial;

public interface ITutorialCollectionModel
{
    IEnumerable<ITutorialStateProvider<TutorialId>> All { get; }
    IReadOnlyReactiveProperty<bool> IsAnyRunning { get; }
}

public sealed class TutorialCollectionModel : AbstractDisposableFeature, ITutorialCollectionModel
{
    private readonly Dictionary<TutorialId, ITutorialStateProvider<TutorialId>> _tutorials;

    public TutorialCollectionModel(IEnumerable<ITutorialStateProvider<TutorialId>> tutorials)
    {
        // Throws if two tutorials share an id. It has to come before IsAnyRunning is built,
        // because All reads this dictionary.
        _tutorials = tutorials.ToDictionary(tutorial => tutorial.State.TutorialId);
        IsAnyRunning = All
            .Select(tutorial => tutorial.State.ExecutionState)
            .CombineLatest(_ => IsAnyTutorialRunning())
            .ToReadOnlyReactiveProperty(false)
            .AddTo(Disposer);
    }

    public IEnumerable<ITutorialStateProvider<TutorialId>> All => _tutorials.Values;
    public IReadOnlyReactiveProperty<bool> IsAnyRunning { get; }

    public bool IsAnyTutorialRunning() => All.Any(tutorial => tutorial.State.ExecutionState.Value == TutorialExecutionState.Running);
}
