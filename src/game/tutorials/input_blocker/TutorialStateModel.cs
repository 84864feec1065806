/*
 * Shares which tutorials are active, in the form of two flags and a collection of ids, together
 * with the blocker. Callers write the flags and the collection directly, and changing one leaves
 * the others as they are.
 */
using Game.Features.Tutorial;

namespace Game.Features.Tutorials;

public interface ITutorialStateModel
{
    IReactiveProperty<bool> IsSerialTutorialActive { get; }
    IReactiveProperty<bool> IsParallelTutorialActive { get; }
    ReactiveCollection<TutorialId> ActiveTutorials { get; }
    ITutorialBlockerModel Blocker { get; }
}

public sealed class TutorialStateModel(ITutorialBlockerModel blocker, IDisposer disposer) : ITutorialStateModel
{
    /// <summary>
    /// Tied to the disposer like the two properties below, so observers are released together with
    /// it.
    /// </summary>
    public IReactiveProperty<bool> IsSerialTutorialActive { get; } = new ReactiveProperty<bool>(false).AddTo(disposer);
    public IReactiveProperty<bool> IsParallelTutorialActive { get; } = new ReactiveProperty<bool>(false).AddTo(disposer);
    public ReactiveCollection<TutorialId> ActiveTutorials { get; } = new ReactiveCollection<TutorialId>().AddTo(disposer);
    public ITutorialBlockerModel Blocker => blocker;
}
