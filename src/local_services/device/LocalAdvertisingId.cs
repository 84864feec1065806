namespace Duskwall.LocalServices.Device;

public sealed class LocalAdvertisingId(string directory) : IAdvertisingIdSource
{
    public bool TrackingIsEnabled { get; set; } = true;

    public void Request(AdvertisingIdCallback callback)
    {
        var id = StoredRandomId.Read(Path.Combine(directory, "advertising_id.json"));
        MainThread.Post(() => callback(id, TrackingIsEnabled, ""));
    }
}
