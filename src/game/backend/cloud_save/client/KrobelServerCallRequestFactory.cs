/*
 * Builds the requests for reading and writing a player's savegame in the cloud. Each method turns
 * the player id into an endpoint, and CreateRequest joins that to the base URL and adds the access
 * settings and the API key config. Nothing is sent from here.
 */
using Packages.Vessik;

namespace Packages.Krobel;

public interface IKrobelServerCallRequestFactory
{
    VessikServerCallRequest HEADSavegame(string tavelinId);

    VessikServerCallRequest GETSavegame(string tavelinId);

    VessikServerCallRequest PUTSavegame(string tavelinId, string data, string metadata, int? version = null);
}

public sealed class KrobelServerCallRequestFactory(IKrobelConfig config, IKrobelApiKeyConfig apiKey) : IKrobelServerCallRequestFactory
{
    private readonly string _baseUrl = VessikServerCallRequest.BaseUrlOf(config);

    /// <summary>
    /// Comes out the same as the request of GETSavegame, since the verb is not among the values
    /// passed on.
    /// </summary>
    public VessikServerCallRequest HEADSavegame(string tavelinId) => CreateRequest(PathOf(tavelinId));

    public VessikServerCallRequest GETSavegame(string tavelinId) => CreateRequest(PathOf(tavelinId));

    /// <summary>
    /// Only null leaves the version out, so 0 still gives a path ending in "/savegame/0". The
    /// metadata travels as a header, apart from the payload.
    /// </summary>
    public VessikServerCallRequest PUTSavegame(string tavelinId, string data, string metadata, int? version = null) => CreateRequest(
        version is null ? PathOf(tavelinId) : FormattableString.Invariant($"{PathOf(tavelinId)}/{version}"),
        data,
        new Dictionary<string, string> { [HeaderConstants.HeaderMetaData] = metadata });

    private static string PathOf(string tavelinId) => $"/players/{Http.PathSegment(tavelinId)}/savegame";

    /// <summary>
    /// The endpoint goes in twice, once as the tail of the full URL and once by itself.
    /// </summary>
    private VessikServerCallRequest CreateRequest(string endpoint, string payload = "", Dictionary<string, string>? headers = null) =>
        new(config.RemoteAccessConfig, apiKey, _baseUrl + endpoint, payload, endpoint, alwaysRetryOnTimeout: false, headers);
}
