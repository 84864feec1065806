/*
 * Binds the storage, the persistence over it, the permission setting, the connection factory and
 * the service that uses them. The service also needs a logger, which PushNotificationInstaller
 * binds.
 */
namespace Packages.LocalPushNotifications;

public sealed class LocalPushNotificationsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<DefaultLocalPushNotificationsStorage>().AsSingle();
        Container.BindInterfaces<LocalPushNotificationPersistence>().AsSingle();
        Container.BindInterfaces<LocalPushNotificationsPermissionModel>().AsSingle();
        Container.BindInterfaces<LocalPushNotificationConnectionFactory>().AsSingle();
        Container.BindInterfaces<LocalPushNotificationService>().AsSingle();
    }
}
