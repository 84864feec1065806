/*
 * Builds the payloads for tutorial events. The public methods pair a tutorial with an event name,
 * and only the step event adds a step name. They all end in the private Create method, which
 * assembles the context and appends the session count and the shared closing entries.
 */
using Game.Features.Tutorial;
using Packages.Sessions;
using Services.Analytics.Payloads;

namespace Game.Features.AnalyticEvents;

public static class TutorialEvent
{
    public const string TutorialStarted = "TutorialStarted";
    public const string TutorialSkipped = "TutorialSkipped";
    public const string TutorialCompleted = "TutorialCompleted";
    public const string TutorialStepCompleted = "TutorialStepCompleted";
}

/// <summary>The keys of a tutorial event's context, then the names of the marked steps.</summary>
public static class TutorialEventContext
{
    /// <summary>
    /// The extension methods in EventContext use the PrestigeId and CityId keys for progression
    /// events as well, so changing either value alters more than tutorial events.
    /// </summary>
    public const string PrestigeId = "PrestigeId";
    public const string CityId = "CityId";
    public const string TutorialId = "TutorialId";
    public const string TutorialStep = "TutorialStep";
    public const string SessionsCount = "SessionsCount";

    public const string KilledInitialZombieWave = "KilledInitialZombieWave";
    public const string FinishedTurretUpgrade = "FinishedTurretUpgrade";
    public const string FinishedFactoryUpgrade = "FinishedFactoryUpgrade";
    public const string FinishedEnergyUpgrade = "FinishedEnergyUpgrade";
    public const string FinishedDPSTutorial = "FinishedDPSTutorial";
}

public interface ITutorialEventFactory
{
    TutorialEventPayload CreateTutorialCompletedEventPayload(TutorialId tutorial);

    TutorialEventPayload CreateTutorialStartedEventPayload(TutorialId tutorial);

    TutorialEventPayload CreateTutorialSkippedEventPayload(TutorialId tutorial);

    TutorialEventPayload CreateTutorialStepCompletedEventPayload(TutorialId tutorial, string step);
}

public sealed class TutorialEventFactory(ISessionService session) : ITutorialEventFactory
{
    /// <summary>
    /// Read once, when the factory is constructed. Payloads from one factory therefore carry the
    /// same session count, even if the session service's value changes later.
    /// </summary>
    private readonly int _sessionsCount = session.CurrentSessionCount.Value;

    public TutorialEventPayload CreateTutorialCompletedEventPayload(TutorialId tutorial) =>
        Create(TutorialEvent.TutorialCompleted, tutorial);

    public TutorialEventPayload CreateTutorialStartedEventPayload(TutorialId tutorial) => Create(TutorialEvent.TutorialStarted, tutorial);

    public TutorialEventPayload CreateTutorialSkippedEventPayload(TutorialId tutorial) => Create(TutorialEvent.TutorialSkipped, tutorial);

    public TutorialEventPayload CreateTutorialStepCompletedEventPayload(TutorialId tutorial, string step) =>
        Create(TutorialEvent.TutorialStepCompleted, tutorial, step);

    /// <summary>
    /// A null step leaves the TutorialStep key out, while an empty string would still be written.
    /// The step text is passed on as given, without a check against the known names.
    /// </summary>
    private TutorialEventPayload Create(string eventKey, TutorialId tutorial, string? step = null)
    {
        var context = new Dictionary<string, object> { [TutorialEventContext.TutorialId] = tutorial };
        if (step is not null)
        {
            context[TutorialEventContext.TutorialStep] = step;
        }

        // These calls add to the same dictionary and return it. They throw if a key is already
        // there, so SessionsCount, PrestigeId and CityId must not be set above.
        return new(eventKey, context.WithSessions(_sessionsCount).WithPrestige().WithCity());
    }
}
