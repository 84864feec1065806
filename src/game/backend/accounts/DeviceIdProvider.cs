/*
 * Supplies the device id that is sent when the device is registered.
 */
namespace Packages.Vessik;

public interface IDeviceIdProvider
{
    string GetDeviceId();
}

public sealed class DeviceIdProvider : IDeviceIdProvider
{
    private const string Unsupported = "n/a";

    /// <summary>
    /// Where the platform reports "n/a", a new GUID is made at each call and not stored, so two
    /// calls give different ids.
    /// </summary>
    public string GetDeviceId() =>
        Application.Services.Get<IDeviceIdentity>().UniqueIdentifier is not Unsupported and var id ? id : Guid.NewGuid().ToString();
}
