/*
 * Fills event envelopes with facts from the client, device, installation, attribution and other
 * sources, and tracks whether the essential ones are known. The constructor records first-start
 * facts, may begin one country lookup and runs the first check. Populate is for new envelopes, as
 * it uses up a sequence number, whereas UpdateEssential only closes gaps in an envelope made
 * earlier. A lookup answer is stored through the installation source and checked again; other
 * facts that arrive later show in Complete only after a call to CheckComplete.
 */
using System.Reactive.Concurrency;

namespace Framework.DataPlatform;

public interface IMetadataModel
{
    /// <summary>Whether all essential facts were known at the last check.</summary>
    IReadOnlyReactiveProperty<bool> Complete { get; }

    /// <summary>Fills a new envelope, and gives it the next sequence number.</summary>
    void Populate(EventDto envelope);

    /// <summary>
    /// Leaves the sequence number, the times and other non-essential members untouched, so it can
    /// be repeated on the same envelope.
    /// </summary>
    void UpdateEssential(EventDto envelope);

    void CheckComplete();

    /// <summary>
    /// Does the same check and also hands out the names of the missing facts, in the order of the
    /// checker's table.
    /// </summary>
    void CheckComplete(out List<string> incompleteProperties);
}

public sealed class MetadataModel : AbstractDisposable, IMetadataModel
{
    /// <summary>
    /// The age is tested only in the constructor, so a long-running game does not look the country
    /// up again until a new model is made.
    /// </summary>
    private static readonly TimeSpan CountryCodeRefreshAge = TimeSpan.FromDays(2);

    private readonly IClientMetadata _client;
    private readonly IDeviceMetadata _device;
    private readonly IInstallationMetadata _installation;
    private readonly IAttributionMetadata _attribution;
    private readonly IProgressMetadataService _progress;
    private readonly IAbTestMetadataService _abTests;
    private readonly ITechnicalHealthProvider _technicalHealth;
    private readonly IEventHubClient _hubClient;
    private readonly ISessionMetadata _session;
    private readonly MetadataChecker _checker;
    private readonly ReactiveProperty<bool> _complete = new();

    public MetadataModel(
        IClientMetadata client, IDeviceMetadata device, IInstallationMetadata installation, IAttributionMetadata attribution,
        IProgressMetadataService progress, IGeoClient geoClient, IAbTestMetadataService abTests, ITechnicalHealthProvider technicalHealth,
        IEventHubClient hubClient, ISessionMetadata session, IScheduler scheduler, IDataPlatformLogger logger)
    {
        (_client, _device, _installation, _attribution, _progress) = (client, device, installation, attribution, progress);
        (_abTests, _technicalHealth, _hubClient, _session) = (abTests, technicalHealth, hubClient, session);
        // Must exist before the lookup starts, because its answer leads to CheckComplete, which
        // uses the checker.
        _checker = new MetadataChecker(attribution, client, device, installation);

        var now = scheduler.Now.UtcDateTime;
        // Written only while empty, so later app versions do not replace the version first
        // recorded. It is an essential fact and has to be set before the check at the end of the
        // constructor.
        if (string.IsNullOrEmpty(installation.VersionAtInstall))
        {
            installation.VersionAtInstall = client.AppBuildNumber;
        }

        // Keeps a stored install time and writes the present one only when there is none.
        installation.InstallTime ??= now;
        if (NeedsCountryLookup(now, logger))
        {
            // The client has logged any failure, and the next start tries again.
            geoClient.GetGeoData().Catch(Observable.Empty<GeoResult>()).Subscribe(StoreCountry).AddTo(Disposer);
        }

        CheckComplete();
    }

    public IReadOnlyReactiveProperty<bool> Complete => _complete;

    /// <summary>
    /// Call it once per envelope: a second call would take another sequence number and leave a gap.
    /// </summary>
    public void Populate(EventDto envelope)
    {
        PopulateInstallation(envelope);
        envelope.OrganicAttribution = _attribution.Organic;
        envelope.AttributionId = _attribution.Id;
        PopulateDevice(envelope);
        PopulateClient(envelope);
        envelope.Progress = _progress.GetProgressMetadata();
        envelope.ABTestMetadata = _abTests.CurrentAbTestMetadata;
        envelope.TechnicalHealth = _technicalHealth.GetMetaData();
        envelope.HasNetworkConnectivity = _hubClient.Available.Value;
        envelope.CurrentSessionStartClientTimeUtc = _session.CurrentSessionStartClientTimeUtc;
    }

    public void UpdateEssential(EventDto envelope) => _checker.Fill(envelope);

