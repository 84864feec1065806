/*
 * Sends the requests that link an account to a player and that record a switch between players.
 * Each public method has the factory build its request, and Post puts it on the shared queue with
 * a POST executor that expects an empty answer.
 */
using Packages.ServerCalls;

namespace Packages.Vessik;

public interface IAccountsConnection
{
    IServerCall<RequestResult<EmptyPayload>> RegisterAuthenticationProvider(
        string tavelinId, AuthenticationProvider provider, string accountId);

    IServerCall<RequestResult<EmptyPayload>> TrackAccountSwitch(string fromTavelinId, string toTavelinId);
}

public sealed class AccountsConnection(
    IVessikCallExecutorFactory executors, IVessikServerCallRequestFactory requests, IServerCallQueue queue) : IAccountsConnection
{
    /// <summary>
    /// The provider is sent as its enum member's name, for example "gameCenter", so renaming a
    /// member changes the request.
    /// </summary>
    public IServerCall<RequestResult<EmptyPayload>> RegisterAuthenticationProvider(
        string tavelinId, AuthenticationProvider provider, string accountId) =>
        Post(requests.POSTAccounts(tavelinId, new AccountsRequestPayload(provider.ToString(), accountId)));

    public IServerCall<RequestResult<EmptyPayload>> TrackAccountSwitch(string fromTavelinId, string toTavelinId) =>
        Post(requests.POSTAccountSwitch(new AccountSwitchPayload(fromTavelinId, toTavelinId)));

    private IServerCall<RequestResult<EmptyPayload>> Post(VessikServerCallRequest request) =>
        queue.Request(executors.CreatePOST<EmptyPayload>(), request);
}
