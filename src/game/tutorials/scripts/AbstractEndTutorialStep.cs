/*
 * Resumes the saving that TutorialTurn.TryTake suspended, and only then reports the step as
 * complete.
 */
using Game.Features.Tutorial.Steps;
using Packages.Tutorials;
using SavegameFramework;

namespace Game.Features.Tutorial;

public abstract class AbstractEndTutorialStep(ISavegameScheduler savegameScheduler) : AbstractTutorialStep, IEndTutorialStep
{
    public override void Start()
    {
        savegameScheduler.Resume();
        Complete();
    }
}
