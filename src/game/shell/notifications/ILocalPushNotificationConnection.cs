/*
 * Separates the notification service from the device. The factory supplies the Android connection,
 * and the dummy accepts the same calls without scheduling anything.
 */
namespace Packages.LocalPushNotifications;

public interface ILocalPushNotificationConnection
{
    IObservable<ILocalPushNotificationIntent> NotificationReceived { get; }

    /// <summary>
    /// While this is false, LocalPushNotificationService drops new notifications and skips its work
    /// on pause and return.
    /// </summary>
    IReadOnlyReactiveProperty<bool> Initialized { get; }

    /// <summary>Returns the platform's id of the notification.</summary>
    string Schedule(ILocalPushNotification notification);

    /// <summary>
    /// Expects an id that Schedule returned, not a notification type.
    /// </summary>
    void Cancel(string notificationId);

    void CancelAllDisplayed();

    IOptional<ILocalPushNotificationIntent> GetLastNotificationIntent();
}

public interface ILocalPushNotificationConnectionFactory
{
    ILocalPushNotificationConnection Create();
}

public sealed class LocalPushNotificationConnectionFactory
    : CustomFactory<ILocalPushNotificationConnection, AndroidLocalPushNotificationConnection>, ILocalPushNotificationConnectionFactory;

/// <summary>For a device without a notification service.</summary>
public sealed class DummyLocalPushNotificationConnection : ILocalPushNotificationConnection
{
    /// <summary>
    /// Never neither emits nor completes, so subscribers wait without seeing an end.
    /// </summary>
    public IObservable<ILocalPushNotificationIntent> NotificationReceived => Observable.Never<ILocalPushNotificationIntent>();
    public IReadOnlyReactiveProperty<bool> Initialized { get; } = new ReactiveProperty<bool>(true);

    /// <summary>
    /// The same id for all notifications. The persistence stores it per type like a real one, and
    /// Cancel here ignores it.
    /// </summary>
    public string Schedule(ILocalPushNotification notification) => "EditorNotificationId";

    public void Cancel(string notificationId) { }

    public void CancelAllDisplayed() { }

    public IOptional<ILocalPushNotificationIntent> GetLastNotificationIntent() => Optional.Empty<ILocalPushNotificationIntent>();
}
