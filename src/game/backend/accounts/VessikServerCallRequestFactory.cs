/*
 * Builds the POST requests for the account service. Each public method chooses an endpoint, and
 * CreateRequest joins it to the base address, serialises the payload and adds the access settings
 * and API key.
 */
using Newtonsoft.Json;

namespace Packages.Vessik;

public interface IVessikServerCallRequestFactory
{
    VessikServerCallRequest POSTPlayers(InstallationRequestPayload payload);

    VessikServerCallRequest POSTAccounts(string tavelinId, AccountsRequestPayload payload);

    VessikServerCallRequest POSTAccountSwitch(AccountSwitchPayload payload);
}

public sealed class VessikServerCallRequestFactory(IVessikConfig config, IVessikApiKeyConfig apiKey) : IVessikServerCallRequestFactory
{
    private readonly string _baseUrl = VessikServerCallRequest.BaseUrlOf(config);

    public VessikServerCallRequest POSTPlayers(InstallationRequestPayload payload) => CreateRequest("/players", payload);

    /// <summary>
    /// The player id becomes one part of the path: "p42" gives "/players/p42/accounts".
    /// </summary>
    public VessikServerCallRequest POSTAccounts(string tavelinId, AccountsRequestPayload payload) =>
        CreateRequest($"/players/{Http.PathSegment(tavelinId)}/accounts", payload);

    public VessikServerCallRequest POSTAccountSwitch(AccountSwitchPayload payload) => CreateRequest("/tracking/account-switches", payload);

    /// <summary>
    /// The endpoint is also passed on its own, beside the full address. As timeouts are retried,
    /// the same POST may reach the service more than once.
    /// </summary>
    private VessikServerCallRequest CreateRequest(string endpoint, object payload) => new(
        config.RemoteAccessConfig, apiKey, _baseUrl + endpoint, JsonConvert.SerializeObject(payload), endpoint, alwaysRetryOnTimeout: true);
}
