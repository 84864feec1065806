namespace Packages.LocalPushNotifications;

public interface ILocalPushNotification
{
    /// <summary>At most one notification of a type is scheduled at a time.</summary>
    string Type { get; }

    string Title { get; }

    string Text { get; }

    string IntentData { get; }

    /// <summary>In local time.</summary>
    DateTime FireTime { get; }

    string SmallIcon { get; }

    string LargeIcon { get; }
}

public sealed record LocalPushNotification(
    string Type, DateTime FireTime, string Title, string Text, string SmallIcon, string LargeIcon, string IntentData = "")
    : ILocalPushNotification;

/// <summary>What the platform reports of a notification that was received or tapped.</summary>
public interface ILocalPushNotificationIntent
{
    string Id { get; }
    string Channel { get; }
    string Title { get; }
    string Text { get; }
    string IntentData { get; }
}

public sealed record LocalPushNotificationIntent(string Id, string Channel, string Title, string Text, string IntentData)
    : ILocalPushNotificationIntent
{
    public override string ToString() =>
        $"Notification Id : {Id}\n\n .Channel: {Channel}\n .Title: {Title}\n .Body: {Text}\n .IntentData: {IntentData}";
}
