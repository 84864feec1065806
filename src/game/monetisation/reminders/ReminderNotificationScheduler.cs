/*
 * Ties local reminders to the application's pause and quit events, which Initialize subscribes to.
 * Scheduling reads each type's setting, translates its texts and computes a fire time from the
 * client clock. A type's string representation is the identifier for both scheduling and
 * cancelling, so the two must keep using the same one.
 */
using Packages.LocalPushNotifications;
using Services.Clocks;
using Services.Localization;

namespace Game.Features.AppNotifications;

/// <summary>Schedules three reminders when the player leaves and takes them back on return.</summary>
public sealed class ReminderNotificationScheduler(
    IDispatcher dispatcher,
    ILocalPushNotificationService notifications,
    ITimeService time,
    IAppNotificationsConfig config,
    ILocalizationService texts) : AbstractDisposableFeature, IInitializable
{
    private const LocalPushNotificationType TypeShort = LocalPushNotificationType.ReminderShort;
    private const LocalPushNotificationType TypeMid = LocalPushNotificationType.ReminderMid;
    private const LocalPushNotificationType TypeLong = LocalPushNotificationType.ReminderLong;

    /// <summary>
    /// AppNotificationsConfig checks its entries against this list, so a type added here needs a
    /// setting too.
    /// </summary>
    public static IReadOnlyList<LocalPushNotificationType> Types { get; } = [TypeShort, TypeMid, TypeLong];

    public void Initialize()
    {
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => CancelAll()).AddTo(Disposer);
        dispatcher.OnApplicationPauseEnter().Merge(dispatcher.OnApplicationQuit()).Subscribe(_ => ScheduleAll()).AddTo(Disposer);
        // A fresh start need not come with a pause-leave event, so reminders left by an earlier
        // session are cancelled here.
        CancelAll();
    }

    private void CancelAll() => Types.ForEach(type => notifications.Cancel(type.GetStringRepresentation()!));

    private void ScheduleAll()
    {
        // Pausing and then quitting runs this twice. Cancelling first lets the second run replace
        // the reminders instead of adding to them.
        CancelAll();
        Types.ForEach(type => notifications.Schedule(Create(type)));
    }

    private LocalPushNotification Create(LocalPushNotificationType type)
    {
        var setting = config.GetNotificationSettings(type);
        return new LocalPushNotification(
            type.GetStringRepresentation()!,
            GetFireTime(setting),
            texts.GetTranslation(setting.Title),
            texts.GetTranslation(setting.Body),
            config.IconSmallId,
            config.IconLargeId);
    }

    /// <summary>
    /// Counts from the moment of scheduling: with SecondsToTrigger 3600 and a ClientNow of 10:00,
    /// the reminder is due at 11:00.
    /// </summary>
    private DateTime GetFireTime(NotificationSetting setting) => time.ClientNow.AddSeconds(setting.SecondsToTrigger);
}
