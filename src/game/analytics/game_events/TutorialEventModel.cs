/*
 * Follows the execution state of each tutorial and publishes the matching event on the bus.
 * Initialize subscribes once per tutorial, Describe maps a state to a payload, and the
 * subscriptions last until the injected disposer is disposed.
 */
using Game.Features.Tutorial;
using Packages.Tutorials;
using Services.Analytics;
using Services.Analytics.Payloads;

namespace Game.Features.AnalyticEvents;

/// <summary>Publishes each tutorial's state: every change, and once more whenever the level is built.</summary>
public sealed class TutorialEventModel(
    ITutorialCollectionModel tutorials, ITutorialEventFactory factory, ITutorialEventBus bus, IDisposer disposer) : IInitializable
{
    public void Initialize()
    {
        foreach (var tutorial in tutorials.All.Select(provider => provider.State))
        {
            tutorial.ExecutionState.Select(state => Describe(tutorial.TutorialId, state))
                .IfNotNull()
                .Subscribe(bus.Publish)
                .AddTo(disposer);
        }
    }

    /// <summary>
    /// Null means that the state has no event; the null filter in Initialize drops it before it
    /// reaches the bus.
    /// </summary>
    private TutorialEventPayload? Describe(TutorialId tutorial, TutorialExecutionState state) => state switch
    {
        TutorialExecutionState.Running => factory.CreateTutorialStartedEventPayload(tutorial),
        TutorialExecutionState.Completed => factory.CreateTutorialCompletedEventPayload(tutorial),
        TutorialExecutionState.Skipped => factory.CreateTutorialSkippedEventPayload(tutorial),
        _ => null,
    };
}