    public void CheckComplete() => CheckComplete(out _);

    public void CheckComplete(out List<string> incompleteProperties)
    {
        incompleteProperties = _checker.IncompleteNames();
        // The property holds the result of this check and does not follow the sources by itself.
        _complete.Value = incompleteProperties.Count == 0;
    }

    /// <summary>
    /// Decides on the lookup, but also repairs missing records on the way: it may write the update
    /// time and the current country.
    /// </summary>
    private bool NeedsCountryLookup(DateTime now, IDataPlatformLogger logger)
    {
        if (string.IsNullOrEmpty(_installation.CountryCode))
        {
            logger.Debug("Requesting country code due to null country code");
            return true;
        }

        // If a country is stored without a time, the period starts now: the age is zero and no
        // lookup follows on this start.
        var lastUpdate = _installation.LastCountryCodeUpdateTime ??= now;
        if (string.IsNullOrEmpty(_installation.CurrentCountryCode))
        {
            _installation.CurrentCountryCode = _installation.CountryCode;
        }

        // An age of 47 hours needs no lookup; exactly 48 hours does.
        if (now - lastUpdate.ToUniversalTime() < CountryCodeRefreshAge)
        {
            return false;
        }

        logger.Debug("Requesting country code due to time\nNowUtc = {0:T}\nLast Update = {1:T}", now, lastUpdate);
        return true;
    }

    private void StoreCountry(GeoResult result)
    {
        // CountryCode keeps the first country found, while CurrentCountryCode follows each answer.
        // After "DE" and a later "FR", the first stays "DE" and the second becomes "FR".
        if (string.IsNullOrEmpty(_installation.CountryCode))
        {
            _installation.CountryCode = result.CountryCode;
        }

        _installation.CurrentCountryCode = result.CountryCode;
        // Restarts the two-day period. A failed lookup never gets here, so the old time stays and
        // the next start asks again.
        _installation.LastCountryCodeUpdateTime = result.Time;
        // Comes last, so that the check already sees the stored countries and can turn Complete to
        // true.
        CheckComplete();
    }

    private void PopulateInstallation(EventDto envelope)
    {
        // The envelope gets the number before the increase: with 41 stored it carries 41, and 42
        // is saved for the next one. The increase is written to the store at once.
        envelope.SequenceNumber = _installation.CurrentSequenceNumber++;
        envelope.AppVersionAtInstall = _installation.VersionAtInstall;
        envelope.CountryCode = _installation.CountryCode;
        envelope.CurrentCountryCode = _installation.CurrentCountryCode;
        envelope.InstallationClientTimeUtc = _installation.InstallTime?.ToUniversalTime();
        // First-install facts are copied only beside a known install time; otherwise those members
        // keep the values they had.
        if (envelope.InstallationClientTimeUtc is not null)
        {
            envelope.AppVersionAtFirstInstall = _installation.VersionAtFirstInstall;
            envelope.InstallationClientTimeFirstUtc = _installation.FirstInstallTime;
        }
    }

    private void PopulateDevice(EventDto envelope)
    {
        envelope.DeviceId = _device.DeviceId;
        envelope.DeviceLanguage = _device.DeviceLanguage;
        envelope.GameLanguage = _device.GameLanguage;
        envelope.BundleIdentifier = _device.BundleIdentifier;
        envelope.OperatingSystem = _device.OperatingSystem;
        envelope.OperatingSystemVersion = _device.OperatingSystemVersion;
        envelope.DeviceModel = _device.DeviceModel;
        envelope.DeviceResolution = _device.Resolution;
        envelope.RamSizeMegabytes = _device.RamSizeMb;
        // Taken when the envelope is filled, and not refreshed by UpdateEssential.
        envelope.CurrentClientTimeUtc = _device.CurrentTimeUtc;
        envelope.CurrentClientTimeZone = _device.CurrentTimeZone;
        envelope.OnWifi = _device.OnWifi;
    }

    private void PopulateClient(EventDto envelope)
    {
        envelope.AppId = _client.AppId;
        envelope.SavegameId = _client.SavegameId;
        envelope.AppVersionCurrent = _client.AppBuildNumber;
        envelope.BuildHash = _client.BuildHash;
        envelope.PlayFabId = _client.PlayFabId;
        envelope.TavelinId = _client.TavelinId;
        envelope.GooglePlayId = _client.GooglePlayId;
        envelope.AppleGameCenterId = _client.AppleGameCenterId;
        envelope.FacebookId = _client.FacebookId;
        envelope.MobileAdvertiserId = _client.MobileAdvertiserId;
    }
}
