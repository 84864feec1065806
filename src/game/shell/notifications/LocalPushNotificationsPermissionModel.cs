/*
 * Stores the switch for notifications in the preferences, where LocalPushNotificationService
 * checks it before scheduling.
 */
namespace Packages.LocalPushNotifications;

public interface ILocalPushNotificationsPermissionModel
{
    bool IsEnabled { get; set; }
}

public sealed class LocalPushNotificationsPermissionModel : ILocalPushNotificationsPermissionModel
{
    private const string Key = "TavelinGames.LocalPushNotifications.IsEnabled";

    public bool IsEnabled
    {
        // Enabled unless "False" is stored: a missing or unreadable value fails to parse and
        // counts as true.
        get => !bool.TryParse(Preferences.GetString(Key), out var enabled) || enabled;
        set
        {
            Preferences.SetString(Key, value.ToString());
            Preferences.Save();
        }
    }
}
