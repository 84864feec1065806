/*
 * Relays the moments of the game's start and the stage changes to subscribers, over four subjects
 * tied to the injected disposer. Some streams share a subject: a game start also triggers
 * authentication and the session, and one level switch feeds both the loaded stage and the
 * analytics event.
 */
namespace Game.Features.GameWorld;

public sealed class GameWorldEventBus(IDisposer disposer) : IGameWorldEventBus, IAuthTrigger, ISessionTrigger
{
    private readonly Subject<StageId> savegameLoaded = new Subject<StageId>().AddTo(disposer);
    private readonly Subject<Unit> gameStarted = new Subject<Unit>().AddTo(disposer);
    private readonly Subject<Unit> levelStarted = new Subject<Unit>().AddTo(disposer);
    private readonly Subject<(StageId From, StageId To)> levelSwitched = new Subject<(StageId, StageId)>().AddTo(disposer);

    public IObservable<StageId> OnSavegameLoaded => savegameLoaded;
    public IObservable<Unit> OnGameStarted => gameStarted;
    public IObservable<Unit> OnAuthTriggered => gameStarted;
    public IObservable<Unit> OnSessionStarted => gameStarted;
    public IObservable<Unit> OnLevelStarted => levelStarted;
    /// <summary>
    /// Nothing filters equal ends, so a switch from a stage to itself is reported as a load too.
    /// </summary>
    public IObservable<StageId> OnLevelLoaded => levelSwitched.Select(change => change.To);

    /// <summary>
    /// The enum names become the event's text, so Stage_0 is sent as "Stage_0" and renaming a
    /// member changes the analytics data.
    /// </summary>
    public IObservable<LevelSwitchAnalyticsEvent> OnLevelChanged =>
        levelSwitched.Select(change => new LevelSwitchAnalyticsEvent(change.From.ToString(), change.To.ToString()));

    public void PublishSavegameLoaded(StageId stage) => savegameLoaded.OnNext(stage);

    public void PublishGameSceneStart() => gameStarted.OnNext(Unit.Default);

    public void PublishLevelSceneStart() => levelStarted.OnNext(Unit.Default);

    public void PublishLevelSwitch(StageId from, StageId to) => levelSwitched.OnNext((from, to));
}
