/*
 * Puts the requests for the cloud savegame into the server call queue: HEAD for the meta data, GET
 * for the text and PUT for an upload. Uploads are also reported to the desync tracker, from the
 * moment they are sent until they end; the two reads change nothing in the cloud and are not
 * tracked.
 */
using Packages.ServerCalls;
using Packages.Vessik;

namespace Packages.Krobel;

public interface IKrobelSavegameConnection
{
    IServerCall<RequestResult<EmptyPayload>> GetMetaData(string tavelinId);

    IServerCall<RequestResult<EmptyPayload>> GetSavegame(string tavelinId);

    IServerCall<RequestResult<EmptyPayload>> UploadSavegame(string tavelinId, string savegame, string metadata, int? version = null);
}

public sealed class KrobelSavegameConnection(
    IVessikCallExecutorFactory executors, IKrobelServerCallRequestFactory requests, IServerCallQueue queue, IVersionDesyncTracker desync)
    : IKrobelSavegameConnection
{
    public IServerCall<RequestResult<EmptyPayload>> GetMetaData(string tavelinId) =>
        queue.Request(executors.CreateHEAD<EmptyPayload>(), requests.HEADSavegame(tavelinId));

    public IServerCall<RequestResult<EmptyPayload>> GetSavegame(string tavelinId) =>
        queue.Request(executors.CreateGET<EmptyPayload>(), requests.GETSavegame(tavelinId));

    public IServerCall<RequestResult<EmptyPayload>> UploadSavegame(string tavelinId, string savegame, string metadata, int? version = null)
    {
        // Kept in a variable because its identifier must be the same at the start and the end of
        // the tracking.
        var request = requests.PUTSavegame(tavelinId, savegame, metadata, version);
        return queue.Request(executors.CreatePUT<EmptyPayload>(), request)
            .OnSent(() => desync.OnStartCall(request.Identifier))
            .OnCancel(End)
            .OnSuccess(_ => End())
            .OnError(_ => End());

        // Cancel, success and error all lead here, so that the tracker does not go on counting a
        // finished upload as open.
        void End() => desync.OnEndCall(request.Identifier);
    }
}
