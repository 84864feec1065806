/*
 * Registers the device with the account service. Install queues a POST whose body holds the device
 * id and operating system, and the answer carries the player id, which may be null.
 */
using Packages.ServerCalls;

namespace Packages.Vessik;

public interface IInstallationConnection
{
    IServerCall<RequestResult<InstallationResponsePayload>> Install();
}

public sealed class InstallationConnection(
    IDeviceIdProvider device,
    IOperatingSystemProvider system,
    IVessikCallExecutorFactory executors,
    IVessikServerCallRequestFactory requests,
    IServerCallQueue queue) : IInstallationConnection
{
    /// <summary>
    /// Both values are read when Install is called, not at construction.
    /// </summary>
    public IServerCall<RequestResult<InstallationResponsePayload>> Install() => queue.Request(
        executors.CreatePOST<InstallationResponsePayload>(),
        requests.POSTPlayers(new InstallationRequestPayload(device.GetDeviceId(), system.GetOperatingSystem())));
}
