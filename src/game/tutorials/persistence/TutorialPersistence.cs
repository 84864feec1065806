/*
 * Wraps one tutorial's savegame and offers its state as a reactive property, so that the runner
 * can write progress without knowing the savegame.
 */
using Packages.Tutorials;

using SavegameFramework;

namespace Game.Features.Tutorial.Persistence;

public interface ITutorialPersistence : ITutorialPersistence<TutorialId>;

public sealed class TutorialPersistence : AbstractPersistence, ITutorialPersistence
{
    private readonly TutorialSavegame _tutorialSavegame;

    public TutorialPersistence(TutorialSavegame savegame)
    {
        _tutorialSavegame = savegame;
        // Starts from the stored state and passes a setter that writes the value back into the
        // savegame.
        State = CreateSyncedProperty(savegame.State, state => savegame.State = state);
    }

    public TutorialId TutorialId => _tutorialSavegame.TutorialId;
    public IReactiveProperty<TutorialExecutionState> State { get; }

    public sealed class Factory : Factory<TutorialSavegame, TutorialPersistence>;
}
