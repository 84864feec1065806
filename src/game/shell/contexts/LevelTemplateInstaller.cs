namespace Game.Contexts;

public sealed class LevelTemplateInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
