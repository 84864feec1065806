/*
 * Gives access by id to the stored state of each tutorial. On construction every savegame in the
 * collection is wrapped in a persistence object; the extension method watches the introduction's
 * state through the indexer.
 */
using Packages.Tutorials;

namespace Game.Features.Tutorial.Persistence;

public interface ITutorialCollectionPersistence
{
    IEnumerable<ITutorialPersistence> AllTutorials { get; }

    ITutorialPersistence this[TutorialId id] { get; }
}

public sealed class TutorialCollectionPersistence(TutorialCollectionSavegame savegame, TutorialPersistence.Factory factory)
    : ITutorialCollectionPersistence
{
    /// <summary>
    /// Built once, so savegames added to the collection later don't appear here. Two savegames with
    /// the same id make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<TutorialId, TutorialPersistence> _persistences =
        savegame.Savegames.Select(factory.Create).ToDictionary(persistence => persistence.TutorialId);

    public IEnumerable<ITutorialPersistence> AllTutorials => _persistences.Values;

    /// <summary>
    /// Throws KeyNotFoundException for an id without a savegame.
    /// </summary>
    public ITutorialPersistence this[TutorialId id] => _persistences[id];
}

public static class TutorialCollectionPersistenceExtensions
{
    /// <summary>Whether the introduction is completed or skipped: now, and whenever that changes.</summary>
    public static IObservable<bool> ObserveIntroductionCompleted(this ITutorialCollectionPersistence tutorials) =>
        tutorials[TutorialId.Introduction].State.Select(state => state.IsCompletedOrSkipped()).DistinctUntilChanged();
}
