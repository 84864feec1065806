/*
 * Begins and ends the introduction. The start step waits for no condition: it takes the turn,
 * which also suspends saving, and completes at once. The end step resumes the saving through its
 * base class.
 */
using Game.Features.Tutorial.Steps;
using Packages.Tutorials;
using SavegameFramework;

namespace Game.Features.Tutorial.Introduction;

public sealed class StartIntroductionTutorialStep(TutorialTurn turn) : AbstractTutorialStep, IStartTutorialStep
{
    public bool CanContinueTutorial => true;

    public override void Start()
    {
        // The turn is always free: every other tutorial waits for this one.
        turn.TryTake();
        Complete();
    }

    public sealed class Factory : Factory<StartIntroductionTutorialStep>;
}

public sealed class EndIntroductionTutorialStep(ISavegameScheduler savegameScheduler) : AbstractEndTutorialStep(savegameScheduler)
{
    public sealed class Factory : Factory<EndIntroductionTutorialStep>;
}
