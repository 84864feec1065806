namespace Game.Contexts;

public sealed class GameTemplateInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
