using Game.Features.WhatsNew;

namespace Game.Contexts;

public sealed class LevelTemplateInstaller : Installer
{
    public override void InstallBindings()
    {
        new WhatsNewLevelTemplateInstaller().Install(Container);
    }
}
