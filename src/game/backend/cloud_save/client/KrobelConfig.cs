/*
 * Sets the API version of the cloud-savegame service and names the package whose version
 * CloudSaveVersionStorage records with each stored number.
 */
using Packages.Vessik;

namespace Packages.Krobel;

public interface IKrobelConfig : IRemoteServiceConfig;

public interface IKrobelApiKeyConfig : IApiKeyConfig;

/// <summary>The cloud-savegame service.</summary>
public sealed class KrobelConfig : RemoteServiceConfig, IKrobelConfig, IKrobelApiKeyConfig
{
    public override string ApiVersion => "v1";
}

public static class KrobelConstants
{
    public const string PackageId = "vor.uriduvozazod.krobel";
}
