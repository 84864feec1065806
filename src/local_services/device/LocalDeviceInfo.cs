using System.Runtime.InteropServices;

namespace Duskwall.LocalServices.Device;

public sealed class LocalDeviceInfo : IDeviceInfo
{
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public long MemoryMegabytes { get; } = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
}
