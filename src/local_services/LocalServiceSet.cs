/*
 * Registers the local services with a host and builds the web that answers its requests.
 * AddLocalServices picks one folder, which the services that keep files share, and has CreateWeb
 * build a LocalWeb. CreateWeb loads the keys and lets each web service map its own routes onto
 * that object. The other services are registered as factories under the interfaces that the game
 * asks for.
 */
using Duskwall.LocalServices.Accounts;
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
    /// <param name="server">Where the web services run; null for inside this process.</param>
    /// <param name="accountName">The games-service account; null for one of this data directory alone.</param>
    public static void AddLocalServices(this Host host, Uri? server = null, string? accountName = null)
    {
        // All state lies under the host's data directory, so hosts with different directories have
        // different accounts and savegames.
        var directory = Path.Combine(host.DataDirectory, "services");
        // Made here and not in a factory, because both registrations of it below must give out
        // this same object, with ForwardTo set.
        var web = CreateWeb(directory, host.Clock);
        web.ForwardTo = server;

        // Services that deal in times get host.Clock, so that they agree with the web services on
        // what time it is.
        host.Services
            .Add(() => web)
            .Add<HttpMessageHandler>(() => web)
            .Add<ICredentialStore>(() => new FileCredentialStore(directory))
            .Add<IGamesServiceSdk>(() => new LocalGamesService(directory, accountName))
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

    /// <summary>All the web services, with their state in the given folder.</summary>
    public static LocalWeb CreateWeb(string directory, TimeProvider clock)
    {
        // Must hold Account, CloudSave and Configuration. The indexer throws on a missing one, and
        // AddLocalServices then fails before it registers anything.
        var keys = Content.LoadConfig<Dictionary<string, string>>("local_service_keys");
        var web = new LocalWeb();
        new LocalEventHub(directory, clock).MapRoutes(web);
        LocalCountryLookup.MapRoutes(web);
        new LocalAccountService(directory, keys["Account"]).MapRoutes(web);
        new LocalCloudSaveService(directory, keys["CloudSave"], clock).MapRoutes(web);
        new LocalRemoteConfiguration(directory, keys["Configuration"]).MapRoutes(web);
        LocalSampler.MapRoutes(web);
        return web;
    }
}
