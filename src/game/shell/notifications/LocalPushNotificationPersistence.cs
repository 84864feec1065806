/*
 * Keeps the platform's id and the fire time for each notification type in a list, which is read
 * from storage once, at construction. Each change writes the whole list back as JSON through
 * ILocalPushNotificationStorage, whose default implementation uses the preferences.
 * LocalPushNotificationService registers an entry after scheduling, and looks it up and clears it
 * when cancelling.
 */
using Newtonsoft.Json;

namespace Packages.LocalPushNotifications;

/// <summary>Remembers the platform's id for each type, so that a notification from an earlier run can still be cancelled.</summary>
public interface ILocalPushNotificationPersistence
{
    void RegisterNotification(ILocalPushNotification notification, string notificationId);

    void ClearNotification(string type);

    IOptional<string> GetCachedNotificationId(string type);

    IOptional<DateTime> GetCachedNotificationFireTime(string type);
}

public sealed class LocalPushNotificationPersistence(ILocalPushNotificationStorage storage) : ILocalPushNotificationPersistence
{
    /// <summary>
    /// The list is the working copy: a change made to the storage from elsewhere is not seen, and
    /// the next Write overwrites it.
    /// </summary>
    private readonly List<SerializablePushNotification> entries = Read(storage.PushNotificationCache);

    public void RegisterNotification(ILocalPushNotification notification, string notificationId)
    {
        // Keeps the list at one entry per type. Find returns the first match, so a leftover entry
        // would hide the new id. A replacement writes twice, first without the old entry and then
        // with the new one.
        ClearNotification(notification.Type);
        entries.Add(new SerializablePushNotification(notificationId, notification.Type, notification.FireTime));
        Write();
    }

    public void ClearNotification(string type)
    {
        // The storage is written only if an entry was removed, so clearing an unknown type costs
        // nothing.
        if (entries.RemoveAll(entry => entry.NotificationType == type) > 0)
        {
            Write();
        }
    }

    /// <summary>
    /// Entries are not dropped when their fire time passes, so the id may belong to a notification
    /// that has already been shown.
    /// </summary>
    public IOptional<string> GetCachedNotificationId(string type) =>
        Find(type) is { } entry ? Optional.Of(entry.NotificationId) : Optional.Empty<string>();

    public IOptional<DateTime> GetCachedNotificationFireTime(string type) =>
        Find(type) is { } entry ? Optional.Of(entry.FireTime) : Optional.Empty<DateTime>();

    private static List<SerializablePushNotification> Read(string json)
    {
        try
        {
            // A result of null gives an empty list, and null elements are left out: an array of
            // null and one entry yields one entry.
            return [.. JsonConvert.DeserializeObject<SerializablePushNotification?[]>(json)?.OfType<SerializablePushNotification>() ?? []];
        }
        catch (JsonException)
        {
            // A damaged cache costs a stale reminder at worst; it must not keep the game from starting.
            return [];
        }
    }

    private SerializablePushNotification? Find(string type) => entries.Find(entry => entry.NotificationType == type);

    private void Write() => storage.PushNotificationCache = JsonConvert.SerializeObject(entries);

    /// <summary>
    /// The property names are the keys in the stored JSON, so renaming one breaks the reading of
    /// existing caches.
    /// </summary>
    private sealed record SerializablePushNotification(string NotificationId, string NotificationType, DateTime FireTime);
}

public interface ILocalPushNotificationStorage
{
    string PushNotificationCache { get; set; }
}

public sealed class DefaultLocalPushNotificationsStorage : ILocalPushNotificationStorage
{
    /// <summary>
    /// Changing the key abandons the ids stored under it.
    /// </summary>
    private const string Key = "TavelinGames.LocalPushNotifications.PushNotificationCache";

    public string PushNotificationCache
    {
        get => Preferences.GetString(Key);
        set => Preferences.SetString(Key, value);
    }
}
