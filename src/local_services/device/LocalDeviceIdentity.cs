namespace Duskwall.LocalServices.Device;

/// <summary>Each data directory is a device of its own, with a random id.</summary>
public sealed class LocalDeviceIdentity(string directory) : IDeviceIdentity
{
    public string UniqueIdentifier { get; } = StoredRandomId.Read(Path.Combine(directory, "device_id.json"));
}
