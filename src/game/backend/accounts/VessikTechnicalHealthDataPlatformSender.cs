/*
 * Turns finished account-service requests into analytics events. The tracker's figures pass
 * through CreatePayload to OnPayloadReceived, which publishes them if the device is installed and
 * queues them otherwise. When a player id arrives, SendFromCache empties the queue. Both
 * subscriptions last until this object is disposed.
 */
using Framework.DataPlatform;
using Packages.BuildInfo;

namespace Packages.Vessik;

public sealed record VessikHealthPayload(
    string Endpoint, double ResponseTimeMs, int Retries, string VessikVersion, string VessikDataEventsVersion) : IDataPlatformPayload
{
    public string GetEventName() => "VessikHealth";
}

/// <summary>Reports how long each request took. Events need the player id, so they are held until there is one.</summary>
public sealed class VessikTechnicalHealthDataPlatformSender : AbstractDisposable
{
    public const string VessikPackageIdentifier = VessikConstants.PackageId;
    public const string VessikDataEventsPackageIdentifier = "vor.uriduvozazod.vessik.dataevents";

    // The registration is retried for as long as the service stays silent.
    private const int MaxHeldPayloads = 500;

    private readonly Queue<VessikHealthPayload> _held = [];
    private readonly IDataPlatformSdk _dataPlatform;
    private readonly IVessikInstallationService _installation;
    private readonly IVessikDataEventsLogger _logger;
    private readonly IPackageVersionProvider _packages;

    public VessikTechnicalHealthDataPlatformSender(
        IDataPlatformSdk dataPlatform,
        IVessikInstallationService installation,
        IRequestHealthTracker tracker,
        IVessikDataEventsLogger logger,
        IPackageVersionProvider packages)
    {
        _dataPlatform = dataPlatform;
        _installation = installation;
        _logger = logger;
        _packages = packages;
        tracker.OnRequestTracked.Select(CreatePayload).Subscribe(OnPayloadReceived).AddTo(Disposer);
        // Blank ids are filtered out, as the property holds one until the device is registered. If
        // an id is already known, this runs at once and finds the queue empty.
        installation.TavelinId.Where(id => !string.IsNullOrWhiteSpace(id)).Subscribe(_ => SendFromCache()).AddTo(Disposer);
    }

    private VessikHealthPayload CreatePayload(RequestStats stats) => new(
        stats.Identifier, stats.DurationMs, stats.Retries,
        VersionOf(VessikPackageIdentifier), VersionOf(VessikDataEventsPackageIdentifier));

    /// <summary>
    /// A failed lookup is logged, and the event still goes out with the unknown version in that
    /// field.
    /// </summary>
    private string VersionOf(string package)
    {
        if (!_packages.TryGetVersion(package, out var version))
        {
            _logger.Error("Unable to retrieve package version for package {0}!", package);
            version = PackageVersion.Unknown;
        }

        return version.ToString();
    }

    private void OnPayloadReceived(VessikHealthPayload payload)
    {
        if (_installation.IsInstalled.Value)
        {
            _dataPlatform.Publish(payload);
            return;
        }

        _held.Enqueue(payload);
        // Checked after adding, so the 501st payload pushes out the oldest and 500 remain: the
        // latest figures are kept.
        if (_held.Count > MaxHeldPayloads)
        {
            _held.Dequeue();
        }
    }

    private void SendFromCache()
    {
        // Payloads leave the queue before they are published, oldest first, so a later change of
        // id does not send them again.
        while (_held.TryDequeue(out var payload))
        {
            _dataPlatform.Publish(payload);
        }
    }
}
