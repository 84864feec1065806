using Packages.Vessik;

namespace Services.Authentication;

public interface INativeDeviceId
{
    string GetNativeId();
}

/// <summary>On a phone the host reports the system's own id of the device.</summary>
public abstract class HostDeviceId : INativeDeviceId
{
    public string GetNativeId() => Application.Services.Get<IDeviceIdentity>().UniqueIdentifier;
}

public sealed class AndroidNativeId : HostDeviceId;

public sealed class IOSNativeId : HostDeviceId;

public sealed class EditorId : INativeDeviceId
{
    public string GetNativeId() => new DeviceIdProvider().GetDeviceId();
}
