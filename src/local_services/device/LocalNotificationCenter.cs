namespace Duskwall.LocalServices.Device;

/// <summary>Keeps the schedule in a file and shows nothing, so no notification is ever received or tapped.</summary>
public sealed class LocalNotificationCenter(string directory, TimeProvider clock) : INotificationCenter
{
    private readonly StateFile<State> file = new(Path.Combine(directory, "notifications.json"));
    private readonly HashSet<string> channels = [];

    public IObservable<DeviceNotification> Received => Observable.Never<DeviceNotification>();
    public DeviceNotification? LastOpened => null;
    public IReadOnlyList<DeviceNotification> Notifications => file.Value.Notifications;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public int Schedule(DeviceNotification notification)
    {
        if (!channels.Contains(notification.ChannelId))
        {
            throw new InvalidOperationException($"The notification channel {notification.ChannelId} is not registered.");
        }

        var id = ++file.Value.LastId;
        file.Value.Notifications.Add(notification with { Id = id });
        file.Save();
        return id;
    }

    public NotificationStatus StatusOf(int id) => file.Value.Notifications.Find(each => each.Id == id) switch
    {
        null => NotificationStatus.Unknown,
        var found => IsDue(found) ? NotificationStatus.Delivered : NotificationStatus.Scheduled,
    };

    public void Cancel(int id) => Remove(each => each.Id == id);

    public void ClearDisplayed() => Remove(IsDue);

    private bool IsDue(DeviceNotification notification) => notification.FireTime <= clock.GetLocalNow().DateTime;

    private void Remove(Predicate<DeviceNotification> match)
    {
        if (file.Value.Notifications.RemoveAll(match) > 0)
        {
            file.Save();
        }
    }

    private sealed class State
    {
        public int LastId { get; set; }
        public List<DeviceNotification> Notifications { get; } = [];
    }
}
