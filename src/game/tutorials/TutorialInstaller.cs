using Game.Features.Tutorial.Arrows;

namespace Game.Features.Tutorial;

public sealed class TutorialInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<TutorialCollectionModel>().AsSingle();
        Container.BindInterfaces<TutorialArrowAnchorMediator>().AsSingle();
    }
}
