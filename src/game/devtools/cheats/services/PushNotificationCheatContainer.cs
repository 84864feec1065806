/*
 * Schedules a local test notification through the game's own factory and service, with the icons
 * from the config.
 */
using System.ComponentModel;
using Game.Features.AppNotifications;
using Packages.LocalPushNotifications;

namespace Game.DevTools;

[Category("Push Notifications")]
public sealed class PushNotificationCheatContainer(
    ILocalPushNotificationService notifications, ILocalPushNotificationFactory factory, IAppNotificationsConfig config, IDisposer disposer)
    : AbstractCheatContainer(disposer)
{
    public void ScheduleTestNotification()
    {
        // The fire time is local, not UTC: a press at 12:00:55 gives 12:01:05.
        var fireTime = Time.Clock.GetLocalNow().DateTime.AddSeconds(10);
        notifications.Schedule(
            factory.Create(LocalPushNotificationType.Test, fireTime, "Test Title", "Test Text", config.IconSmallId, config.IconLargeId));
    }
}
