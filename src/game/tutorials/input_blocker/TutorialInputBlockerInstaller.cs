using Game.Features.Tutorials.InputBlocker;

namespace Game.Features.Tutorials.Installation;

/// <summary>No context installs this: the tutorials block the input through their arrow.</summary>
public sealed class TutorialInputBlockerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<TutorialInputBlockerModel>().AsSingle();
        Container.BindInterfaces<TutorialInputBlockerController>().AsSingle();
    }
}
