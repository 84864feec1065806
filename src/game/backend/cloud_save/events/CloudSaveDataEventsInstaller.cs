/*
 * Binds the event source and both senders as eager singletons, because the senders do their work
 * by subscribing in their constructors.
 */
namespace Game.Features.CloudSave;

public sealed class CloudSaveDataEventsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<CloudSaveEventSource>().AsSingle().Eager();
        Container.BindInterfacesAndSelf<KrobelDataEventSender>().AsSingle().Eager();
        Container.BindInterfacesAndSelf<CloudSaveDataEventSender>().AsSingle().Eager();
    }
}
