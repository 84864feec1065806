namespace Duskwall.Engine.Platform;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">In local time.</param>
/// <param name="Id">Given by the notification centre.</param>
public sealed record DeviceNotification(
    string ChannelId, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon, string IntentData, int Id = 0);

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

/// <summary>The device's service that shows notifications at a set time, also while the game is closed.</summary>
public interface INotificationCenter
{
    /// <summary>Notifications that fall due while the game runs.</summary>
    IObservable<DeviceNotification> Received { get; }

    /// <summary>The notification through which the player last opened the game.</summary>
    DeviceNotification? LastOpened { get; }

    void RegisterChannel(NotificationChannel channel);

    int Schedule(DeviceNotification notification);

    NotificationStatus StatusOf(int id);

    void Cancel(int id);

    void ClearDisplayed();
}
