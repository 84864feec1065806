using Game.Features.Stages;

namespace Game.Features.Waves;

public sealed class WavesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<WavesModel>().AsSingle().Eager();
        Container.BindInterfacesAndSelf<WavesController>().AsTransient();
        Container.BindInterfaces<StagesModel>().AsSingle().Eager();
        Container.BindInterfacesAndSelf<StagesController>().AsTransient();
    }
}
