/*
 * Binds the camera feature, with its models as single instances so that their users share state.
 */
namespace Game.Features.Cameras;

public sealed class GameCameraInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<GameCameraModel>().AsSingle();
        Container.BindInterfaces<GameCameraController>().AsSingle();
        // Transient: each resolve gives a new controller, all writing to the single boundaries
        // model.
        Container.BindInterfacesAndSelf<CameraBoundariesController>().AsTransient();
        Container.BindInterfaces<CameraBoundariesModel>().AsSingle();
        Container.BindInterfaces<CameraSwitchingModel>().AsSingle();
        Container.Bind<CameraSwitchingController>().AsSingle();
    }
}
