namespace Duskwall.LocalServices.Device;

/// <summary>A random id, made once for each data directory. It says nothing about the machine.</summary>
public sealed class LocalAdvertisingId(string directory) : IAdvertisingIdSource
{
    public bool TrackingIsEnabled { get; set; } = true;

    private string Id => field ??= StoredId.LoadOrCreate(Path.Combine(directory, "advertising_id.json"));

    public void Request(AdvertisingIdCallback callback) => MainThread.Post(() => callback(Id, TrackingIsEnabled, ""));
}
