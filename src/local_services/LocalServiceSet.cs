using Duskwall.LocalServices.Device;

namespace Duskwall.LocalServices;

/// <summary>Gives a host a stand-in for every device facility, phone SDK and web service. Nothing leaves the machine.</summary>
public static class LocalServiceSet
{
    public static Host WithLocalServices(this Host host)
    {
        var directory = Path.Combine(host.DataDirectory, "services");
        host.Services
            .Add<ICredentialStore>(() => new FileCredentialStore(directory))
            .Add<INetworkStatus>(() => new LocalNetworkStatus())
            .Add<IVibrator>(() => new LocalVibrator())
            .Add<IStoreReview>(() => new LocalStoreReview())
            .Add<IAdvertisingIdSource>(() => new LocalAdvertisingId(directory))
            .Add<ITrackingPrompt>(() => new LocalTrackingPrompt())
            .Add<INotificationCenter>(() => new LocalNotificationCenter(directory, host.Clock));
        return host;
    }
}
