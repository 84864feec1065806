/*
 * Adapts the platform's notification center to ILocalPushNotificationConnection. The constructor
 * registers one channel from the configuration, and Schedule sends its notifications on that
 * channel. The center identifies notifications by integers and the interface by strings, so ids
 * are converted with the invariant culture in both directions.
 */
using System.Globalization;

namespace Packages.LocalPushNotifications;

public sealed class AndroidLocalPushNotificationConnection : ILocalPushNotificationConnection
{
    private const int DefaultImportance = 3;

    /// <summary>
    /// Field initializers run before the constructor body, so the center is ready when the channel
    /// is registered there.
    /// </summary>
    private readonly INotificationCenter center = Application.Services.Get<INotificationCenter>();
    private readonly ILocalPushNotificationsLogger logger;
    private readonly string channelId;

    public AndroidLocalPushNotificationConnection(ILocalPushNotificationConfig config, ILocalPushNotificationsLogger logger)
    {
        this.logger = logger;
        channelId = config.ChannelId;
        // Android needs the channel to exist before a notification is posted to it, so this
        // happens before a caller can reach Schedule.
        center.RegisterChannel(new NotificationChannel(channelId, config.ChannelName, config.ChannelDescription, DefaultImportance));
    }

    public IObservable<ILocalPushNotificationIntent> NotificationReceived => center.Received.Select(ToIntent);
    /// <summary>
    /// Constantly true, so LocalPushNotificationService never holds anything back on account of
    /// this connection.
    /// </summary>
    public IReadOnlyReactiveProperty<bool> Initialized { get; } = new ReactiveProperty<bool>(true);

    public string Schedule(ILocalPushNotification notification) => center
        .Schedule(new DeviceNotification(
            channelId, notification.Title, notification.Text, notification.FireTime, notification.SmallIcon, notification.LargeIcon,
            notification.IntentData))
        .ToString(CultureInfo.InvariantCulture);

    public void Cancel(string notificationId)
    {
        // An id of 42 was handed out as "42" and parses back. Text that is no integer, such as the
        // dummy connection's "EditorNotificationId", cancels nothing and is passed to the logger
        // as a warning.
        if (int.TryParse(notificationId, CultureInfo.InvariantCulture, out var id))
        {
            center.Cancel(id);
        }
        else
        {
            logger.Warning($"Attempted to cancel malformed Push Notification Id {notificationId}");
        }
    }

    public void CancelAllDisplayed() => center.ClearDisplayed();

    /// <summary>
    /// Takes the integer id, unlike Cancel, and is not part of the interface, so a caller needs the
    /// concrete type.
    /// </summary>
    public NotificationStatus GetStatus(int notificationId) => center.StatusOf(notificationId);

    public IOptional<ILocalPushNotificationIntent> GetLastNotificationIntent() =>
        center.LastOpened is { } opened ? Optional.Of(ToIntent(opened)) : Optional.Empty<ILocalPushNotificationIntent>();

    private static ILocalPushNotificationIntent ToIntent(DeviceNotification source) => new LocalPushNotificationIntent(
        source.Id.ToString(CultureInfo.InvariantCulture), source.ChannelId, source.Title, source.Text, source.IntentData);
}
