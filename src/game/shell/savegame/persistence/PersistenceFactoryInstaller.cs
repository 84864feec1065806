namespace Game.Features.SavegameSystem;

/// <summary>The factories of the persistences whose records occur many times in one savegame.</summary>
public sealed class PersistenceFactoryInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
