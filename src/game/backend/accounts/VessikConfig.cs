/*
 * Configures access to the account service, fixing its API version. The two interfaces let a class
 * ask for the remote settings and the API key separately.
 */
namespace Packages.Vessik;

public interface IVessikConfig : IRemoteServiceConfig;

public interface IVessikApiKeyConfig : IApiKeyConfig;

/// <summary>The account service.</summary>
public sealed class VessikConfig : RemoteServiceConfig, IVessikConfig, IVessikApiKeyConfig
{
    public override string ApiVersion => "v2";
}
