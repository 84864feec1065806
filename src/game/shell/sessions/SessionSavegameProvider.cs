namespace Packages.Sessions;

public interface ISessionSavegameProvider
{
    /// <summary>Replays the part of the savegame in use, once there is one.</summary>
    IObservable<ISessionSavegame> OnSessionSavegameUpdated { get; }
}

/// <summary>A service that outlives savegames and is handed the session part of each one loaded.</summary>
public interface ISessionSavegameDependentService
{
    void SetSessionSavegame(SessionSavegame sessionSavegame);
}

public sealed class SessionSavegameProvider : ISessionSavegameProvider, ISessionSavegameDependentService
{
    private readonly ReactiveProperty<ISessionSavegame> current = ReactiveProperty<ISessionSavegame>.WithoutValue();

    public IObservable<ISessionSavegame> OnSessionSavegameUpdated => current;

    public void SetSessionSavegame(SessionSavegame sessionSavegame) => current.Value = sessionSavegame;
}
