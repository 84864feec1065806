/*
 * Read-only facts about the device, with memory counted in whole megabytes.
 */
namespace Duskwall.Engine.Platform;

public interface IDeviceInfo
{
    string Model { get; }

    string OperatingSystem { get; }

    long MemoryMegabytes { get; }
}
