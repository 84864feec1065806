using Packages.Sessions;

namespace Game.Features.SavegameSystem;

/// <summary>Hands the session part of each newly bound savegame to the services that outlive it.</summary>
public sealed class SavegameInjectionManager
{
    public SavegameInjectionManager(Savegame savegame, IEnumerable<ISessionSavegameDependentService> services)
    {
        foreach (var service in services)
            service.SetSessionSavegame(savegame.Data.SessionSavegame);
    }
}
