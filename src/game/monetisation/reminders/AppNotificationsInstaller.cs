/*
 * Binds the reminder scheduler by its interfaces as a single instance.
 */
namespace Game.Features.AppNotifications;

public sealed class AppNotificationsInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<ReminderNotificationScheduler>().AsSingle();
}
