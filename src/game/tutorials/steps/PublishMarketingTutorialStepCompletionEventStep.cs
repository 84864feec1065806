/*
 * Publishes a tutorial step completion event on the tutorial event bus and completes within the
 * same call, so it never holds up a script.
 */
using Game.Features.AnalyticEvents;
using Packages.Tutorials;
using Services.Analytics;

namespace Game.Features.Tutorial.Steps;

public interface IPublishMarketingTutorialStepCompletionEventStepFactory : IFactory<TutorialId, string, IIntermediateTutorialStep>;

public sealed class PublishMarketingTutorialStepCompletionEventStep(
    TutorialId tutorialId, string tutorialStep, ITutorialEventBus bus, ITutorialEventFactory events)
    : AbstractTutorialStep, IIntermediateTutorialStep
{
    public override void Start()
    {
        bus.Publish(events.CreateTutorialStepCompletedEventPayload(tutorialId, tutorialStep));
        Complete();
    }

    /// <summary>
    /// Hands out the step as IIntermediateTutorialStep, so scripts can depend on the factory
    /// interface without knowing the concrete class.
    /// </summary>
    public sealed class Factory
        : CustomFactory<TutorialId, string, IIntermediateTutorialStep, PublishMarketingTutorialStepCompletionEventStep>,
            IPublishMarketingTutorialStepCompletionEventStepFactory;
}
