/*
 * Completes LocalPushNotificationsInstaller with the logger that its service needs and with the
 * factory for notifications.
 */
namespace Packages.LocalPushNotifications;

public sealed class PushNotificationInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<LocalPushNotificationsInstaller>();
        Container.BindInterfaces<LocalPushNotificationLogger>().AsSingle();
        Container.BindInterfaces<LocalPushNotificationFactory>().AsSingle();
    }
}
