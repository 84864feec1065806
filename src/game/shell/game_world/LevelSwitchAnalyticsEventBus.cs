/*
 * Turns each level switch into an analytics payload, which adds the session's pause count and the
 * number of scene switches to the two stages. The constructor connects the source to a subject,
 * and OnEvent exposes that subject.
 */
using Framework.DataPlatform.EventPayloads;
using Game.Systems.SceneManagement;
using Packages.Sessions;

namespace Game.Features.GameWorld;

public interface ILevelSwitchedEventBus : IDedicatedEventSource<LevelSwitchedPayload>;

public sealed class LevelSwitchAnalyticsEventBus : AbstractDisposableFeature, ILevelSwitchedEventBus
{
    /// <summary>
    /// With a subject between source and listeners, the payload is built once per switch, however
    /// many listen.
    /// </summary>
    private readonly Subject<LevelSwitchedPayload> payloads;

    public LevelSwitchAnalyticsEventBus(
        ISceneSwitchTrackingService switches, ISessionService session, ILevelSwitchAnalyticsEventSource source)
    {
        payloads = new Subject<LevelSwitchedPayload>().AddTo(Disposer);
        // Both counters are read inside the projection, so they hold the values at the switch and
        // not those at construction.
        source.OnLevelChanged
            .Select(change => new LevelSwitchedPayload(
                session.AppPausesSinceStart.Value, switches.SceneSwitchAmount, new LevelContext(change.From), new LevelContext(change.To)))
            .Subscribe(payloads.OnNext)
            .AddTo(Disposer);
    }

    public IObservable<LevelSwitchedPayload> OnEvent => payloads;

    public sealed record LevelContext(string Stage);
}
