namespace Game.Contexts;

public sealed class InitTemplateInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
