using Duskwall.LocalServices.Ads;
using Duskwall.LocalServices.Analytics;
using Duskwall.LocalServices.Configuration;
using Duskwall.LocalServices.Device;
using Duskwall.LocalServices.Store;
using Duskwall.LocalServices.Web;

namespace Duskwall.LocalServices;

/// <summary>Gives a host a stand-in for every device facility, phone SDK and web service. Nothing leaves the machine.</summary>
public static class LocalServiceSet
{
    public static void AddLocalServices(this Host host)
    {
        var directory = Path.Combine(host.DataDirectory, "services");
        var web = new LocalWeb();
        new LocalEventHub(directory, host.Clock).MapRoutes(web);
        LocalCountryLookup.MapRoutes(web);
        new LocalRemoteConfiguration(directory).MapRoutes(web);
        LocalSampler.MapRoutes(web);

        host.Services
            .Add(() => web)
            .Add<HttpMessageHandler>(() => web)
            .Add<ICredentialStore>(() => new FileCredentialStore(directory))
            .Add<IDeviceInfo>(() => new LocalDeviceInfo())
            .Add<IDeviceVitals>(() => new LocalDeviceVitals())
            .Add<IAttributionSdk>(() => new LocalAttribution(directory))
            .Add<ISocialSdk>(() => new LocalSocialNetwork(host.Clock))
            .Add<IAnalyticsSdk>(() => new LocalAnalyticsSdk())
            .Add<ICrashReporter>(() => new LocalCrashReporter(directory, host.Clock))
            .Add<INetworkStatus>(() => new LocalNetworkStatus())
            .Add<IVibrator>(() => new LocalVibrator())
            .Add<IStoreReview>(() => new LocalStoreReview())
            .Add<IAdvertisingIdSource>(() => new LocalAdvertisingId(directory))
            .Add<IDeviceIdentity>(() => new LocalDeviceIdentity(directory))
            .Add<ITrackingPrompt>(() => new LocalTrackingPrompt())
            .Add<INotificationCenter>(() => new LocalNotificationCenter(directory, host.Clock))
            .Add<IAdMediationSdk>(() => new LocalAdMediation())
            .Add<IStoreSdk>(() => new LocalStore());
    }
}
