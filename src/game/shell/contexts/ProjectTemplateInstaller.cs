using Game.Features.SavegameSystem;
using Services.Audio;

namespace Game.Contexts;

public sealed class ProjectTemplateInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindTemplate(AudioPlayer.Template).Eager();
        new SavegameLoadingErrorTemplateInstaller().Install(Container);
    }
}
