/*
 * Fetches an endpoint's changes: it waits for a network connection, sends the request, parses the
 * answer, and reports a failure to the log and the data platform. The address is built once the
 * connection is there, so it carries the cache's sync time of that moment. The timeout covers the
 * request, not the wait for a connection.
 */
using System.Reactive.Concurrency;
using Framework.DataPlatform;
using Framework.DataPlatform.EventPayloads;
using Newtonsoft.Json;
using Packages.Promises;
using Services.Network;

namespace Packages.Miravo;

public interface IEndpointBackend
{
    IPromise<ConfigurationChangesDto> GetChanges();
}

public sealed class EndpointBackend(
    string endpointName,
    IEndpointProvider provider,
    IEndpointCache cache,
    IMiravoConnection connection,
    IMiravoConfig config,
    INetworkConnectionProvider network,
    IScheduler scheduler,
    IDataPlatformSdk dataPlatform,
    ILogger logger) : IEndpointBackend
{
    public IPromise<ConfigurationChangesDto> GetChanges() => network.IsConnected.IfTrue().FirstToPromise()
        .ThenContinueWith(_ => connection.Get(provider.BuildUrl(endpointName, cache), config.ApiKey).Timeout(config.Timeout, scheduler))
        .ThenSelect(body => MiravoJson.Read<ConfigurationChangesDto?>(body) ?? throw new JsonException("The answer is empty."))
        .Handle(Report);

    private void Report(Exception error)
    {
        logger.Error("Error when getting {0}", error, endpointName);
        // The code is null for an error that is no MiravoHttpException, such as a timeout or
        // unreadable JSON.
        var facts = new { ErrorMessage = error.Message, HttpResponseCode = (error as MiravoHttpException)?.ResponseCode };
        dataPlatform.Publish(new TechnicalHealthAlertPayload("MiravoError", facts));
    }

    public sealed class Factory : CustomFactory<string, IEndpointProvider, IEndpointCache, IEndpointBackend, EndpointBackend>;
}
