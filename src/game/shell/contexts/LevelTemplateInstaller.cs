using Game.Features.WhatsNew;
using Game.Features.Settings;

namespace Game.Contexts;

public sealed class LevelTemplateInstaller : Installer
{
    public override void InstallBindings()
    {
        new WhatsNewLevelTemplateInstaller().Install(Container);
        new SettingsPanelTemplateInstaller().Install(Container);
    }
}
