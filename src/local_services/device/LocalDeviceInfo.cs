using System.Runtime.InteropServices;

namespace Duskwall.LocalServices.Device;

/// <summary>The identifier is random and belongs to the data directory; it says nothing about the machine.</summary>
public sealed class LocalDeviceInfo(string directory) : IDeviceInfo
{
    public string UniqueIdentifier { get; } = StoredId.LoadOrCreate(Path.Combine(directory, "device_id.json"));

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public long MemoryMegabytes { get; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
}
