/*
 * Schedules and cancels local notifications by type, over one connection created at construction.
 * Schedule drops what may not be shown, cancels the earlier notification of the type and records
 * the platform's new id, by which Cancel finds it later, even after a restart. Initialize ties the
 * connection to the application's pauses.
 */
using System.Reactive.Concurrency;

namespace Packages.LocalPushNotifications;

public interface ILocalPushNotificationService
{
    IObservable<ILocalPushNotificationIntent> NotificationReceived { get; }

    /// <summary>Replaces an earlier notification of the same type. One that is not permitted, or already due, is dropped.</summary>
    void Schedule(ILocalPushNotification notification);

    void Cancel(string type);
}

public sealed class LocalPushNotificationService(
    ILocalPushNotificationConnectionFactory connectionFactory,
    ILocalPushNotificationPersistence persistence,
    ILocalPushNotificationsPermissionModel permission,
    ILocalPushNotificationsLogger logger,
    IDispatcher dispatcher,
    IScheduler scheduler,
    IDisposer disposer) : ILocalPushNotificationService, IInitializable
{
    private readonly ILocalPushNotificationConnection connection = connectionFactory.Create();

    public IObservable<ILocalPushNotificationIntent> NotificationReceived => connection.NotificationReceived;
    public IReadOnlyReactiveProperty<bool> Initialized => connection.Initialized;

    public void Initialize()
    {
        // Initialized is checked at each pause, so a connection that becomes ready later is
        // included from then on.
        dispatcher.OnApplicationPause().Where(_ => Initialized.Value).Subscribe(_ => connection.CancelAllDisplayed()).AddTo(disposer);
        // StartWith adds a run for the launch itself, which leaves no pause. Without it, a
        // notification that started the app would go unreported.
        dispatcher.OnApplicationPauseLeave().StartWith(Unit.Default)
            .Where(_ => Initialized.Value)
            .Subscribe(_ => connection.GetLastNotificationIntent()
                .IfPresent(intent => logger.Debug($"App opened from notification: {intent}")))
            .AddTo(disposer);
    }

    public void Schedule(ILocalPushNotification notification)
    {
        var subject = $"PNType [{notification.Type}] at [{notification.FireTime}]";
        // The first check that applies decides the logged reason. A dropped notification leaves an
        // earlier one of its type scheduled, since Cancel is reached only in the last branch.
        if (!Initialized.Value)
        {
            logger.Debug($"Dropped {subject}: No permission");
        }
        else if (!permission.IsEnabled)
        {
            logger.Debug($"Dropped {subject}: Notifications disabled by user");
        }
        else if (notification.FireTime < TimeZoneInfo.ConvertTime(scheduler.Now, Time.Clock.LocalTimeZone).DateTime)
        {
            // FireTime is local, so the present is converted to the clock's zone first. At 10:00
            // UTC in a zone two hours ahead, 11:59 is dropped, while exactly 12:00 passes because
            // the comparison is strict.
            logger.Debug($"Cannot schedule {subject}: FireTime is in the past");
        }
        else
        {
            // Must precede the registration, which replaces the cached id. The other way round,
            // the old notification would stay on the device and the new one would be cancelled.
            Cancel(notification.Type);
            persistence.RegisterNotification(notification, connection.Schedule(notification));
            logger.Debug($"Scheduling {subject}");
        }
    }

    /// <summary>
    /// Without a cached id nothing happens, so a second call for the same type has no effect.
    /// </summary>
    public void Cancel(string type) => persistence.GetCachedNotificationId(type).IfPresent(id =>
    {
        connection.Cancel(id);
        persistence.ClearNotification(type);
    });
}
