/*
 * Supplies the device, clock and language facts for event envelopes. The abstract base reads the
 * platform services, and the sealed subclass adds the two languages from the language service.
 */
using Framework.DataPlatform;
using Packages.BuildInfo;
using Services.Localization;

namespace Game.Features.Metadata;

public abstract class DefaultDeviceMetadata : IDeviceMetadata
{
    /// <summary>
    /// Both services are looked up once, during construction, so they have to be available by then.
    /// Their values are still read at each access.
    /// </summary>
    private readonly IDeviceInfo _device = Application.Services.Get<IDeviceInfo>();
    private readonly INetworkStatus _network = Application.Services.Get<INetworkStatus>();

    public string DeviceId => Application.Services.Get<IDeviceIdentity>().UniqueIdentifier;
    public abstract string DeviceLanguage { get; }
    public abstract string GameLanguage { get; }
    public string BundleIdentifier => CurrentVersion.Instance.BundleIdentifier;
    /// <summary>
    /// Only the iPhone platform is renamed; others report the name of their enum value.
    /// </summary>
    public string OperatingSystem => Application.Platform == RuntimePlatform.IPhone ? "iOS" : Application.Platform.ToString();
    public string OperatingSystemVersion => _device.OperatingSystem;
    public string DeviceModel => _device.Model;
    /// <summary>
    /// The casts drop fractions, so a width of 1170.5 is reported as 1170.
    /// </summary>
    public string Resolution => $"{(int)Screen.Width}x{(int)Screen.Height}";
    public long RamSizeMb => _device.MemoryMegabytes;
    public DateTime CurrentTimeUtc => Time.Clock.GetUtcNow().UtcDateTime;
    /// <summary>
    /// The standard name stays the same during daylight saving time, so it does not reveal the
    /// current offset.
    /// </summary>
    public string CurrentTimeZone => Time.Clock.LocalTimeZone.StandardName;
    public bool OnWifi => _network.Reachability == NetworkReachability.ReachableViaLocalAreaNetwork;
}

public sealed class DeviceMetadata(ILanguageService languages) : DefaultDeviceMetadata
{
    public override string DeviceLanguage => languages.GetDeviceIsoLanguageCode();
    public override string GameLanguage => languages.CurrentLanguage.Value.Code();
}
