namespace Duskwall.LocalServices.Device;

/// <summary>A random id, made once for each data directory. It says nothing about the machine.</summary>
public sealed class LocalAdvertisingId(string directory) : IAdvertisingIdSource
{
    private readonly StateFile<State> file = new(Path.Combine(directory, "advertising_id.json"));

    public bool TrackingIsEnabled { get; set; } = true;

    public void Request(AdvertisingIdCallback callback)
    {
        if (file.Value.Id is null)
        {
            file.Value.Id = Guid.NewGuid().ToString();
            file.Save();
        }

        MainThread.Post(() => callback(file.Value.Id, TrackingIsEnabled, ""));
    }

    private sealed class State
    {
        public string? Id { get; set; }
    }
}
