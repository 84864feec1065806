/*
 * Binds the popup's model and controller and the timer bubble's factory as single instances.
 */
namespace Game.Features.Durations;

public sealed class DurationSkipInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<DurationSkipPopupPanelModel>().AsSingle();
        // Eager, because the controller must be subscribed to OnOpenPanel before the first request
        // comes.
        Container.BindInterfacesAndSelf<DurationSkipPopupPanelController>().AsSingle().Eager();
        Container.BindInterfaces<DurationSkipSpeechBubbleController.Factory>().AsSingle();
    }
}
