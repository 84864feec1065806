/*
 * Describes the local notifications: the icons, and for each type the text keys and the delay. The
 * scheduler looks settings up by type, and FindProblems reports the types it would not find.
 */
using Packages.LocalPushNotifications;

namespace Game.Features.AppNotifications;

/// <summary><paramref name="Title"/> and <paramref name="Body"/> are keys of texts.</summary>
public readonly record struct NotificationSetting(LocalPushNotificationType Type, string Title, string Body, double SecondsToTrigger);

public interface IAppNotificationsConfig
{
    string IconSmallId { get; }
    string IconLargeId { get; }

    NotificationSetting GetNotificationSettings(LocalPushNotificationType type);
}

public sealed record AppNotificationsConfig(string IconSmallId, string IconLargeId, IReadOnlyList<NotificationSetting> NotificationSettings)
    : IAppNotificationsConfig, IValidatedConfig
{
    /// <summary>
    /// Returns the earliest entry if a type is listed twice and throws InvalidOperationException if
    /// there is none, the case FindProblems reports.
    /// </summary>
    public NotificationSetting GetNotificationSettings(LocalPushNotificationType type) =>
        NotificationSettings.First(setting => setting.Type == type);

    /// <summary>
    /// With entries for only ReminderShort and ReminderLong, this yields one message, naming
    /// ReminderMid.
    /// </summary>
    public IEnumerable<string> FindProblems() => ReminderNotificationScheduler.Types
        .Except(NotificationSettings.Select(setting => setting.Type))
        .Select(type => $"NotificationSettings needs an entry for {type}");
}
