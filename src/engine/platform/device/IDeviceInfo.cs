namespace Duskwall.Engine.Platform;

public interface IDeviceInfo
{
    /// <summary>Stable and never empty.</summary>
    string UniqueIdentifier { get; }

    string Model { get; }

    string OperatingSystem { get; }

    long MemoryMegabytes { get; }
}
