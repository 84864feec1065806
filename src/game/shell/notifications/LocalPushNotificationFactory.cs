/*
 * Builds notifications from a closed set of types, turning the enum member into the text that
 * serves as the notification's Type.
 */
namespace Packages.LocalPushNotifications;

/// <summary>
/// The strings are stored as keys in the cache of ids. After a change to one, notifications
/// scheduled under the old text can no longer be found and cancelled.
/// </summary>
public enum LocalPushNotificationType
{
    [StringRepresentation("Test")]
    Test = -1,

    [StringRepresentation("ReminderShort")]
    ReminderShort = 1,

    [StringRepresentation("ReminderMid")]
    ReminderMid = 2,

    [StringRepresentation("ReminderLong")]
    ReminderLong = 3,
}

public interface ILocalPushNotificationFactory
{
    ILocalPushNotification Create(
        LocalPushNotificationType type, DateTime localFireTime, string title, string text, string smallIconId, string largeIconId);
}

public sealed class LocalPushNotificationFactory : ILocalPushNotificationFactory
{
    /// <summary>
    /// The null-forgiving operator relies on the attribute, so a new member needs a
    /// StringRepresentation. IntentData is not passed and keeps the record's default.
    /// </summary>
    public ILocalPushNotification Create(
        LocalPushNotificationType type, DateTime localFireTime, string title, string text, string smallIconId, string largeIconId) =>
        new LocalPushNotification(type.GetStringRepresentation()!, localFireTime, title, text, smallIconId, largeIconId);
}
