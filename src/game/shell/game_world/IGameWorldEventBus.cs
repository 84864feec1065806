namespace Game.Features.GameWorld;

public interface ISavegameLoadedEventSource
{
    /// <summary>Published before any persistence exists: only the global and the Project context hear it.</summary>
    IObservable<StageId> OnSavegameLoaded { get; }
}

public interface IGameStartEventSource
{
    IObservable<Unit> OnGameStarted { get; }
}

public interface ILevelSceneStartEventSource
{
    /// <summary>Published before the level's services initialise: subscribe in a constructor to hear it.</summary>
    IObservable<Unit> OnLevelStarted { get; }
}

public interface ILevelSwitchEventSource
{
    IObservable<StageId> OnLevelLoaded { get; }
}

public interface ILevelSwitchAnalyticsEventSource
{
    IObservable<LevelSwitchAnalyticsEvent> OnLevelChanged { get; }
}

public interface IAuthTrigger
{
    IObservable<Unit> OnAuthTriggered { get; }
}

public interface ISessionTrigger
{
    IObservable<Unit> OnSessionStarted { get; }
}

/// <summary>The moments of the game's start. None of them replays.</summary>
public interface IGameWorldEventSource
    : ISavegameLoadedEventSource, IGameStartEventSource, ILevelSceneStartEventSource, ILevelSwitchEventSource,
        ILevelSwitchAnalyticsEventSource;

public interface IGameWorldEventBus : IGameWorldEventSource
{
    void PublishSavegameLoaded(StageId stage);

    void PublishGameSceneStart();

    void PublishLevelSceneStart();

    void PublishLevelSwitch(StageId from, StageId to);
}

public sealed record LevelSwitchAnalyticsEvent(string From, string To);
